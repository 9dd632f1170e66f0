/*
 * Runs the tyre shop by giving RepairShopController its tool lists, seeding pairs, paused tools
 * and shop codes, and by turning button picks into selections. Screwdriver and inflator picks go
 * straight to Select. Wheel picks go through GoToWheelSelection, where the first pick must pass
 * TryBuy and the second reuses that wheel. The two picks are linked by isFirstTyre and
 * selectedTyre, while selectedScrew lets the second one bring the screwdriver back.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the tyre shop (task panel 0): screwdriver, wheel (two picks) and inflator lists.</summary>
public partial class Car1_Task : RepairShopController
{
    static Car1_Task() => ClassState.Register(typeof(Car1_Task));

    public static bool Back_Key_Functionality;

    /// <summary>
    /// Routes GoToWheelSelection. It turns false only after TryBuy accepts the first wheel, so a
    /// refused pick leaves the player still on the first wheel.
    /// </summary>
    public bool isFirstTyre = true;
    /// <summary>
    /// Counted from 1, with 0 until a wheel is picked. Tyre_B2 compares it with list positions, and
    /// OpenTyreBurstPanel subtracts 1, so wheel 3 is passed on as 2.
    /// </summary>
    public int selectedTyre;
    /// <summary>
    /// 0 means no screwdriver yet; GoToSecondWheelSelection reselects the tool only from 1 upwards.
    /// </summary>
    public int selectedScrew;
    public int selectedInflator;
    public int currentTyreTask;

    /// <summary>
    /// Read through At, which counts from 1: position 3 is TyreDamage[2], and a position past the
    /// end is skipped. Reordering the scene array changes which object each step shows.
    /// </summary>
    public List<GameObject?> TyreDamage = [];
    public List<GameObject?> taskUIBtns = [];
    public List<GameObject?> tyresGreyPanels = [];
    public List<GameObject?> Wheel_Hand = [];
    public List<GameObject?> wheelSelected = [];
    public List<Sprite?> wheelsSprite = [];
    public Image? genericTryeBlastImg;

    /// <summary>
    /// The leading numbers 1, 2 and 3 are the list numbers that Select, TryBuy, Equip and
    /// AfterEquip work with, so they must change together with those calls and with SeedingTable.
    /// </summary>
    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.Screw, ["Screw"], () =>
        {
            ScrewPlayerPref.ScrewCheck = true;
            Unlocked_Items.CheckUnLocked = true;
        }, 0, ["Screw_Transform"], [], "Hand1", SixKeys: true),
        new(2, ItemFamilies.Wheel, ["Wheel", "2Wheel"], () =>
        {
            PlayerPrefsInflator.InflatorCheck = true;
            Unlocked_Items.CheckUnLocked = true;
        }, 1, ["WheelNew", "Hand2"], ["WheelDummy"], CloseAlways: true),
        new(3, ItemFamilies.Inflator, ["Inflator"], () =>
        {
            PlayerPrefsInflator.InflatorCheck = true;
            Unlocked_Items.CheckUnLocked = true;
        }, 2, ["InflatorTransform"], [], "Hand4", SixKeys: true, CloseAlways: true),
    ];

    private static readonly SeedingKind SeedingTable = new("P_Screw_1",
        [(ItemFamilies.Screw, 1), (ItemFamilies.Wheel, 2), (ItemFamilies.Inflator, 3)]);

    private static readonly (string, Type)[] Paused =
    [
        ("Jack_Transform", typeof(DragTransformHand)), ("Screw_Transform", typeof(ElectricalScrewTransform)),
        ("Inflator_Transform", typeof(CarInflatorTransform)),
    ];

    public Car1_Task() => taskDistributedScore = 175;

    public override int TaskPanel => 0;

    protected override string LevelCompletedName => "7";

    protected override int ShopCode => 1;

    protected override int NextShopCode => 2;

    protected override string? NextShopUnlockKey => RepairKeys.ElectricianUnlocked;

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.ButtonSoundOnPause;

    protected override bool OffersRewardedUnlock => false;

    protected override void Start()
    {
        isFirstTyre = true;
        base.Start();
        // Clears the marks on the wheels; Tyre_B2 later shows only the one equal to selectedTyre.
        ChangeArrayObjStatus(wheelSelected, false);
    }

    public void GoToScrewSelection(int screwNo) => Select(1, screwNo);

    public void GoToInflator(int inflatorNo) => Select(3, inflatorNo);

    public void Inflator_Pannel() => Show("InflatorTransform", false);

    /// <summary>
    /// Remembers the number for lists 1 and 3. List 2 has no case because GoToFirstWheelSelection
    /// stores selectedTyre itself after Equip.
    /// </summary>
    protected override void AfterEquip(int list, int n)
    {
        switch (list)
        {
            case 1:
                selectedScrew = n;
                break;
            case 3:
                currentTyreTask = 1;
                selectedInflator = n;
                break;
        }
    }

    /// <summary>Shows (true) or hides (false) every object of the array.</summary>
    public static void ChangeArrayObjStatus(IEnumerable<GameObject?> objArray, bool status)
    {
        // Null entries are skipped and an empty array does nothing, but a null array throws.
        foreach (var obj in objArray)
        {
            obj?.SetActive(status);
        }
    }
}
