/*
 * Runs the electrician's shop, giving RepairShopController its lists and codes and handling the
 * two bulb picks. Both bulb buttons open the same panel, and isFirstBulb decides what a pick there
 * means. The first goes through Select like any other tool; the second skips it, reveals the screw
 * stage directly and stores its choice under the SecondBulb keys.
 */
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the electrician (task panel 1): manual screwdriver and bulb (two picks) lists.</summary>
public class Car2_Task : RepairShopController
{
    static Car2_Task() => ClassState.Register(typeof(Car2_Task));

    public static bool Back_Key_Functionality;

    /// <summary>
    /// Stays true until Select accepts a first bulb, so a refused pick can be tried again. Start
    /// sets it back to true.
    /// </summary>
    public bool isFirstBulb = true;

    /// <summary>The screw sprites made visible by the second bulb.</summary>
    public List<SpriteRenderer?> screwSprites = [];

    /// <summary>The nut collider enabled by the second bulb.</summary>
    public Collider2D? CarFront1Nut;

    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.ManualScrewdriver, ["S_Screw"], () => MannualScrewPlayerPref.MannualScrewCheck = true, 0, ["ScrewArrow", "Screw"], []),
        new(2, ItemFamilies.Bulb, ["Bulb"], () => Bulb_PlayerPref1.BulbCheck = true, 1, ["Hand2", "Button_L"], [], "P_Bulb2_{0}"),
    ];

    /// <summary>
    /// Bulb and SecondBulb both point to list 2, since one list serves both picks while each family
    /// has its own keys.
    /// </summary>
    private static readonly SeedingKind SeedingTable = new("P_Screw_Small_1",
        [(ItemFamilies.ManualScrewdriver, 1), (ItemFamilies.Bulb, 2), (ItemFamilies.SecondBulb, 2)]);

    private static readonly (string, Type)[] Paused = [("Screw", typeof(ScrewTransform)), ("Scanner", typeof(DragTransform))];

    public override int TaskPanel => 1;

    protected override string LevelCompletedName => "8";

    protected override int ShopCode => 2;

    protected override int NextShopCode => 3;

    protected override string? NextShopUnlockKey => RepairKeys.ChassisRepairUnlocked;

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.None;

    protected override bool OffersRewardedUnlock => false;

    protected override void Start()
    {
        isFirstBulb = true;
        base.Start();
    }

    public void GoToScrewSelection(int screwNo)
    {
        Select(1, screwNo);
        // Runs whether or not Select accepted the screwdriver, because its result is not checked
        // here.
        mainUIHandler?.ResetUIInfo();
    }

    /// <summary>
    /// Hides the "Screw" object, which GoToSecondBulbSelection shows again.
    /// </summary>
    public void ScrewPannel_Open() => Show("Screw", false);

    /// <summary>
    /// Opens the same panel as Bulb_B2; the button does not tell the picks apart, isFirstBulb does.
    /// </summary>
    public void Bulb_B1()
    {
        Show("Hand1", false);
        Show("Button_R", false);
        mainUIHandler?.OpenExtensionPanel(1, 1);
    }

    public void Bulb_B2()
    {
        Show("Hand2", false);
        Show("Button_L", false);
        mainUIHandler?.OpenExtensionPanel(1, 1);
    }

    public void GoToBulbSelection(int bulbNo)
    {
        if (isFirstBulb)
        {
            // Only an accepted pick moves on to the second bulb, so the flag must not be cleared
            // before Select returns true.
            if (Select(2, bulbNo))
            {
                isFirstBulb = false;
            }
            mainUIHandler?.ResetUIInfo();
        }
        else
        {
            GoToSecondBulbSelection(bulbNo);
        }
    }

    /// <summary>The second bulb: any item of the list, owned or not, without charge.</summary>
    public void GoToSecondBulbSelection(int bulbNo)
    {
        // Rejects a bad number before any object or key is changed. With a list of 6, for example,
        // 0 and 7 return here while 1 to 6 go on.
        if (bulbNo < 1 || bulbNo > ItemCount(2))
        {
            return;
        }
        Show("Arrow1", true);
        Show("ScrewArrow_Repeat", true);
        foreach (var sprite in screwSprites)
        {
            if (sprite != null)
            {
                sprite.enabled = true;
            }
        }
        Show("CarFront1", true);
        Show("CarFront2", true);
        if (CarFront1Nut != null)
        {
            CarFront1Nut.enabled = true;
        }
        Show("Screw", true);
        Bulb_PlayerPref2.BulbCheck = true;
        // Written under the SecondBulb prefix so that the first bulb's own selection is kept. The
        // count comes from list 2 because the second bulb has no list of its own.
        ItemKeys.WriteOneHot(ItemFamilies.SecondBulb.SelectionPrefix, ItemCount(2), bulbNo);
        // Row 3 is ticked first, then row 2 becomes the current one: the work returns to a lower
        // row after the second bulb.
        mainUIHandler?.TaskCompletedTick(1, 3);
        mainUIHandler?.PlaceTaskTick(1, 2);
        CloseSidePanel(1, false);
    }
}
