/*
 * Describes the chassis shop to its base controller through static tables and overridden
 * properties, and forwards button clicks to it. A GoTo method passes its list number and the
 * chosen item number to the inherited Select; a panel button hides that list's tool object. The
 * list numbers 1 to 5 tie together the entries in Lists, the pairs in SeedingTable and the Select
 * calls, so they must change together.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the chassis repair (task panel 2): spray, wrench, welding-gun, hammer and brush lists.</summary>
public class Car_3Tasks : RepairShopController
{
    static Car_3Tasks() => ClassState.Register(typeof(Car_3Tasks));

    public static bool Back_Key_Functionality;

    /// <summary>
    /// The lambdas set their check flags when they are called, not when the table is built. From
    /// list 2 on, the last array names the arrows of the earlier lists: list 4, for example, names
    /// those of lists 1, 2 and 3.
    /// </summary>
    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.Spray, ["Spray"], () => SprayPlayerPref.SprayCheck = true, 0, ["SprayTransform", "Arrow1"], []),
        new(2, ItemFamilies.Wrench, ["Wrench"], () => WrenchPlayerPref.WrenchCheck = true, 1, ["WrenchTransform", "WrenchArrow1"], ["Arrow1"]),
        new(3, ItemFamilies.WeldingGun, ["Weld"], () => WeldingPlayerpref.WeldingCheck = true, 2,
            ["WeldTransform", "WeldArrow1"], ["Arrow1", "WrenchArrow1"], "P_WeldingGun_2_{0}"),
        new(4, ItemFamilies.Hammer, ["Hammer"], () => HammerPlayerpref.HammerCheck = true, 3,
            ["HammerTransform", "HammerArrow1"], ["WeldArrow1", "Arrow1", "WrenchArrow1"], "P_Hammer_2_{0}"),
        new(5, ItemFamilies.Brush, ["Brush"], () => BrushPlayerpref.BrushCheck = true, 4,
            ["BrushTransform", "BrushArrow1"], ["HammerArrow1", "WeldArrow1", "Arrow1", "WrenchArrow1"], "P_Brush_2_{0}"),
    ];

    /// <summary>
    /// Pairs item families with list numbers. The denting families for welding gun, hammer and
    /// brush share numbers 3, 4 and 5 with the chassis ones.
    /// </summary>
    private static readonly SeedingKind SeedingTable = new("P_Spray_1",
    [
        (ItemFamilies.Spray, 1), (ItemFamilies.Wrench, 2), (ItemFamilies.WeldingGun, 3), (ItemFamilies.DentingWeldingGun, 3),
        (ItemFamilies.Hammer, 4), (ItemFamilies.DentingHammer, 4), (ItemFamilies.Brush, 5), (ItemFamilies.DentingBrush, 5),
    ]);

    /// <summary>
    /// The tool type cannot be derived from the object name: "HammerTransform" is paired with
    /// DragTransform here and with HammerTransform in Car_5Tasks.
    /// </summary>
    private static readonly (string, Type)[] Paused =
    [
        ("SprayTransform", typeof(SprayTransform)), ("WrenchTransform", typeof(WrenchTransform)), ("WeldTransform", typeof(WeldTransform)),
        ("HammerTransform", typeof(DragTransform)), ("BrushTransform", typeof(BrushTransform)),
    ];

    public override int TaskPanel => 2;

    protected override string LevelCompletedName => "9";

    protected override int ShopCode => 3;

    /// <summary>
    /// Shop codes are separate from panel numbers: this shop is panel 2 with code 3, and 6 is the
    /// ShopCode of Car_6Tasks.
    /// </summary>
    protected override int NextShopCode => 6;

    protected override string? NextShopUnlockKey => RepairKeys.PaintShopUnlocked;

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.ClickBoth;

    public void GoToSpraySelection(int sprayNo) => Select(1, sprayNo);

    public void GoToWrenchSelection(int wrenchNo) => Select(2, wrenchNo);

    public void GoToWeldingSection(int weldNo) => Select(3, weldNo);

    public void GoToHammerSelection(int hammerNo) => Select(4, hammerNo);

    public void GoToBrushSelection(int brushNo) => Select(5, brushNo);

    public void Spray_Pannel() => Show("SprayTransform", false);

    public void Wrench_Pannel_Button() => Show("WrenchTransform", false);

    public void Weld_Pannel_Button() => Show("WeldTransform", false);

    public void Hammer_Pannel_Button() => Show("HammerTransform", false);

    public void Brush_Pannel_Button() => Show("BrushTransform", false);
}
