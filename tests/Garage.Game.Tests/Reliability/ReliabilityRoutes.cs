using Garage.Game.Common;
using Garage.Game.Repair;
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
        new("car 2's garage map and tyre shop", SceneNames.LevelSelectionCar2, Enter: EnterCar2TyreShopIfShown),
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
        new("car 1's garage map", () => Maps.MapGame.Car1(new() { ["Diamond"] = 500 })),
        new("car 2's garage map", () => Maps.MapGame.Car2(new() { ["Diamond"] = 500 })),
        new("older mode screen", () => RepairLaunch.Start(new Dictionary<string, object> { ["Main"] = 1, ["Diamond"] = 500 })),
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
}
