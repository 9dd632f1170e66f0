/*
 * Checks through reflection that ShopStateReset.Run writes the static shop members it should and
 * no others from its tables. Listed holds members that must end at their reset value, BackKeys
 * those that follow the argument of Run, and Untouched those that must keep what they had. The
 * theory seeds the three tables through Set, runs the reset once and reads the members back
 * through Get. The members are static and so shared by the whole process, which is why the test
 * sets known start values instead of relying on what it finds.
 */
using System.Reflection;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>The shop-state reset sets exactly its list of class-wide fields and leaves every other one alone.</summary>
public sealed class ShopStateResetTests
{
    /// <summary>Fields the reset writes: class, member, the value it writes.</summary>
    private static readonly (Type Type, string Member, object Value)[] Listed =
    [
        (typeof(CarTyreTimerR), "timestop", false), (typeof(CarTyreTimerR), "TyreR_Air", false), (typeof(CarTyreTimerR), "Seconds", 0),
        (typeof(CarTyreTimerL), "timestop", false), (typeof(CarTyreTimerL), "TyreL_Air", false), (typeof(CarTyreTimerL), "Seconds", 0),
        (typeof(CarInflatorTransform), "TyreR_Air_Check", false), (typeof(CarInflatorTransform), "TyreL_Air_Check", false),
        (typeof(CarInflatorTransform), "InflatorOFF", false),
        (typeof(Drag_TransformElectricWires), "dragging", false), (typeof(Drag_TransformElectricWires2), "dragging", false),
        (typeof(Drag_TransformElectricWires3), "dragging", false),
        (typeof(Screw1End), "Active", true), (typeof(Screw2End), "Active", true), (typeof(Screw3End), "Active", true), (typeof(Screw4End), "Active", true),
        (typeof(DragTransform2), "CheckWaterFlush", false), (typeof(DragTransform2), "dragging", false), (typeof(DragTransform2), "checkPos", false),
        (typeof(DragTransform3), "CheckWaterSponge", false), (typeof(DragTransform3), "dragging", false), (typeof(DragTransform3), "checkPos", false),
        (typeof(DragTransform5), "dragging", false), (typeof(DragTransform5), "checkPos", false),
        (typeof(Paint_TriggerEnter), "Check_Paint", false), (typeof(Paint_TriggerEnter2), "Check_Paint", false), (typeof(Paint_TriggerEnter3), "Check_Paint", false),
        (typeof(ScrewTransform), "dragging", false), (typeof(ScrewTransform), "checkPos", false),
        .. Rest(typeof(ScrewTransform), "Screw", 7), .. Rest(typeof(SprayTransform), "Spray", 4), .. Rest(typeof(WrenchTransform), "Wrench", 4),
        .. Rest(typeof(WeldTransform), "Weld", 3), .. Rest(typeof(RustTransform), "Rust", 3), .. Rest(typeof(BrushTransform), "Brush", 3),
        .. Rest(typeof(ElectricalScrewTransform), "ElectricalScrew", 4), .. Rest(typeof(HammerTransform), "Hammer", 3), .. Rest(typeof(BrushTransform2), "Brush", 3),
        (typeof(Paint_PlayerPrefs), "Paint_Check", false), (typeof(RimsPlayerPrefs), "Rims_Check", false), (typeof(StickersPlayerPrefs), "Stickers_Check", false),
        (typeof(GlassPlayerprefs), "Glass_Check", false), (typeof(SpoilersPlayerprefs), "Spoiler_Check", false), (typeof(S_TowerPlayerPrefs), "TowelCheck", false),
        (typeof(S_WeldPlayerPrefs), "WeldCheck", false), (typeof(S_BrushPlayerPrefs), "Brushs", false), (typeof(S_HammerPlayerPrefs), "HammerCheck", false),
        (typeof(Flush_PlayerPrefs), "FlushCheck", false), (typeof(Sponge_PlayerPrefs), "SpongeCheck", false), (typeof(Sponge_Big_PlayerPrefs), "Sponge_BigCheck", false),
        (typeof(Dryer_PlayerPrefs), "DryerCheck", false), (typeof(Towel_PlayerPrefs), "TowelCheck", false), (typeof(SprayPlayerPref), "SprayCheck", false),
        (typeof(WrenchPlayerPref), "WrenchCheck", false), (typeof(WeldingPlayerpref), "WeldingCheck", false), (typeof(HammerPlayerpref), "HammerCheck", false),
        (typeof(BrushPlayerpref), "BrushCheck", false), (typeof(MannualScrewPlayerPref), "MannualScrewCheck", false), (typeof(Bulb_PlayerPref1), "BulbCheck", false),
        (typeof(Bulb_PlayerPref2), "BulbCheck", false), (typeof(ScrewPlayerPref), "ScrewCheck", false), (typeof(PlayerPrefsInflator), "InflatorCheck", false),
    ];

    /// <summary>
    /// Kept apart from Listed because the expected result depends on the argument: Run(true) must
    /// write false here, while Run(false) must leave the seeded true in place.
    /// </summary>
    private static readonly (Type Type, string Member, object Value)[] BackKeys =
    [
        (typeof(Car1_Task), "Back_Key_Functionality", false), (typeof(Car2_Task), "Back_Key_Functionality", false),
        (typeof(Car_3Tasks), "Back_Key_Functionality", false), (typeof(Car_4Tasks), "Back_Key_Functionality", false),
        (typeof(Car_5Tasks), "Back_Key_Functionality", false), (typeof(Car_6Tasks), "Back_Key_Functionality", false),
        (typeof(Car7Tasks), "Back_Key_Functionality", false),
    ];

