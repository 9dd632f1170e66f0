using Garage.Game.Common;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

/// <summary>Launches the main menu the way a player meets it, on a pinned clock.</summary>
internal static class MenuGame
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0);

    /// <summary>
    /// Launches straight into a scene. Interstitials never fill unless a test asks for them, so a
    /// full-screen ad does not stand between the taps of tests that are not about ads.
    /// </summary>
    public static GameDriver Launch(Dictionary<string, object>? saved = null, bool online = true, DateTime? now = null, string scene = "MainMenu", bool interstitials = false, string? dataDirectory = null)
    {
        var driver = GameDriver.Launch(new DriverOptions
        {
            StartScene = scene,
            DataDirectory = dataDirectory,
            Saved = saved,
            Online = online,
            Configure = _ => GameClock.Set(now ?? Start),
            Platform = new PlatformOptions
            {
                Ads = new AdNetworkOptions { InterstitialOutcome = interstitials ? AdOutcome.Watch : AdOutcome.FailToLoad },
            },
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
        [ShellKeys.Warning] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarRepairing)] = 1,
        [MenuKeys.ModeAvailable(MenuMode.CarDenting)] = 1,
    };
}
