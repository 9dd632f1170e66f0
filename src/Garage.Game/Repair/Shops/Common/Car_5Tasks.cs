/*
 * Sets up the denting shop for its base controller with static tables and overridden properties,
 * and handles its buttons through Select and HideTool. Two numberings run through the class: list
 * numbers 1 to 4, used by Select and SeedingTable, and numbers 0 to 3, used in Lists after the
 * flag lambda and again for the hands objects. They do not run in parallel, so one cannot be
 * computed from the other.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the denting shop (task panel 3): brush, hammer, welding-gun and towel lists.</summary>
public class Car_5Tasks : ModeShopController
{
    static Car_5Tasks() => ClassState.Register(typeof(Car_5Tasks));

    public static bool Back_Key_Functionality;

    /// <summary>
    /// Brush is list 1 but carries 1 after its lambda, while hammer is list 2 and carries 0;
    /// welding gun and towel carry their list number less one.
    /// </summary>
    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.DentingBrush, ["S_Brush"], () => S_BrushPlayerPrefs.Brushs = true, 1, ["BrushTransform", "BrushArrow1"], ["HammerArrow1", "WeldArrow1"]),
        new(2, ItemFamilies.DentingHammer, ["S_Hammer"], () => S_HammerPlayerPrefs.HammerCheck = true, 0, ["HammerTransform", "HammerArrow1"], ["WeldArrow1"]),
        new(3, ItemFamilies.DentingWeldingGun, ["S_Weld"], () => S_WeldPlayerPrefs.WeldCheck = true, 2, ["WeldTransform", "WeldArrow1"], []),
        new(4, ItemFamilies.DentingTowel, ["S_Towel"], () => S_TowerPlayerPrefs.TowelCheck = true, 3, ["TowelTransform"], []),
    ];

    /// <summary>
    /// Numbers hold within this shop only: DentingHammer pairs with 2 here but with 4 in
    /// Car_3Tasks.
    /// </summary>
    private static readonly SeedingKind SeedingTable = new("P_Hammer_2_3",
    [
        (ItemFamilies.DentingHammer, 2), (ItemFamilies.DentingBrush, 1), (ItemFamilies.DentingWeldingGun, 3), (ItemFamilies.DentingTowel, 4),
    ]);

    private static readonly (string, Type)[] Paused =
    [
        ("WeldTransform", typeof(WeldTransform2)), ("HammerTransform", typeof(HammerTransform)),
        ("BrushTransform", typeof(BrushTransform2)), ("TowelTransform", typeof(DragTransform4)),
    ];

    public override int TaskPanel => 3;

    protected override string LevelKey => RepairKeys.CarDentingLevel;

    protected override string LevelLockKey(int place) => RepairKeys.DentingLevelLock(place);

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.None;

    protected override bool FirstItemShownOwned => true;

    public void GoToBrushSelection(int brushNo) => Select(1, brushNo);

    public void GoToHammerSelection(int hammerNo) => Select(2, hammerNo);

    public void GoToWeldSelection(int weldNo) => Select(3, weldNo);

    public void GoToTowelSelection(int towelNo) => Select(4, towelNo);

    public void Hammer_Pannel_Button() => HideTool("HammerTransform", 0);

    public void Brush_Pannel_Button() => HideTool("BrushTransform", 1);

    public void Weld_Pannel_Button() => HideTool("WeldTransform", 2);

    public void Towel_Button() => HideTool("TowelTransform", 3);

    /// <summary>
    /// Hides a tool together with its hands object, whose name is built from the number: the brush
    /// button passes 1 and so hides "BrushTransform" and "hands1". The number must match the one
    /// that the tool's entry in Lists carries.
    /// </summary>
    private void HideTool(string tool, int hand)
    {
        Show(tool, false);
        Show("hands" + hand, false);
    }

    protected override void AfterLevelComplete()
    {
        // Swaps the stored modes, turning car wash on and denting off.
        Prefs.SetInt(RepairKeys.CarWashMode, 1);
        Prefs.SetInt(RepairKeys.CarDentingMode, 0);
    }

    /// <summary>
    /// Written on every call without a level test, unlike the car wash, which checks for its last
    /// level first.
    /// </summary>
    protected override void WriteCompletionFlag() => Prefs.SetInt(RepairKeys.ShopCompleted(4), 1);
}
