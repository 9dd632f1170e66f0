using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Scenes;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

/// <summary>Launches the main menu the way a player meets it, on a pinned clock.</summary>
internal static class MenuGame
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0);

    /// <summary>Scenes by build position as the game lists them; the scenes the menu opens are stand-ins.</summary>
    public static SceneBuildList BuildList() => new SceneBuildList()
        .Add("Boot", _ => { })
        .Add("MainMenu", MenuScene.Build)
        .Add("CarAssemblyEntry", StandInScene.For("Car assembly"))
        .Add("CarAssembly", StandInScene.For("Car assembly stage"))
        .Add("CarRepairingMode", StandInScene.For("Car repairing"))
        .Add("GarageShop", StandInScene.For("Garage shop"))
        .AddByName("Paint", StandInScene.For("Colouring"))
        .AddByName("Main", StandInScene.For("Letter tracing"))
        .AddByName(MechanicShopConfig.SceneName, MechanicShopScene.Build);

    public static GameDriver Launch(Dictionary<string, object>? saved = null, bool online = true, DateTime? now = null, string scene = "MainMenu")
    {
        var driver = GameDriver.Launch(new DriverOptions
        {
            StartScene = scene,
            Saved = saved,
            Online = online,
            BuildList = BuildList(),
            Configure = _ => GameClock.Set(now ?? Start),
        });
        // The opening popups have popped in by then.
        driver.RunFor(0.5f);
        return driver;
    }

    /// <summary>Saved keys of a player who has claimed the start-up bonus opened every mode and seen this launch's low-coin warning.</summary>
    public static Dictionary<string, object> Returning(int coins = 1000) => new()
    {
        [MenuKeys.Bonus] = 1,
        [MenuKeys.Diamond] = coins,
        [CoinRewardKeys.Warning] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarRepairing)] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarDenting)] = 1,
    };
}
