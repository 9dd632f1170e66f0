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
        new("mini-games home", SceneNames.SampleScene),
        new("colouring", SceneNames.Paint),
        new("letter tracing", SceneNames.LetterTracing),
        new("car dodging", SceneNames.CarDodging),
    ];

    public static readonly MonkeyRoute[] All =
    [
        new("fresh launch, online", () => GameDriver.Launch(new DriverOptions())),
        new("fresh launch, offline", () => GameDriver.Launch(new DriverOptions { Online = false })),
        new("returning player's menu", () => ShellLaunch.ToMenu()),
        new("repair map", () => RepairLaunch.Start(RepairGame.AllOpen(("Diamond", 500)))),
        new("tyre shop", () => InShop(RepairStations.Tyre)),
        new("car wash", () => InShop(RepairStations.CarWash)),
        new("mini-games home", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.SampleScene })),
        new("colouring", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.Paint })),
        new("letter tracing", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.LetterTracing })),
        new("car dodging", () => GameDriver.Launch(new DriverOptions { StartScene = SceneNames.CarDodging })),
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

    private static GameDriver InShop(int station)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(("Diamond", 500)));
        game.EnterShop(station);
        return game;
    }
}
