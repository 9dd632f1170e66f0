using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Repair.SmallBehaviours;

namespace Garage.Game.Repair;

/// <summary>
/// The repair scene's hub. Main panel slots: 1 black fade, 2 shop map, 3 shop play root (carries the
/// seven station controllers), 6 loading, 7 no internet, 8 pause, 9 level complete, 10 shop entry,
/// 11 burst tyre, 12 task-perform panel, 13 paint retry, 14 low-coins warning, 15 mode reward.
/// Child panel slots: 0 station dialogue, 4 locked shop, 5 shop start, 6 owner bubble, 7 customer
/// bubble, 8 play screen. Per-station lists are indexed by station index (see <see cref="RepairStations"/>).
/// </summary>
public partial class UIManager : Behaviour
{
    public const int BlackFadePanel = 1;
    public const int ShopMapPanel = 2;
    public const int ShopPlayPanel = 3;
    public const int LoadingPanel = 6;
    public const int NoInternetPanel = 7;
    public const int PausePanel = 8;
    public const int LevelCompletePanel = 9;
    public const int ShopEntryPanel = 10;
    public const int TyreBurstPanel = 11;
    public const int TaskPerformPanel = 12;
    public const int PaintRetryPanel = 13;
    public const int LowCoinsPanel = 14;
    public const int ModeRewardPanel = 15;

    public const int StationDialogueChild = 0;
    public const int LockedShopChild = 4;
    public const int ShopStartChild = 5;
    public const int OwnerBubbleChild = 6;
    public const int CustomerBubbleChild = 7;
    public const int PlayScreenChild = 8;

    public const int StartButton = 0;
    public const int ClipSkipButton = 1;
    public const int DialogueSkipButton = 2;

    static UIManager() => ClassState.Register(typeof(UIManager));

    public List<GameObject?> mainPanels = [];
    public List<GameObject?> childPanels = [];
    public List<GameObject?> levelGlows = [];
    public List<GameObject?> levelArrows = [];
    public List<GameObject?> levelSignBoards = [];
    public List<GameObject?> levelLockedPanels = [];
    public List<GameObject?> levelTasksClips = [];
    public List<GameObject?> levelTasks = [];
    public List<GameObject?> levelsUI = [];
    public List<GameObject?> levelStartBtns = [];
    public List<int> lockedLevelPrices = [];
    public List<Text?> coinsScoreTxts = [];
    public List<Text?> leaderBoardScoreTxts = [];
    public ScrollRect? levelSelectionScroll;
    public Text? genericLevelLockedTxt;
    public Text? levelPriceTxt;
    public Text? notEnoughCoinsLevelTxt;
    public GameObject? unlockButton;
    public GameObject? levelCompleteNextBtn;
    public float childPanelAnimTime = 0.25f;
    public float fadingPanelTime = 1f;
    public float haltTimeBeforeFadingOut = 0.5f;
    public int currentLevelNo;

    /// <summary>The garage map of this scene, when it has one: it decides what opens and takes the level ends of the chain.</summary>
    public Maps.GarageMap? garageMap;
    public int levelToUnlock = -1;
    public float lerpingLevelScroll;
    public float scrollDestination;
    public bool playScrollAnim;

    protected override void Start() => SceneStart();

    protected override void Update()
    {
        MapScrollStep();
        TaskScrollStep();
    }
}
