using Garage.Engine.Scenes;
using Garage.Game.Scenes;
using Garage.Testing;

namespace Garage.Game.Tests.LevelFrame;

/// <summary>Starts the game in the repair scene with the given saved keys.</summary>
internal static class RepairLaunch
{
    public static GameDriver Start(IReadOnlyDictionary<string, object>? saved = null, bool online = true) =>
        StartIn(CarRepairingModeScene.Name, null, saved, online);

    /// <summary>Starts in a scene of its own (a test fixture), with the repair scene's build list around it.</summary>
    public static GameDriver StartIn(string scene, Action<Scene>? build, IReadOnlyDictionary<string, object>? saved = null, bool online = true)
    {
        var list = BuildList();
        if (build != null)
        {
            list.AddByName(scene, build);
        }
        var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = scene,
            Saved = saved,
            Online = online,
            BuildList = list,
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
