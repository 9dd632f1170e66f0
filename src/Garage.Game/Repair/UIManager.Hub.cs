using System.Collections;
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Game.Shell;

namespace Garage.Game.Repair;

/// <summary>Scene start, shop entry, locked shops, the start button and the exits.</summary>
public partial class UIManager
{
    public const float ClipDelay = 1.5f;

    private static readonly string[] LockedShopTexts =
    [
        "",
        "Play Previous Levels first \nand performs all tasks, then \nElectrician Shop will be \nunlocked.",
        "Play Previous Levels first \nand performs all tasks, then \nChasis Repair Shop will be \nunlocked.",
        "Play Previous Levels first \nand performs all tasks, then \nCar Paint Shop will be \nunlocked.",
        "Play Previous Levels first \nand performs all tasks, then \nFuel Pump will be \nunlocked.",
    ];

    private void SceneStart()
    {
        SeedFirstRunKeys(seedsCompletion: garageMap == null);
        Services.Music(MusicTrack.StationMap);
        Slots.ShowAll(levelStartBtns, false);
        if (garageMap != null)
        {
            // The garage map of the scene decides what opens: a shop, its menu panel, itself or this map.
        }
        else if (Prefs.GetInt(RepairKeys.CarWashMode) == 1)
        {
            SelectedLevel(RepairStations.CarWash);
        }
        else if (Prefs.GetInt(RepairKeys.CarDentingMode) == 1)
        {
            SelectedLevel(RepairStations.Denting);
        }
        else if (SavedRestartStation() is { } station)
        {
            SelectedLevel(station);
        }
        else
        {
            ShopMap();
        }
        levelCompleteNextBtn?.SetActive(false);
    }

    private static void SeedFirstRunKeys(bool seedsCompletion)
    {
        if (seedsCompletion && !Prefs.HasKey(RepairKeys.ShopCompleted(1)))
        {
            for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
            {
                Prefs.SetInt(RepairKeys.ShopCompleted(shop), 0);
            }
        }
        if (Prefs.GetInt(RepairKeys.RateUsOnce) != 1)
        {
            Prefs.SetInt(RepairKeys.RateUs, 1);
            Prefs.SetInt(RepairKeys.RateUsOnce, 1);
        }
        if (!Prefs.HasKey(RepairKeys.RestartLevel))
        {
            Prefs.SetInt(RepairKeys.RestartLevel, -1);
        }
    }

    /// <summary>
    /// The station saved for a restart, or null. A saved value that names no open station (out of
    /// range, of another type, or a shop still locked) opens the map and is put back to -1, so the
    /// next entry does not meet it again. A garage map of another car tells with its own keys which
    /// shops are open.
    /// </summary>
    public static int? SavedRestartStation(Func<RepairStation, bool>? isOpen = null)
    {
        var saved = Prefs.GetInt(RepairKeys.RestartLevel, -1);
        if (RepairStations.At(saved) is { } station && (isOpen ?? IsOpen)(station))
        {
            return saved;
        }
        if (saved != -1 || Prefs.GetInt(RepairKeys.RestartLevel) != -1)
        {
            Prefs.SetInt(RepairKeys.RestartLevel, -1);
        }
        return null;
    }

    /// <summary>True in the car-wash and denting modes the menu entered; car 2's scene plays no mode.</summary>
    private bool IsModePlay => garageMap is not { IsSecondCar: true } &&
        (Prefs.GetInt(RepairKeys.CarWashMode) == 1 || Prefs.GetInt(RepairKeys.CarDentingMode) == 1);

    /// <summary>Enters the shop with this station index, or opens its locked-shop panel.</summary>
    public void SelectedLevel(int levelNo)
    {
        if (RepairStations.At(levelNo) is not { } station)
        {
            return;
        }
        currentLevelNo = levelNo;
        if (!IsOpen(station))
        {
            unlockButton?.SetActive(true);
            UnlockLoackedLevels(levelNo);
            return;
        }
        if (station.CountsAdAction)
        {
            Services.Ads?.CountAction();
        }
        unlockButton?.SetActive(false);
        Services.Event("LevelSelection_Screen_NextButton_Clicked", "Level_Name",
            "Car_Repairing_Level_" + station.LevelNumber.ToString(CultureInfo.InvariantCulture));
        EnterStation(station);
    }

    /// <summary>A garage map hands over the shop it entered: its station controller and intro clip, no lock test.</summary>
    public void EnterFromMap(int levelNo)
    {
        if (RepairStations.At(levelNo) is { } station)
        {
            EnterStation(station);
        }
    }

    private void EnterStation(RepairStation station)
    {
        currentLevelNo = station.Index;
        if (StationControllerOf(station.Index) is { } controller)
        {
            controller.enabled = true;
        }
        ShopLoad(station.ShopCode);
    }

