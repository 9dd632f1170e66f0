using Garage.Game.Common;
using Garage.Game.Maps;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Maps;

/// <summary>Opens the garage maps the way their roads do ("Levels" 1), and reads them.</summary>
internal static class MapGame
{
    /// <summary>Car 1's map in the repair scene.</summary>
    public static GameDriver Car1(Dictionary<string, object>? saved = null) => RepairLaunch.Start(OnMap(saved));

    /// <summary>Car 2's map in its scene.</summary>
    public static GameDriver Car2(Dictionary<string, object>? saved = null) =>
        RepairLaunch.StartIn(SceneNames.LevelSelectionCar2, null, OnMap(saved));

    /// <summary>Boots with the game's services (music, ads) to the menu, then opens a map scene.</summary>
    public static GameDriver WithServices(string scene, Dictionary<string, object>? saved = null)
    {
        var game = GameKit.LaunchWithServices(SceneNames.MainMenu, new DriverOptions { Saved = Shell.ShellLaunch.ReturningPlayer(saved) });
        foreach (var (key, value) in OnMap(saved))
        {
            if (value is int number)
            {
                game.Store.SetInt(key, number);
            }
        }
        game.Engine.LoadNow(scene);
        game.Step();
        return game;
    }

    private static Dictionary<string, object> OnMap(Dictionary<string, object>? saved)
    {
        var keys = new Dictionary<string, object> { [ShellKeys.PanelLevels] = 1 };
        foreach (var (key, value) in saved ?? [])
        {
            keys[key] = value;
        }
        return keys;
    }

    public static GarageMap Map(this GameDriver game) =>
        (GarageMap?)game.FindAnyOrNull("Select_Level")?.GetComponent<Select_Level>() ??
        game.FindAny("LevelSelectionCar2").GetComponent<LevelSelectionCar2>()!;

    public static Select_Level Map1(this GameDriver game) => game.FindAny("Select_Level").GetComponent<Select_Level>()!;

    public static LevelSelectionCar2 Map2(this GameDriver game) => game.FindAny("LevelSelectionCar2").GetComponent<LevelSelectionCar2>()!;

    public static bool IsActive(this GameDriver game, Engine.GameObject? item) => item is { activeInHierarchy: true };

    /// <summary>Steps until a new map instance (a reload) or another scene is up; returns the seconds it took.</summary>
    public static float UntilLeft(this GameDriver game, float timeout = 3f)
    {
        var scene = game.ActiveScene;
        return game.TimeUntil(() => game.ActiveScene != scene, timeout, "the map to be left");
    }
}
