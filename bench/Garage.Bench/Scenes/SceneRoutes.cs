using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Repair;
using Garage.Game.Shell;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Bench.Scenes;

/// <summary>
/// How a player gets into each benched state: from a real boot through the menu with the shell's
/// services (ads, sound, analytics) running, by taps and swipes, as a returning player.
/// </summary>
internal static class SceneRoutes
{
    private const float SwitchSeconds = 2.4f;
    private const float StripY = 500f;
    private static readonly DateTime Morning = new(2026, 3, 2, 9, 0, 0);

    /// <summary>A returning player: start-up bonus claimed, coins to spare, every mode and shop open.</summary>
    private static Dictionary<string, object> Returning() => new()
    {
        [MenuKeys.Bonus] = 1,
        [MenuKeys.Diamond] = 1000,
        [ShellKeys.Warning] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarRepairing)] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarDenting)] = 1,
        ["Electrician_B_Locked"] = 1,
        ["ChassisRepair_B_Locked"] = 1,
        ["PaintShop_B_Locked"] = 1,
        ["FuelShop_B_Locked"] = 1,
    };

    private static GameDriverOptions Options => new()
    {
        Saved = Returning(),
        Configure = _ => GameClock.Set(Morning),
    };

    public static GameDriver Boot() => GameKit.Launch(Options);

    public static GameDriver Menu()
    {
        var game = Boot();
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, 20f, "the main menu");
        game.RunFor(2f);
        ClosePopups(game);
        return game;
    }

    /// <summary>Closes what pops up over the menu as a player would: the low-coin warning, the promotion panel.</summary>
    private static void ClosePopups(GameDriver game)
    {
        AdsEnded(game);
        if (game.IsShown("LowCoinsPopup"))
        {
            game.Tap("LowCoinsLater");
            game.RunFor(0.7f);
        }
        if (game.IsShown("Static_Ad_Pannel"))
        {
            game.RunUntil(() => Cross(game) != null, 10f, "the promotion panel's close button");
            game.Tap(Cross(game)!);
            game.RunFor(0.7f);
        }
    }

    /// <summary>Waits out an interstitial the last step asked for: its curtain, then the card the simulated viewer watches to its end.</summary>
    private static void AdsEnded(GameDriver game) =>
        game.RunUntil(() => game.AdNetwork.Card == null && InterstitialPanel.instance?.interstitialCanvas is not { activeSelf: true }, 30f, "the interstitial to end");

    private static Garage.Engine.GameObject? Cross(GameDriver game) =>
        new[] { "Cross_B1", "Cross_B2", "Cross_B3" }.Select(game.TryFind).FirstOrDefault(cross => cross != null && game.IsShown(cross));

    /// <summary>Opens a carousel by the route given, then lets the switch finish.</summary>
    public static GameDriver Carousel(Action<GameDriver> open)
    {
        var game = Menu();
        open(game);
        return game;
    }

    public static void Modes(GameDriver game)
    {
        game.Tap("PlayButton");
        game.RunFor(SwitchSeconds);
        ClosePopups(game);
    }

    public static void WashLevels(GameDriver game) => Levels(game, 0);

    public static void DentingLevels(GameDriver game) => Levels(game, 3);

    public static void Cars(GameDriver game)
    {
        WashLevels(game);
        game.Tap("NextButton");
        game.RunFor(SwitchSeconds);
        ClosePopups(game);
        ClosePopups(game);
    }

    private static void Levels(GameDriver game, int mode)
    {
        Modes(game);
        SwipeTo(game, "Modes", mode);
        game.Tap("NextButton");
        game.RunFor(SwitchSeconds);
        ClosePopups(game);
    }

    private static void SwipeTo(GameDriver game, string carousel, int place)
    {
        var view = game.Get<BubbleScrollView>(carousel);
        for (var guard = 0; view.btnCounter != place && guard < 10; guard++)
        {
            var toNext = view.btnCounter < place;
            game.Swipe(new Vector2(960, StripY), new Vector2(toNext ? 660 : 1260, StripY), 10);
            game.RunFor(0.5f);
        }
        if (view.btnCounter != place)
        {
            throw new InvalidOperationException($"The {carousel} carousel never centred place {place}.");
        }
    }

    public static GameDriver MechanicShop()
    {
        var game = GameKit.LaunchWithServices(SceneNames.MechanicShop, Options);
        game.RunFor(2f);
        return game;
    }

    /// <summary>Boots to the menu, then opens a map scene with the panel keys that pick its screen.</summary>
    private static GameDriver MapScene(string scene, int main, int levels)
    {
        var game = GameKit.LaunchWithServices(SceneNames.MainMenu, Options);
        game.Store.SetInt(ShellKeys.PanelMain, main);
        game.Store.SetInt(ShellKeys.PanelLevels, levels);
        game.Engine.LoadNow(scene);
        game.Step();
        return game;
    }

    public static GameDriver Car1Map() => Settled(MapScene(SceneNames.CarRepairingMode, 0, 1), "Level_Selection");

    public static GameDriver Car2Map() => Settled(MapScene(SceneNames.LevelSelectionCar2, 0, 1), "Level_Selection");

    public static GameDriver ModeScreen() => Settled(MapScene(SceneNames.CarRepairingMode, 1, 0), "MechanicModePanel");

    private static GameDriver Settled(GameDriver game, string shown)
    {
        game.RunUntil(() => game.FindAnyOrNull(shown) is { activeInHierarchy: true }, 10f, shown);
        game.RunFor(2f);
        return game;
    }

    public static GameDriver RepairMap()
    {
        var game = MapScene(SceneNames.CarRepairingMode, 0, 0);
        game.RunUntil(() => game.ActiveScene.name == SceneNames.CarRepairingMode && game.Hub().mainPanels[UIManager.ShopMapPanel] is { activeInHierarchy: true }, 10f, "the shop map");
        game.RunFor(1f);
        return game;
    }

    /// <summary>
    /// The chassis repair in play with the spray picked from its list and held: the bench then drags
    /// it to and fro across the car (<see cref="DragAcrossCar"/>), over zones that take other tools.
    /// </summary>
    public static GameDriver ChassisDrag()
    {
        var game = ShopInPlay(RepairStations.ChassisRepair);
        game.RunUntil(() => game.IsShown("SidePanel2_0"), 3f, "the chassis tool list");
        game.RunFor(0.6f);
        game.Tap(game.Find("SidePanel2_0").transform.Find("Items/Item1")!.gameObject);
        game.RunUntil(() => game.IsShown("SprayTransform"), 3f, "the spray");
        game.RunFor(1f);
        game.PressAt(game.ScreenPositionOf(game.Find("SprayTransform")));
        game.Step();
        return game;
    }

    /// <summary>The electrician scanned into its wiring panel, the green wire held.</summary>
    public static GameDriver ElectricianWiring()
    {
        var game = ShopInPlay(RepairStations.Electrician);
        game.Scan();
        game.PressAt(game.ScreenPositionOf(game.Find("WireGreen")));
        game.Step();
        return game;
    }

    /// <summary>The held wire sweeps over the left half of the wiring panel and back every two seconds, short of every terminal.</summary>
    public static void SweepWire(GameDriver game, int frame)
    {
        var along = frame % 120 / 120f;
        var panel = Camera.main!.WorldToScreenPoint(GameObject.Find("WiringPanel")!.transform.position);
        game.Input.Position = new Vector2(panel.X - 300f + (MathF.Abs((along * 2f) - 1f) * 300f), panel.Y + 120f + (MathF.Sin(frame * 0.1f) * 30f));
    }

    /// <summary>The held pointer sweeps along the car's middle row and back every two seconds, with a little wobble.</summary>
    public static void DragAcrossCar(GameDriver game, int frame)
    {
        var along = frame % 120 / 120f;
        game.Input.Position = new Vector2(528f + (MathF.Abs((along * 2f) - 1f) * 648f), 324f + (MathF.Sin(frame * 0.1f) * 40f));
    }

    /// <summary>The fuel station played to the fuel filling: the nozzle held in the filler, the meter open, the fuel running.</summary>
    public static GameDriver FuelFilling()
    {
        var game = ShopInPlay(RepairStations.Fuel);
        game.FitTrayAndPipe();
        game.OpenCapAndPourOil();
        game.ChooseFirstFuelItem(1);
        game.RunUntil(() => game.IsShownNamed("FuelFillerTransform"), 3f, "the nozzle");
        game.RunFor(0.3f);
        game.PressAt(game.ScreenPositionOf(game.Find("FuelFillerTransform")));
        game.Input.Position = game.ScreenPositionOf(game.Find("CheckFuel"));
        game.RunUntil(() => game.IsShown("Petrol"), 1f, "the fuel running");
        return game;
    }

    /// <summary>A shop's stage in play: entered from the map by its board, clip skipped, conversation skipped, tasks up.</summary>
    public static GameDriver ShopInPlay(int station)
    {
        var game = RepairMap();
        game.TapBoard(station);
        return ToShopPlay(game);
    }

    /// <summary>From a shop's entry (its clip or start button) until its stage is in play.</summary>
    public static GameDriver ToShopPlay(GameDriver game)
    {
        var hub = game.Hub();
        game.RunUntil(() => game.IsActive("ClipSkipButton") || game.IsActive("StartButton"), 20f, "the clip's skip button or the start button");
        if (game.IsActive("ClipSkipButton"))
        {
            game.Tap("ClipSkipButton");
        }
        game.RunUntil(() => game.IsActive("StartButton"), 5f, "the start button");
        game.RunUntil(() => !game.IsShown("BlackFade"), 5f, "the fade to clear");
        game.Tap("StartButton");
        game.Step(2);
        AdsEnded(game);
        game.RunUntil(() => game.IsActive("DialogueSkipButton"), 25f, "the dialogue skip button");
        game.Tap("DialogueSkipButton");
        game.RunUntil(() => hub.mainPanels[UIManager.TaskPerformPanel] is { activeInHierarchy: true }, 2f, "the task-perform panel");
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        game.RunUntil(() => IsPlaying(game), 12f, "the shop stage");
        game.RunFor(2f);
        return game;
    }

    /// <summary>The car wash's sixth level played to the big sponge, which then sweeps the car's 73 foam spots for 8 s.</summary>
    public static GameDriver BigSpongeSweep()
    {
        var game = ModeShopInPlay("car_wash", "CarWashLevel", 6);
        game.ToBigSponge();
        game.Tap("BigSpongeButton");
        game.Step(5);
        return game;
    }

    /// <summary>The denting shop's fourth level in play: the car with its dents, scratches and cracks, the hammer list up.</summary>
    public static GameDriver DentingInPlay() => ModeShopInPlay("car_denting", "CarDentingLevel", 4);

    /// <summary>The denting shop's first level played to its towel, which then rubs the dust while its countdown runs.</summary>
    public static GameDriver DentingTowel()
    {
        var game = ModeShopInPlay("car_denting", "CarDentingLevel", 1);
        game.ChooseFirstDentingItem(0);
        game.Mend("DentHammer", "DentZone3", 2.2f);
        game.ChooseFirstDentingItem(3);
        game.PressAt(game.ScreenPositionOf(game.Find("DentTowel")));
        game.MoveTo(game.ScreenPositionOf(game.Find("DustCollider")), 20);
        return game;
    }

    /// <summary>A car-wash or denting level entered straight from the mode's keys: clip skipped, conversation skipped, tasks up.</summary>
    private static GameDriver ModeShopInPlay(string modeKey, string levelKey, int level)
    {
        var game = GameKit.LaunchWithServices(SceneNames.MainMenu, Options);
        game.Store.SetInt(modeKey, 1);
        game.Store.SetInt(levelKey, level);
        game.Engine.LoadNow(SceneNames.CarRepairingMode);
        game.Step();
        var hub = game.Hub();
        game.RunUntil(() => game.IsActive("ClipSkipButton") || game.IsActive("StartButton"), 20f, "the clip's skip button or the start button");
        if (game.IsActive("ClipSkipButton"))
        {
            game.Tap("ClipSkipButton");
        }
        game.RunUntil(() => game.IsActive("StartButton"), 5f, "the start button");
        game.RunUntil(() => !game.IsShown("BlackFade"), 5f, "the fade to clear");
        game.Tap("StartButton");
        game.Step(2);
        AdsEnded(game);
        game.RunUntil(() => game.IsActive("DialogueSkipButton"), 25f, "the dialogue skip button");
        game.Tap("DialogueSkipButton");
        game.RunUntil(() => hub.mainPanels[UIManager.TaskPerformPanel] is { activeInHierarchy: true }, 2f, "the task-perform panel");
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        game.RunFor(9f);
        return game;
    }

    /// <summary>The tyre shop played to its end, up to the level-complete panel's count-up.</summary>
    public static GameDriver CountUp()
    {
        var game = ShopInPlay(RepairStations.Tyre);
        game.PlayTyreSteps();
        var hub = game.Hub();
        game.RunUntil(() => hub.mainPanels[UIManager.LevelCompletePanel] is { activeInHierarchy: true } && !hub.isCountingDone, 20f, "the level-complete count-up");
        return game;
    }

    /// <summary>An interstitial card over the menu, asked for as a screen change asks for one.</summary>
    public static GameDriver AdCard()
    {
        var game = Menu();
        MediationAdsManager.instance!.ShowAdmobInterstitial();
        game.RunUntil(() => game.AdNetwork.Card != null, 10f, "the ad card");
        return game;
    }

    /// <summary>A side game opened from the menu's mini-games panel ("ColouringButton" or "LettersButton").</summary>
    public static GameDriver SideGame(string button, string scene)
    {
        var game = Menu();
        game.Tap("MiniGamesButton");
        game.RunFor(0.5f);
        game.Tap(button);
        game.RunUntil(() => game.ActiveScene.name == scene, 5f, scene);
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>The letter A on the tracing screen, chosen through the album menu and its chooser.</summary>
    public static GameDriver TracingScreen()
    {
        var game = SideGame("LettersButton", SceneNames.LetterTracing);
        game.Tap("UppercaseButton");
        game.Tap("Shape0_1");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>The mini-games home, reached through the colouring page's pause menu and its Home.</summary>
    public static GameDriver MiniGamesHome()
    {
        var game = SideGame("ColouringButton", SceneNames.Paint);
        game.Tap("PauseButton");
        game.Tap("HomeButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 5f, "the mini-games home");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>The dodging road from the mini-games home: its start panel, or the game running after Play.</summary>
    public static GameDriver Dodging(bool play)
    {
        var game = MiniGamesHome();
        game.Tap("DodgingButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.CarDodging, 5f, "the dodging road");
        game.RunFor(0.5f);
        if (play)
        {
            game.Tap("PlayButton");
        }
        return game;
    }

    /// <summary>The dodging road after the first bump: the player stays on the upper lane until a car there hits it.</summary>
    public static GameDriver DodgingCrashed()
    {
        var game = Dodging(play: true);
        game.RunUntil(() => game.IsShown("LevelFailedPanel"), 120f, "the crash");
        return game;
    }

    private static bool IsActive(this GameDriver game, string name) => game.FindAnyOrNull(name) is { activeInHierarchy: true };

    /// <summary>True while a shop's stage is on screen.</summary>
    public static bool IsPlaying(GameDriver game) => game.Hub().mainPanels[UIManager.ShopPlayPanel] is { activeInHierarchy: true };

    public static UIManager Hub(this GameDriver game) => game.Get<UIManager>("UIManager");

    /// <summary>Drags the map sideways until the station's board is on screen, then taps it.</summary>
    private static void TapBoard(this GameDriver game, int station)
    {
        var board = game.Find("Board" + station);
        for (var swipe = 0; swipe < 5 && game.ScreenPositionOf(board).X > 1700f; swipe++)
        {
            game.Swipe(new Vector2(1400f, 560f), new Vector2(600f, 560f));
            game.RunFor(1f);
        }
        game.Tap(board);
    }
}
