using Garage.Game.Repair;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// Every scene that plays today, as the places the monkey starts from. A new scene joins the
/// reliability suite with one row here.
/// </summary>
internal static class ReliabilityRoutes
{
    public static readonly MonkeyRoute[] All =
    [
        new("fresh launch, online", () => GameDriver.Launch(new DriverOptions())),
        new("fresh launch, offline", () => GameDriver.Launch(new DriverOptions { Online = false })),
        new("returning player's menu", () => ShellLaunch.ToMenu()),
        new("repair map", () => RepairLaunch.Start(RepairGame.AllOpen(("Diamond", 500)))),
        new("tyre shop", () => InShop(RepairStations.Tyre)),
        new("car wash", () => InShop(RepairStations.CarWash)),
    ];

    public static MonkeyRoute Named(string name) => All.Single(route => route.Name == name);

    private static GameDriver InShop(int station)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(("Diamond", 500)));
        game.EnterShop(station);
        return game;
    }
}
