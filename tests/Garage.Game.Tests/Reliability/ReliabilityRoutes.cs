using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Tests.Assembly;
using Garage.Game.Tests.Items;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// Every scene that plays today, as the places the monkey starts from and the launches a hostile
/// save is walked through. A new scene joins the reliability suite with one row in each table.
/// </summary>
internal static class ReliabilityRoutes
{
    /// <summary>The launches of every hostile-save walk, in order, each on what the one before left.</summary>
    public static readonly WalkPart[] HostileWalk =
    [
        new("boot and menu", StartScene: null, Reaches: SceneNames.MainMenu),
        new("repair map and tyre shop", SceneNames.CarRepairingMode, Enter: EnterTyreShopIfShown),
        new("repair map and chassis shop", SceneNames.CarRepairingMode, Enter: EnterChassisShopIfShown),
        new("repair map and car wash", SceneNames.CarRepairingMode, Enter: EnterCarWashIfShown),
        new("repair map and electrician", SceneNames.CarRepairingMode, Enter: EnterElectricianIfShown),
        new("repair map and denting shop", SceneNames.CarRepairingMode, Enter: EnterDentingIfShown),
        new("repair map and paint shop", SceneNames.CarRepairingMode, Enter: EnterPaintShopIfShown),
        new("car 2's garage map and tyre shop", SceneNames.LevelSelectionCar2, Enter: EnterCar2TyreShopIfShown),
        new("repair map and a chassis item panel", SceneNames.CarRepairingMode, Enter: BuyInChassisItemPanelIfShown),
        new("mini-games home", SceneNames.SampleScene),
        new("colouring", SceneNames.Paint),
        new("letter tracing", SceneNames.LetterTracing),
        new("car dodging", SceneNames.CarDodging),
        new("assembly entry", SceneNames.AssemblyEntry, Enter: game => game.Step(150)),
        new("car 1's stage scene", SceneNames.CarAssembly, Enter: PastTheStartPanel),
        new("car 2's stage scene", SceneNames.CarAssemblyCar2, Enter: PastTheStartPanel),
        new("repair map and paint shop's reset popup", SceneNames.CarRepairingMode, Enter: OpenPaintResetIfShown),
        new("repair map and fuel station", SceneNames.CarRepairingMode, Enter: game => EnterBoardIfShown(game, RepairStations.Fuel)),
        new("car 1's tyre view and wheel shop", SceneNames.CarAssembly, Enter: IntoTheWheelShop),
    ];

