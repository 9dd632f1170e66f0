using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Tests.Assembly;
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
        new("mini-games home", SceneNames.SampleScene),
        new("colouring", SceneNames.Paint),
        new("letter tracing", SceneNames.LetterTracing),
        new("car dodging", SceneNames.CarDodging),
        new("car 1's stage scene", SceneNames.CarAssembly, Enter: PastTheStartPanel),
        new("car 2's stage scene", SceneNames.CarAssemblyCar2, Enter: PastTheStartPanel),
        new("repair map and fuel station", SceneNames.CarRepairingMode, Enter: game => EnterBoardIfShown(game, RepairStations.Fuel)),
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
        new("car 1's frame stage", () => AssemblyGame.Launch(SceneNames.CarAssembly)),
        new("car 1's body stage", () => InStage(SceneNames.CarAssembly, 3)),
        new("car 2's engine stage", () => InStage(SceneNames.CarAssemblyCar2, 6)),
        new("fuel station", () => InShop(RepairStations.Fuel)),
        new("fuel station in play", () => Repair.Fuel.FuelGame.ToFuelPlay(("Diamond", 500))),
        new("fuel station at the filler", () => Repair.Fuel.FuelGame.ToFiller(("Diamond", 500))),
    ];

    public static MonkeyRoute Named(string name) => All.Single(route => route.Name == name);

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
