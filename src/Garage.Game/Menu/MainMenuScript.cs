using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Daily;
using Garage.Game.Shell;

namespace Garage.Game.Menu;

/// <summary>
/// The main menu's controller: two lists of panels, the first-run defaults and the start-up bonus,
/// the coin labels, the way through the mode, level and car carousels into the next scene, the
/// unlocks for coins or a rewarded video, the home-screen buttons and the back key.
/// </summary>
public partial class MainMenuScript : Behaviour
{
    static MainMenuScript() => ClassState.Register(typeof(MainMenuScript));

    // Main panels.
    public const int SwitchOverlayPanel = 0;
    public const int HomePanel = 1;
    public const int SelectionPanel = 2;
    public const int LoadingPanel = 3;

    // Child panels.
    public const int SettingsPanel = 0;
    public const int CoinsPanel = 1;
    public const int QuitPanel = 2;
    public const int ExtraPanel = 3;
    public const int NoInternetPanel = 5;
    public const int ModeCarousel = 6;
    public const int DentingCarousel = 7;
    public const int CarCarousel = 8;
    public const int CarUnlockPanel = 9;
    public const int StartUpBonusPanel = 10;
    public const int WashCarousel = 11;
    public const int LockedLevelPanel = 12;

    /// <summary>Centred level bubble, written by the level carousels.</summary>
    public static int levelUnlockNum;

    /// <summary>Centred car bubble, written by the car carousel.</summary>
    public static int carCounterad;

    public List<GameObject> mainPanels = [];
    public List<GameObject> childPanels = [];

    public ModeSelctionUnlock? modeSelection;
    public BubbleScrollView? modesScrollInstance;
    public BubbleScrollView? carwashScrollInstance;
    public BubbleScrollView? carDentingScrollInstance;
    public BubbleScrollView? carSelectionScrollInstance;

    public List<GameObject> lockedCarWashLevels = [];
    public List<GameObject> lockedDentingLevels = [];
    public List<GameObject> lockedCarPanels = [];
    public List<Text> washLevelPricesTxt = [];
    public List<Text> dentingLevelPricesTxt = [];
    public List<Text> carPriceTxts = [];
    public List<int> washLevelPrices = [];
    public List<int> dentingLevelPrices = [];
    public List<int> carPrices = [];
    public List<GameObject> lockLevels = [];

    public Image? carToBuyImg;
    public List<Sprite?> smallCarSprites = [];
    public Text? carPrice;
    public GameObject? carUnlock;

    public Text? lockedPriceTxt;
    public GameObject? notEnoughCoinsTxt;

    public int washLevelCounter;
    public int dentingLevelCounter;
    public int carCounter;
    public int carindex;

    public int startUpBonus = 200;
    public Text? startUpBonusTxt;
    public Image? startUpBonusBoxImg;
    public Sprite? openBoxImg;

    public List<Text> gameScores = [];
    public List<Text> lbScores = [];

    public GameObject? removeAds;
    public Text? removeAdCounter;
    public List<GameObject> bannerAds = [];

    public GameObject? nextBtn;
    public float childPanelAnimTime = 0.25f;
    public string shareNetworkLink = "";
    public string storePageLink = "";
    public string developerPageLink = "";
    public string privacyPolicyLink = "";

    private readonly HashSet<int> closingPanels = [];
    private bool loadingScene;

    protected override void Awake()
    {
        CheckListLengths();
        var sound = GlobalSoundController.Instance;
        if (sound != null && !sound.CheckBackgroundAudio(MusicTrack.MainMenu))
        {
            sound.PlayBackgroundSound(MusicTrack.MainMenu);
        }
    }

    protected override void OnEnable() => AdsManager.Instance?.HideLargeAdmobBanner();

