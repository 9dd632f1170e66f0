using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.MiniGames;

/// <summary>Launches straight into a side game, the way its home or the main menu opens it.</summary>
internal static class MiniGamesLaunch
{
    public static GameDriver Launch(string scene, Dictionary<string, object>? saved = null, int seed = 1)
    {
        var driver = GameDriver.Launch(new DriverOptions
        {
            StartScene = scene,
            Saved = saved,
            Seed = seed,
            Configure = _ => GameClock.Set(new DateTime(2026, 3, 2, 9, 0, 0)),
        });
        driver.Step(2);
        return driver;
    }

    /// <summary>Button and effect sounds off ("B" 1).</summary>
    public static Dictionary<string, object> Silent() => new() { [ShellKeys.ButtonSoundOff] = 1 };
}
