using Garage.Engine.Scenes;
using Garage.Game.Scenes;
using Garage.Testing;

namespace Garage.Game.Tests.LevelFrame;

/// <summary>Starts the game in the repair scene with the given saved keys.</summary>
internal static class RepairLaunch
{
    public static GameDriver Start(IReadOnlyDictionary<string, object>? saved = null, bool online = true)
    {
        var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = CarRepairingModeScene.Name,
            Saved = saved,
            Online = online,
            BuildList = BuildList(),
        });
        game.Step();
        return game;
    }

    private static SceneBuildList BuildList() => new SceneBuildList()
        .Add("Boot", _ => { })
        .Add("MainMenu", _ => { })
        .Add("CarAssemblyEntry", _ => { })
        .Add("CarAssembly", _ => { })
        .Add(CarRepairingModeScene.Name, CarRepairingModeScene.Build);
}