    /// <summary>Class-wide fields of the shop classes the reset must not touch, with a value set beforehand.</summary>
    private static readonly (Type Type, string Member, object Value)[] Untouched =
    [
        (typeof(DragTransform), "dragging", true), (typeof(DragTransform), "checkPos", true), (typeof(DragTransform4), "checkPos", true),
        (typeof(DragTransformHand), "dragging", true), (typeof(ScannerScript), "dragging", true), (typeof(WeldTransform2), "CheckPos_Weld1", true),
        (typeof(Drag_TransformElectricWires), "checkPos", true), (typeof(Drag_TransformElectricWires_2), "dragging", true),
        (typeof(Drag_TransformElectricWires2_2), "dragging", true), (typeof(Drag_TransformElectricWires3_2), "checkPos", true),
        (typeof(SprayTransform), "dragging", true), (typeof(CarInflatorTransform), "checkPos", true),
        (typeof(Bottle_PlayerPrefs), "Bottle_Check", true), (typeof(FuelFillerPlayerPrefs), "FuelFiller_Check", true),
        (typeof(Car_Paint_Design_PlayerPref), "Paint_Designs", true), (typeof(Fueling_Paint_PPF), "Paint_Check", true),
        (typeof(Fueling_Stickers_PPF), "Stickers_Check", true), (typeof(Fueling_Glass_PPF), "Glass_Check", true), (typeof(Fueling_Spoiler_PPF), "Spoiler_Check", true),
        (typeof(Unlocked_Items), "CheckUnLocked", true),
    ];

    /// <summary>
    /// Builds entries numbered from zero, so Rest(typeof(SprayTransform), "Spray", 4) yields
    /// CheckPos_Spray0 to CheckPos_Spray3, each expected to be false. The cast boxes the value, so
    /// that the tuples fit the object column of Listed.
    /// </summary>
    private static IEnumerable<(Type, string, object)> Rest(Type type, string tool, int count) =>
        Enumerable.Range(0, count).Select(k => (type, $"CheckPos_{tool}{k}", (object)false));

    /// <summary>
    /// Gives a start value that differs from the expected one, so a member the reset skips is
    /// noticed: false becomes true and 0 becomes 5. A value of another type comes back unchanged
    /// and would prove nothing, so entries in Listed and BackKeys must be bool or int.
    /// </summary>
    private static object Opposite(object value) => value switch { bool b => !b, int i => i + 5, _ => value };

    /// <summary>
    /// Writes a static field, or a property if no field has that name. A name that matches neither
    /// throws, so a member renamed in a shop class fails here instead of being passed over.
    /// </summary>
    private static void Set(Type type, string member, object value)
    {
        // With these flags reflection finds public statics declared on the type itself. One
        // inherited from a base class is not found, so a table entry must name the declaring
        // class.
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        if (type.GetField(member, Static) is { } field)
        {
            // A static member has no instance, hence the null target.
            field.SetValue(null, value);
        }
        else
        {
            (type.GetProperty(member, Static) ?? throw new MissingMemberException(type.Name, member)).SetValue(null, value);
        }
    }

    /// <summary>
    /// Reads a member the way Set writes it, field first and then property. An unknown name gives
    /// null instead of an exception, but the test has already passed each name through Set.
    /// </summary>
    private static object? Get(Type type, string member)
    {
        const BindingFlags Static = BindingFlags.Public | BindingFlags.Static;
        return type.GetField(member, Static)?.GetValue(null) ?? type.GetProperty(member, Static)?.GetValue(null);
    }

    /// <summary>
    /// Runs once for each argument of Run; the expectations for Listed and Untouched are the same
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reset_sets_exactly_its_list(bool withBackKeys)
    {
        // Launched before the seeding, so that anything the launch writes to these statics is
        // overwritten by the known start values.
        using var game = RepairLaunch.Start();
        // The back keys are seeded in both cases, since with false the test has to see their
        // seeded value survive.
        foreach (var (type, member, value) in Listed.Concat(BackKeys))
        {
            Set(type, member, Opposite(value));
        }
        // These get the listed value itself, not its opposite, because the same value is expected
        // afterwards.
        foreach (var (type, member, value) in Untouched)
        {
            Set(type, member, value);
        }

        // The test steps no frame between seeding and checking, so a component's update cannot
        // blur what the reset did.
        ShopStateReset.Run(withBackKeys);

        // Equals compares the boxed values by content. Assert.All goes through the whole table
        // before failing, and the message names each wrong member.
        Assert.All(Listed, f => Assert.True(Equals(f.Value, Get(f.Type, f.Member)), $"{f.Type.Name}.{f.Member} is {Get(f.Type, f.Member)}"));
        Assert.All(BackKeys, f => Assert.Equal(withBackKeys ? f.Value : Opposite(f.Value), Get(f.Type, f.Member)));
        Assert.All(Untouched, f => Assert.True(Equals(f.Value, Get(f.Type, f.Member)), $"{f.Type.Name}.{f.Member} changed"));
    }
}
