using Garage.Game.Common;
using Garage.Platform;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

/// <summary>Launches from the boot scene and plays until the main menu is up.</summary>
internal static class ShellLaunch
{
    public static GameDriver Boot(
        bool online = true,
        int memoryMb = 4096,
        IReadOnlyDictionary<string, object>? saved = null,
        PlatformOptions? platform = null,
        string? dataDirectory = null) =>
        GameDriver.Launch(new DriverOptions
        {
            Online = online,
            MemoryMb = memoryMb,
            Saved = ReturningPlayer(saved),
            Platform = platform,
            DataDirectory = dataDirectory,
        });

    /// <summary>
    /// The saved keys with those of a player past the first run (start-up bonus claimed, coins above
    /// the low-coin warning) added where not given, so the menu's home screen is free to tap.
    /// </summary>
    public static Dictionary<string, object> ReturningPlayer(IReadOnlyDictionary<string, object>? saved)
    {
        var keys = new Dictionary<string, object>(saved ?? new Dictionary<string, object>());
        keys.TryAdd(MenuKeys.Bonus, 1);
        keys.TryAdd(MenuKeys.Diamond, 1000);
        return keys;
    }

    /// <summary>Plays until "MainMenu" is the active scene and returns the real seconds since launch.</summary>
    public static float UntilMenu(this GameDriver game, float timeoutSeconds = 20f)
    {
        game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, timeoutSeconds, "the main menu");
        return game.Now;
    }

    /// <summary>Boots to the main menu and lets the ads that the boot requested finish loading.</summary>
    public static GameDriver ToMenu(
        bool online = true,
        int memoryMb = 4096,
        IReadOnlyDictionary<string, object>? saved = null,
        PlatformOptions? platform = null,
        string? dataDirectory = null)
    {
        var game = Boot(online, memoryMb, saved, platform, dataDirectory);
        game.UntilMenu();
        game.RunFor(1f);
        return game;
    }
}