    public void GoToCarWashShop() => SelectedLevel(RepairStations.CarWash);

    public void GoToCarDentingShop() => SelectedLevel(RepairStations.Denting);

    private static bool IsOpen(RepairStation station) => station.UnlockKey == null || Prefs.GetInt(station.UnlockKey) == 1;

    /// <summary>The station controller component of this station on the shop play root.</summary>
    public StationController? StationControllerOf(int station)
    {
        var root = Slots.At(mainPanels, ShopPlayPanel);
        return station switch
        {
            RepairStations.Tyre => root?.GetComponent<Car1_Task>(),
            RepairStations.Electrician => root?.GetComponent<Car2_Task>(),
            RepairStations.ChassisRepair => root?.GetComponent<Car_3Tasks>(),
            RepairStations.Paint => root?.GetComponent<Car_6Tasks>(),
            RepairStations.Fuel => root?.GetComponent<Car7Tasks>(),
            RepairStations.Denting => root?.GetComponent<Car_5Tasks>(),
            RepairStations.CarWash => root?.GetComponent<Car_4Tasks>(),
            _ => null,
        };
    }

    private void ShopLoad(int shopCode)
    {
        IntroClipFlags.RaiseAll();
        Func<int, string> marker = garageMap is { IsSecondCar: true } ? RepairKeys.Car2CurrentShop : RepairKeys.CurrentShop;
        for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
        {
            Prefs.SetInt(marker(shop), shop == shopCode ? 1 : 0);
        }
        if (levelSelectionScroll != null)
        {
            levelSelectionScroll.horizontal = false;
        }
        ClearPanelKeys();
        if (!IsModePlay && Prefs.GetInt(RepairKeys.RestartLevel) < 0)
        {
            ShowBlackOutPanel();
        }
        Slots.Show(mainPanels, ShopMapPanel, false);
        Slots.Show(mainPanels, ShopEntryPanel, true);
        Services.Event("Gameplay_Loaded");
        StartCoroutine(ShowIntroClipLater(shopCode - 1));
        Slots.Show(childPanels, ShopStartChild, true);
    }

    private IEnumerator ShowIntroClipLater(int taskPanel)
    {
        yield return new WaitForSeconds(ClipDelay);
        Slots.Show(levelTasksClips, taskPanel, true);
    }

    private static void ClearPanelKeys()
    {
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        Splash.Check_Splash = true;
        CheckLevels.Check_Levels = true;
        CheckMain.Check_Main = true;
    }

    /// <summary>Opens the locked-shop panel for this station with its text and price.</summary>
    public void UnlockLoackedLevels(int levelNo)
    {
        OpenPanelAnim(childPanels, LockedShopChild);
        notEnoughCoinsLevelTxt?.gameObject.SetActive(false);
        if (genericLevelLockedTxt != null && levelNo > 0 && levelNo < LockedShopTexts.Length)
        {
            genericLevelLockedTxt.text = LockedShopTexts[levelNo];
        }
        if (levelPriceTxt != null)
        {
            levelPriceTxt.text = PriceOf(levelNo).ToString(CultureInfo.InvariantCulture);
        }
        levelToUnlock = levelNo;
    }

    private int PriceOf(int station) => station >= 0 && station < lockedLevelPrices.Count ? lockedLevelPrices[station] : 0;

    /// <summary>
    /// Buys the shop of the open locked-shop panel with coins. A shop already open is never paid
    /// for again (a second tap while the panel pops out).
    /// </summary>
    public void UnlockingLevel()
    {
        if (RepairStations.At(levelToUnlock) is not { UnlockKey: { } key } || Prefs.GetInt(key) == 1)
        {
            return;
        }
        var price = PriceOf(levelToUnlock);
        var coins = CoinPurse.Balance;
        if (coins < price)
        {
            notEnoughCoinsLevelTxt?.gameObject.SetActive(true);
            return;
        }
        CoinPurse.Add(-(long)price);
        UnlockShop(levelToUnlock);
    }

    /// <summary>Asks for a rewarded video that opens the shop whose locked-shop panel asked for it.</summary>
    public void ShowLevelAd()
    {
        var station = levelToUnlock;
        Services.Ads?.ShowRewardedAdMob(() =>
        {
            if (!IsDestroyed)
            {
                UnlockShop(station);
            }
        });
    }

    /// <summary>The video reward: opens the shop of the locked-shop panel without payment.</summary>
    public void UnlockingLevelAd() => UnlockShop(levelToUnlock);

    private void UnlockShop(int stationIndex)
    {
        if (RepairStations.At(stationIndex) is not { UnlockKey: { } key })
        {
            return;
        }
        Prefs.SetInt(key, 1);
        Slots.Show(levelLockedPanels, stationIndex, false);
        ResetUIInfo();
        ClosePanelAnim(childPanels, LockedShopChild);
    }

