/*
 * Supplies the base controller with the car wash's lists, seeding pairs, pausable tools and level
 * keys, and turns button clicks into Select calls or hidden tools. The numbers 1 to 5 identify the
 * lists in Lists, SeedingTable and the GoTo methods alike, so reordering one means changing the
 * others. Progress is kept under the car wash's own level key, and the shop counts as completed
 * only at its last level.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the car wash (task panel 4): flush, sponge, big-sponge, dryer and towel lists.</summary>
public class Car_4Tasks : ModeShopController
{
    static Car_4Tasks() => ClassState.Register(typeof(Car_4Tasks));

    public static bool Back_Key_Functionality;

    /// <summary>
    /// The big sponge in list 3 names three objects and no draggable tool, as its sweep is run by
    /// timers from SpongButton. Towel is the one list here with a name pattern.
    /// </summary>
    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.Flush, ["Flush"], () => Flush_PlayerPrefs.FlushCheck = true, 0, ["CarWaterLayer", "FlushTransform"], []),
        new(2, ItemFamilies.Sponge, ["Sponge"], () => Sponge_PlayerPrefs.SpongeCheck = true, 1, ["SpongTransform", "SpongActive_Bubbles"], []),
        new(3, ItemFamilies.BigSponge, ["Sponge_Big"], () => Sponge_Big_PlayerPrefs.Sponge_BigCheck = true, 2,
            ["Big_Sponge", "Big_Sponge_Hand", "Big_Sponge_Press"], []),
        new(4, ItemFamilies.Dryer, ["Dryer"], () => Dryer_PlayerPrefs.DryerCheck = true, 3, ["DryerTransform"], []),
        new(5, ItemFamilies.Towel, ["Towel"], () => Towel_PlayerPrefs.TowelCheck = true, 4, ["TowelTransform"], [], "P_Towel_2_{0}"),
    ];

    private static readonly SeedingKind SeedingTable = new("P_Flush_1",
    [
        (ItemFamilies.Flush, 1), (ItemFamilies.Sponge, 2), (ItemFamilies.BigSponge, 3), (ItemFamilies.Dryer, 4), (ItemFamilies.Towel, 5),
    ]);

    /// <summary>
    /// Covers four of the five lists: the big sponge has no entry, nor a panel button below.
    /// DragTransform4 also serves the towel in Car_5Tasks, so changing that type affects both
    /// shops.
    /// </summary>
    private static readonly (string, Type)[] Paused =
    [
        ("FlushTransform", typeof(DragTransform2)), ("SpongTransform", typeof(DragTransform3)),
        ("DryerTransform", typeof(DragTransform)), ("TowelTransform", typeof(DragTransform4)),
    ];

    public override int TaskPanel => 4;

    protected override string LevelKey => RepairKeys.CarWashLevel;

    protected override string LevelLockKey(int place) => RepairKeys.CarWashLevelLock(place);

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.ClickBoth;

    public void GoToFlushSelection(int flushNo) => Select(1, flushNo);

    public void GoToSpongeSelection(int spongeNo) => Select(2, spongeNo);

    public void GoToSpongeBigSelection(int bigSpongeNo) => Select(3, bigSpongeNo);

    public void GoToDryerSelection(int dryerNo) => Select(4, dryerNo);

    public void GoToTowelSelection(int towelNo) => Select(5, towelNo);

    /// <summary>
    /// The name must match the one in Lists and Paused, since the tool is looked up by its text.
    /// </summary>
    public void Flush_Pannel() => Show("FlushTransform", false);

    public void Spong_Pannel() => Show("SpongTransform", false);

    public void Dryer_Button() => Show("DryerTransform", false);

    public void Towel_Button() => Show("TowelTransform", false);

    protected override void WriteCompletionFlag()
    {
        // Earlier levels write nothing. The completion key takes 5, which differs from the task
        // panel number 4.
        if (CurrentLevel == RepairKeys.CarWashLastLevel)
        {
            Prefs.SetInt(RepairKeys.ShopCompleted(5), 1);
        }
    }
}
