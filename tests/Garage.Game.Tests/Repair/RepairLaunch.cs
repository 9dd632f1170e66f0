using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Repair.Build;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

/// <summary>Starts the game in the repair scene with the given saved keys.</summary>
internal static class RepairLaunch
{
    public static GameDriver Start(IReadOnlyDictionary<string, object>? saved = null, bool online = true, ISettingsStore? store = null) =>
        StartIn(CarRepairingModeScene.Name, null, saved, online, store);

    /// <summary>Starts in a scene of its own (a test fixture), with the repair scene's build list around it.</summary>
    public static GameDriver StartIn(string scene, Action<Scene>? build, IReadOnlyDictionary<string, object>? saved = null, bool online = true, ISettingsStore? store = null)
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
            Store = store,
        });
        game.Step();
        return game;
    }

    private static SceneBuildList BuildList() => GarageGame.CreateBuildList();

    /// <summary>
    /// Boots the game with its services to the main menu, then opens the repair scene on the frame's
    /// own shop map (no panel key chooses car 1's garage map or the mode screen).
    /// </summary>
    public static GameDriver WithServices(IReadOnlyDictionary<string, object>? saved = null)
    {
        var game = GameKit.LaunchWithServices(SceneNames.MainMenu, new DriverOptions { Saved = Shell.ShellLaunch.ReturningPlayer(saved) });
        game.Store.SetInt(ShellKeys.PanelMain, 0);
        game.Store.SetInt(ShellKeys.PanelLevels, 0);
        game.Engine.LoadNow(CarRepairingModeScene.Name);
        game.Step();
        return game;
    }
}