    public void CloseLockedPanel() => ClosePanelAnim(childPanels, LockedShopChild);

    /// <summary>The intro clip of this station has ended: the start button comes up 1.5 s later.</summary>
    public void GoToRepairGameplay(int levelNo)
    {
        OpenPanelAnim(childPanels, ShopStartChild);
        ShowBlackOutPanel();
        StartCoroutine(ShowStartButtonLater(levelNo));
    }

    private IEnumerator ShowStartButtonLater(int levelNo)
    {
        yield return new WaitForSeconds(ClipDelay);
        ClearPanelKeys();
        TogglingAnimBtn(StartButton);
        Slots.Show(levelsUI, levelNo, true);
        Slots.Show(levelTasks, levelNo, true);
    }

    /// <summary>Hides the three start-panel buttons, then shows button <paramref name="btnNo"/> when it is 0 or more.</summary>
    public void TogglingAnimBtn(int btnNo)
    {
        Slots.ShowAll(levelStartBtns, false);
        if (btnNo >= 0)
        {
            Slots.Show(levelStartBtns, btnNo, true);
        }
    }

    /// <summary>The start button: the customer's car drives into the shop.</summary>
    public void StartGame()
    {
        Slots.Show(levelStartBtns, StartButton, false);
        var play = Slots.At(levelTasks, currentLevelNo);
        switch (currentLevelNo)
        {
            case RepairStations.Tyre:
                play?.GetComponent<TyreShop>()?.Start_Button();
                break;
            case RepairStations.Electrician:
                play?.GetComponent<Car1Enter>()?.Electrician_Start_Button();
                break;
            case RepairStations.ChassisRepair:
                play?.GetComponent<Car1Enter>()?.ChassisRepair_Start_Button();
                break;
            case RepairStations.Paint:
                play?.GetComponent<Car1Enter>()?.PaintShop_Start_Button();
                break;
            case RepairStations.Fuel:
                play?.GetComponent<Car1Enter>()?.Fueling_Start_Button();
                break;
            case RepairStations.Denting:
                play?.GetComponent<Car1Enter>()?.Denting_Start_Button();
                break;
            case RepairStations.CarWash:
                play?.GetComponent<Car1Enter>()?.CarWash_Start_Button();
                break;
        }
        StartCoroutine(BlackOutLater(ClipDelay));
    }

    private IEnumerator BlackOutLater(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        ShowBlackOutPanel();
    }

    public void GoToMainMenu()
    {
        AdsManager.Instance?.HideLargeAdmobBanner();
        Services.Ads?.ShowAdmobInterstitial();
        Services.Ads?.CountAction();
        Time.timeScale = 1f;
        AudioListener.pause = false;
        Services.Music(MusicTrack.MainMenu);
        ShopStateReset.Run();
        LoadSceneAsync(SceneNames.MainMenuPosition);
    }

    public void GoToRestartLevel()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        if (!IsModePlay)
        {
            Prefs.SetInt(RepairKeys.RestartLevel, currentLevelNo);
        }
        Slots.Show(mainPanels, LoadingPanel, true);
        if (closingPausePanel != null)
        {
            closingPausePanel();
        }
        ShopStateReset.Run();
        LoadRepairScene();
    }

    /// <summary>Reloads the repair scene: build position 4, or car 2's garage scene while car 2 plays there.</summary>
    public void LoadRepairScene()
    {
        if (garageMap is { IsSecondCar: true } map)
        {
            Slots.Show(mainPanels, LoadingPanel, true);
            SceneManager.LoadSceneAsync(map.Car.SceneName);
            return;
        }
        LoadSceneAsync(SceneNames.CarRepairingModePosition);
    }

    /// <summary>Shows the loading panel and loads the scene at this build position.</summary>
    public void LoadSceneAsync(int sceneIndex)
    {
        Slots.Show(mainPanels, LoadingPanel, true);
        StartCoroutine(LoadScene(sceneIndex));
    }

    private static IEnumerator LoadScene(int sceneIndex)
    {
        var loading = SceneManager.LoadSceneAsync(sceneIndex);
        while (!loading.isDone)
        {
            yield return null;
        }
    }

    /// <summary>Writes the saved coins and leaderboard points into their texts.</summary>
    public void ResetUIInfo()
    {
        var coins = CoinPurse.Balance.ToString(CultureInfo.InvariantCulture);
        var points = Prefs.GetInt(RepairKeys.LeaderboardScore).ToString(CultureInfo.InvariantCulture);
        foreach (var text in coinsScoreTxts)
        {
            if (text != null)
            {
                text.text = coins;
            }
        }
        foreach (var text in leaderBoardScoreTxts)
        {
            if (text != null)
            {
                text.text = points;
            }
        }
    }

    public void CloseInternetPanel() => Slots.Show(mainPanels, NoInternetPanel, false);
}