    protected override void Start()
    {
        if (AdsRemoved())
        {
            removeAds?.SetActive(false);
        }
        else
        {
            ShowRemoveAdCounter();
        }
        AdsManager.Instance?.HideLargeAdmobBanner();
        MediationAdsManager.instance?.ShowSmallBanner();
        SendEvent("MainMenu_Screen_Loaded");
        WriteFirstRunDefaults();
        ResetUI();
        RefreshWashOverlays();
        RefreshDentingOverlays();
        RefreshCarOverlays();
        if (Prefs.GetInt(ShellKeys.RemoveAds) == 1)
        {
            foreach (var banner in bannerAds)
            {
                banner.SetActive(false);
            }
        }
    }

    /// <summary>The daily calendar's window, closed first by the back key.</summary>
    public DailyRewardsInterface? dailyRewardsWindow;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) || ChildOnScreen(QuitPanel))
        {
            return;
        }
        // The daily calendar sits over every panel: back closes it first.
        if (dailyRewardsWindow != null && dailyRewardsWindow.IsWindowOpen)
        {
            dailyRewardsWindow.CloseWindow();
            return;
        }
        GoBack();
    }

    /// <summary>Writes the coins and the leaderboard points into their labels.</summary>
    public void ResetUI()
    {
        var points = Prefs.GetInt(MenuKeys.LbScore).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var label in lbScores)
        {
            label.text = points;
        }
        var coins = CoinPurse.Balance.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var label in gameScores)
        {
            label.text = coins;
        }
    }

    private void WriteFirstRunDefaults()
    {
        if (!StartUpBonusClaimed)
        {
            if (startUpBonusTxt != null)
            {
                startUpBonusTxt.text = "<color=#FF6D00>Claim Bonus</color> " + startUpBonus;
            }
            SetMain(HomePanel, false);
            OpenChildPanel(StartUpBonusPanel);
        }
        if (!Prefs.HasKey(MenuKeys.CarWash))
        {
            Prefs.SetInt(MenuKeys.CarWash, 0);
            Prefs.SetInt(MenuKeys.CarDenting, 0);
            Prefs.SetInt(MenuKeys.CarSprite, 0);
        }
        for (var mode = 0; mode < MenuKeys.OlderModes; mode++)
        {
            Prefs.SetInt(MenuKeys.OlderModeUnlocked(mode), 1);
        }
        LockKeys.SeedMissing(MenuKeys.LockedCarPrefix, MenuKeys.Cars);
        LockKeys.SeedMissing(MenuKeys.WashLevelLockPrefix, MenuKeys.WashLevels);
        LockKeys.SeedMissing(MenuKeys.DentingLevelLockPrefix, MenuKeys.DentingLevels);
        foreach (var key in new[] { MenuKeys.CurrentSelectedMode, MenuKeys.CarWashLevel, MenuKeys.CarDentingLevel })
        {
            if (!Prefs.HasKey(key))
            {
                Prefs.SetInt(key, 0);
            }
        }
    }

    /// <summary>
    /// Only a missing or 0 "Bonus" leaves the start-up bonus to claim; any other value (1, or a
    /// damaged save) counts as claimed, so it never pays twice.
    /// </summary>
    private static bool StartUpBonusClaimed => Prefs.GetInt(MenuKeys.Bonus) != 0;

    /// <summary>The start-up bonus; it pays once, however often its button is pressed.</summary>
    public void ClaimStartUpBonus()
    {
        Click();
        var firstClaim = !StartUpBonusClaimed;
        Prefs.SetInt(MenuKeys.Bonus, 1);
        SetMain(HomePanel, true);
        if (firstClaim)
        {
            CoinPurse.Add(startUpBonus);
        }
        ResetUI();
        CloseChildPanel(StartUpBonusPanel);
    }

    /// <summary>Animation event at the end of the bonus box's opening.</summary>
    public void BoxAnimComplete()
    {
        if (startUpBonusBoxImg != null && openBoxImg != null)
        {
            startUpBonusBoxImg.sprite = openBoxImg;
        }
    }
}
