using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Game.Common;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Paint;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Station controller of the paint shop (task panel 5): paint, design, rims, stickers, glass and spoiler lists, and the retry panel's buttons.</summary>
public class Car_6Tasks : RepairShopController
{
    static Car_6Tasks() => ClassState.Register(typeof(Car_6Tasks));

    public static bool Back_Key_Functionality;

    public GameObject? Stars;
    public GameObject? Characters;
    public GameObject? End_Characters;

    /// <summary>Seconds from a choice in a paint list to its row's tick and the next list.</summary>
    public const float StepWait = 3f;

    /// <summary>The lists whose step has started this level: each step runs once.</summary>
    private readonly HashSet<int> _stepsStarted = [];

    private static readonly ToolListKind[] Lists =
    [
        new(1, ItemFamilies.Paint, ["Paint", "F_Paint"], () =>
        {
            Paint_PlayerPrefs.Paint_Check = true;
            Fueling_Paint_PPF.Paint_Check = true;
            Unlocked_Items.CheckUnLocked = true;
        }, 0, ["PaintTransform", "RepaintButton"], ["Car_Paint_DesignLayers"]),
        new(2, ItemFamilies.PaintDesign, ["Paint_Design"], () => Car_Paint_Design_PlayerPref.Paint_Designs = true, 1, ["Car_Paint_DesignLayers"], []),
        new(3, ItemFamilies.Rims, ["Rims"], () => RimsPlayerPrefs.Rims_Check = true, 2, [], []),
        new(4, ItemFamilies.Stickers, ["Stickers", "F_Stickers"], () =>
        {
            StickersPlayerPrefs.Stickers_Check = true;
            Fueling_Stickers_PPF.Stickers_Check = true;
        }, 3, [], []),
        new(5, ItemFamilies.Glass, ["Glass", "F_Glass"], () =>
        {
            GlassPlayerprefs.Glass_Check = true;
            Fueling_Glass_PPF.Glass_Check = true;
        }, 4, [], []),
        new(6, ItemFamilies.Spoiler, ["Spoiler", "F_Spoiler"], () =>
        {
            SpoilersPlayerprefs.Spoiler_Check = true;
            Fueling_Spoiler_PPF.Spoiler_Check = true;
        }, 5, [], []),
    ];

    private static readonly SeedingKind SeedingTable = new("P_Paint_1",
    [
        (ItemFamilies.Paint, 1), (ItemFamilies.PaintDesign, 2), (ItemFamilies.Rims, 3), (ItemFamilies.Stickers, 4),
        (ItemFamilies.Glass, 5), (ItemFamilies.Spoiler, 6),
    ], ReOwnEveryStart: true);

    private static readonly (string, Type)[] Paused = [("PaintTransform", typeof(DragTransform5))];

    public override int TaskPanel => 5;

    protected override string LevelCompletedName => "10";

    protected override int ShopCode => 6;

    protected override int NextShopCode => 7;

    protected override string? NextShopUnlockKey => RepairKeys.FuelShopUnlocked;

    public override IReadOnlyList<ToolListKind> ToolLists => Lists;

    public override SeedingKind Seeding => SeedingTable;

    public override IReadOnlyList<(string Object, Type Tool)> PauseTools => Paused;

    public override PauseClick Click => PauseClick.ClickBoth;

    public void GoToPaintSelection(int paintNo) => Select(1, paintNo);

    public void GoToPatternSelection(int patternNo) => Select(2, patternNo);

    public void GoToRimsSelection(int rimNo) => Select(3, rimNo);

    public void GoToStickerSelection(int stickerNo) => Select(4, stickerNo);

    public void GoToGlassSelection(int glassNo) => Select(5, glassNo);

    public void GoToSpoilerSelection(int spoilerNo) => Select(6, spoilerNo);

    /// <summary>A choice in the pattern, rims, stickers, glass or spoiler list starts that step's wait, the first time only.</summary>
    protected override void AfterEquip(int list, int n)
    {
        if (list >= 2 && _stepsStarted.Add(list))
        {
            StartCoroutine(WaitForPanelClosing(list));
        }
    }

    /// <summary>Three seconds after a choice in list <paramref name="taskNo"/>: its row is ticked and the next list opens; after the spoiler, the retry panel.</summary>
    public IEnumerator WaitForPanelClosing(int taskNo)
    {
        yield return new WaitForSeconds(StepWait);
        var row = taskNo - 1;
        mainUIHandler?.TaskCompletedTick(PaintKeys.Panel, row);
        if (row < PaintKeys.SpoilerRow)
        {
            mainUIHandler?.OpenExtensionPanel(PaintKeys.Panel, row + 1);
            mainUIHandler?.PlaceTaskTick(PaintKeys.Panel, row + 1);
        }
        else
        {
            mainUIHandler?.OpenPaintRetryPanel();
        }
    }

    public void Paint_Pannel_Button() => Show("PaintTransform", false);

    public void Rims_Pannel_Button() => Show("PaintTransform", false);

    public void Stickers_Pannel_Button() => Show("PaintTransform", false);

    public void Glass_Pannel_Button() => Show("PaintTransform", false);

    public void Spoiler_Pannel1() => Show("PaintTransform", false);

    /// <summary>Retry panel: the player likes the car; the end characters come.</summary>
    public void FinishGame()
    {
        ClickOnce();
        mainUIHandler?.ClosePaintRetryPanel();
        Stars?.SetActive(true);
        Characters?.SetActive(true);
        End_Characters?.SetActive(true);
    }

    /// <summary>Retry panel: paint again from the start.</summary>
    public void PlayAgainAnalytics() => mainUIHandler?.GoToRestartLevel();

    public void Dis_Agree_Button() => ClickOnce();
}