    public static readonly MonkeyRoute[] All =
    [
        new("fresh launch, online", () => GameDriver.Launch(new DriverOptions())),
        new("fresh launch, offline", () => GameDriver.Launch(new DriverOptions { Online = false })),
        new("returning player's menu", () => ShellLaunch.ToMenu()),
        new("repair map", () => RepairLaunch.Start(RepairGame.AllOpen(("Diamond", 500)))),
        new("tyre shop", () => InShop(RepairStations.Tyre)),
        new("car wash", () => InShop(RepairStations.CarWash)),
        new("chassis shop", () => InShop(RepairStations.ChassisRepair)),
        new("chassis shop in play", () => Repair.Chassis.ChassisGame.ToChassisPlay(("Diamond", 500))),
        new("electrician", () => InShop(RepairStations.Electrician)),
        new("electrician's wiring panel", () => Repair.Electrician.ElectricianGame.ToWiringPanel(null, ("Diamond", 500))),
        new("electrician's screws", () => Repair.Electrician.ElectricianGame.ToScrews()),
        new("denting shop", () => InShop(RepairStations.Denting)),
        new("denting shop in play, level 4", () => Repair.Denting.DentingGame.ToDentingPlay(4, ("Diamond", 500))),
        new("paint shop", () => InShop(RepairStations.Paint)),
        new("paint shop in play", () => Repair.Paint.PaintGame.ToPaintPlay(("Diamond", 500))),
        new("car 1's garage map", () => Maps.MapGame.Car1(new() { ["Diamond"] = 500 })),
        new("car 2's garage map", () => Maps.MapGame.Car2(new() { ["Diamond"] = 500 })),
        new("older mode screen", () => RepairLaunch.Start(new Dictionary<string, object> { ["Main"] = 1, ["Diamond"] = 500 })),
        new("mini-games home", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.SampleScene })),
        new("colouring", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.Paint })),
        new("letter tracing", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.LetterTracing })),
        new("car dodging", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.CarDodging })),
        new("assembly intro, first visit", () => EntryGame.Launch()),
        new("assembly task book", OpenTaskBook),
        new("assembly car choice", () => EntryGame.Launch(EntryGame.Returning())),
        new("chassis item panel", () => Items.ItemShopGame.WithPanel(RepairStations.ChassisRepair, 0, "SprayPannel", ("Diamond", 500))),
        new("paint design panel", () => Items.ItemShopGame.WithPanel(RepairStations.Paint, 1, "Paint_Design", ("Diamond", 500))),
        new("car 1's frame stage", () => AssemblyGame.Launch(SceneNames.CarAssembly)),
        new("car 1's body stage", () => InStage(SceneNames.CarAssembly, 3)),
        new("car 2's engine stage", () => InStage(SceneNames.CarAssemblyCar2, 6)),
        new("tyre burst popup", () => BurstGame.ToBurst(("Diamond", 500))),
        new("paint reset popup", () => PaintResetPopup()),
        new("fuel station", () => InShop(RepairStations.Fuel)),
        new("fuel station in play", () => Repair.Fuel.FuelGame.ToFuelPlay(("Diamond", 500))),
        new("fuel station at the filler", () => Repair.Fuel.FuelGame.ToFiller(("Diamond", 500))),
        new("car 1's tyre view", () => InTyreView(SceneNames.CarAssembly)),
        new("car 2's tyre view", () => InTyreView(SceneNames.CarAssemblyCar2)),
        new("assembly level carousel", () => LevelCarouselGame.Launch(LevelCarouselGame.OpenUpTo(2, (Garage.Game.Assembly.AssemblyKeys.AssemblyUnlockedLevels, 2)))),
    ];

    public static MonkeyRoute Named(string name) => All.Single(route => route.Name == name);

    /// <summary>The intro played to car 1's task book.</summary>
    private static GameDriver OpenTaskBook()
    {
        var game = EntryGame.Launch();
        game.PickInIntro(0);
        game.WaitForBook(0);
        return game;
    }

    private static void EnterTyreShopIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("Board1") is { activeInHierarchy: true })
        {
            game.TapBoard(RepairStations.Tyre);
            game.Step(120);
        }
    }

    /// <summary>Through the start panel, or stage 1's story and its Next at 22 s, when either comes up.</summary>
    private static void PastTheStartPanel(GameDriver game)
    {
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            foreach (var next in (string[])["StartNext", "StoryNext"])
            {
                if (game.FindAnyOrNull(next) is { activeInHierarchy: true })
                {
                    game.Tap(next);
                    game.Step(120);
                    return;
                }
            }
            game.Step();
        }
    }

    private static GameDriver InStage(string scene, int stage)
    {
        var car = scene == SceneNames.CarAssembly ? Garage.Game.Assembly.AssemblyCar.Car1 : Garage.Game.Assembly.AssemblyCar.Car2;
        var game = AssemblyGame.Launch(scene, AssemblyGame.AtStage(car, stage));
        PastTheStartPanel(game);
        return game;
    }

    /// <summary>A stage-4 scene past its start panel and popup, its wheel buttons up.</summary>
    private static GameDriver InTyreView(string scene)
    {
        var game = InStage(scene, 4);
        CloseTyrePopup(game);
        return game;
    }

    /// <summary>
    /// Turns whatever stage the save holds into the tyre stage (only the stage keys change, so the
    /// save's wheel and coin keys are what the wheels meet), then opens the wheel shop.
    /// </summary>
    private static void IntoTheWheelShop(GameDriver game)
    {
        game.Store.SetInt(Garage.Game.Assembly.AssemblyKeys.StartAssembleProcess, 1);
        for (var stage = 1; stage <= Garage.Game.Assembly.AssemblyKeys.Stages; stage++)
        {
            game.Store.SetInt(Garage.Game.Assembly.AssemblyCar.Car1.StageKey(stage), stage == 4 ? 1 : 0);
        }
        game.Engine.LoadNow(SceneNames.CarAssembly);
        game.Step();
        PastTheStartPanel(game);
        CloseTyrePopup(game);
        if (game.FindAnyOrNull("WheelShop") is { activeInHierarchy: true })
        {
            game.Tap("WheelShop");
            game.Step(30);
        }
    }

    private static void CloseTyrePopup(GameDriver game)
    {
        for (var frame = 0; frame < 5 * 60 && game.FindAnyOrNull("TyreChange_OK") is not { activeInHierarchy: true }; frame++)
        {
            game.Step();
        }
        if (game.FindAnyOrNull("TyreChange_OK") is { activeInHierarchy: true })
        {
            game.Tap("TyreChange_OK");
            game.Step(150);
        }
    }

    /// <summary>Enters the chassis shop when its board is up and open, and plays into its stage.</summary>
    private static void EnterChassisShopIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("Board" + RepairStations.ChassisRepair) is not { activeInHierarchy: true })
        {
            return;
        }
        game.TapBoard(RepairStations.ChassisRepair);
        game.Step(600);
    }

    /// <summary>Enters the chassis shop when it is open and, once its spray list is up, opens the item panel and taps its variants.</summary>
    private static void BuyInChassisItemPanelIfShown(GameDriver game)
    {
        EnterChassisShopIfShown(game);
        if (game.FindAnyOrNull("SidePanel2_0") is not { activeInHierarchy: true } list)
        {
            return;
        }
        game.Step(40);
        game.Tap(list.transform.Find("ItemShopButton")!.gameObject);
        game.Step(10);
        for (var n = 2; n <= 6 && game.FindAnyOrNull("SprayPannel") is { activeInHierarchy: true }; n++)
        {
            Garage.Game.Testing.ItemShopPlay.TapVariant(game, "SprayPannel", n);
            game.Step(20);
        }
        game.Step(120);
    }

    /// <summary>Enters the electrician when its board is up and open, and plays into its stage.</summary>
    private static void EnterElectricianIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("Board" + RepairStations.Electrician) is not { activeInHierarchy: true })
        {
            return;
        }
        game.TapBoard(RepairStations.Electrician);
        game.Step(600);
    }

    /// <summary>Enters the paint shop when its board is up and open, and plays into its stage.</summary>
    private static void EnterPaintShopIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("Board" + RepairStations.Paint) is not { activeInHierarchy: true })
        {
            return;
        }
        game.TapBoard(RepairStations.Paint);
        game.Step(600);
    }

    /// <summary>Enters the car wash when its entry is up, and plays into it.</summary>
    private static void EnterCarWashIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("CarWashEntry") is { activeInHierarchy: true })
        {
            game.Tap("CarWashEntry");
            game.Step(120);
        }
    }

    /// <summary>Enters the denting shop when its entry is up, and plays into it.</summary>
    private static void EnterDentingIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("DentingEntry") is { activeInHierarchy: true })
        {
            game.Tap("DentingEntry");
            game.Step(600);
        }
    }

    /// <summary>Enters car 2's tyre shop from its garage map when the shop is up.</summary>
    private static void EnterCar2TyreShopIfShown(GameDriver game)
    {
        game.Step(60);
        if (game.FindAnyOrNull("MapShop1") is { activeInHierarchy: true })
        {
            game.Tap("MapShop1");
            game.Step(120);
        }
    }

    private static GameDriver InShop(int station)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(("Diamond", 500)));
        game.EnterShop(station);
        return game;
    }

    /// <summary>The paint shop with its colour reset popup open (the reset button is one a purchase shows).</summary>
    private static GameDriver PaintResetPopup()
    {
        var game = PaintResetGame.InPaintShop(("Diamond", 500));
        game.ShowResetButton(0);
        game.Tap("ResetButton0");
        game.Step(30);
        return game;
    }

    /// <summary>Enters the paint shop when its board is up, and opens its colour reset popup there.</summary>
    private static void OpenPaintResetIfShown(GameDriver game)
    {
        EnterBoardIfShown(game, RepairStations.Paint);
        if (game.FindAnyOrNull("ResetButton0") is { } reset)
        {
            reset.SetActive(true);
            game.Step();
            if (reset.activeInHierarchy)
            {
                game.Tap(reset);
                game.Step(60);
            }
        }
    }

    /// <summary>Enters a shop by its board when the board is up and the shop open, and plays into its stage.</summary>
    private static void EnterBoardIfShown(GameDriver game, int station)
    {
        game.Step(60);
        if (game.FindAnyOrNull("Board" + station) is not { activeInHierarchy: true })
        {
            return;
        }
        game.TapBoard(station);
        game.Step(600);
    }
}
