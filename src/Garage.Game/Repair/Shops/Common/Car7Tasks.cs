/*
 * Runs the fuel station on top of RepairShopController, adding only tables, codes and button entry
 * points. A bottle or filler pick calls Select with list 1 or 2, and the matching entry in Lists
 * names the flag to raise and the scene object concerned. No state is kept here between picks,
 * unlike in the tyre and electrician shops.
 */
using Garage.Engine;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the fuel station (task panel 6): oil-bottle and fuel-filler lists.</summary>
public class Car7Tasks : RepairShopController
{
    static Car7Tasks() => ClassState.Register(typeof(Car7Tasks));

    public static bool Back_Key_Functionality;

    /// <summary>
    /// List numbers 1 and 2 must agree with SeedingTable and with the Select calls below.
    /// </summary>
    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.Bottle, ["Bottle"], () => Bottle_PlayerPrefs.Bottle_Check = true, 0, ["BottleTransform"], []),
        new(2, ItemFamilies.FuelFiller, ["FuelFiller"], () => FuelFillerPlayerPrefs.FuelFiller_Check = true, 1, ["FuelFillerTransform"], []),
    ];

    private static readonly SeedingKind SeedingTable = new("P_Bottle_1", [(ItemFamilies.Bottle, 1), (ItemFamilies.FuelFiller, 2)], ReOwnEveryStart: true);

    private static readonly (string, Type)[] Paused =
    [
        ("BottleTransform", typeof(DragTransform)), ("FuelFillerTransform", typeof(DragTransform)), ("TrayTransform", typeof(DragTransform)),
        ("PipeTransform", typeof(DragTransform)), ("CapTransform", typeof(DragTransform)),
    ];

    public override int TaskPanel => 6;

    protected override string LevelCompletedName => "11";

    protected override int ShopCode => 7;

    /// <summary>
    /// Leads back to code 1, the tyre shop's ShopCode, and so no unlock key is named for the next
    /// shop.
    /// </summary>
    protected override int NextShopCode => 1;

    protected override string? NextShopUnlockKey => null;

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.ClickBoth;

    public void GoToBottleSelection(int bottleNo) => Select(1, bottleNo);

    public void GoToFuelFillerSelection(int fillerNo) => Select(2, fillerNo);

    /// <summary>
    /// Hides the bottle object only; the selection is left as it was.
    /// </summary>
    public void Bottle_Pannel_Button() => Show("BottleTransform", false);
}
