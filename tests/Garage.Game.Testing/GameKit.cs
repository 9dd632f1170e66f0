using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// Launches the real game on the headless driver: its build list and platform stand-ins come with
/// <see cref="GameDriverOptions"/>, and a scene can be opened with the shell's services (ads, sound,
/// analytics) in the state a boot through the menu leaves them.
/// </summary>
public static class GameKit
{
    /// <summary>Seconds after the menu is up for the ads the boot asked for to finish loading.</summary>
    private const float BootAdsSettle = 1f;

    /// <summary>Launches the game: from the boot scene, or from the options' start scene.</summary>
    public static GameDriver Launch(GameDriverOptions? options = null) => GameDriver.Launch(options ?? new GameDriverOptions());

    /// <summary>
    /// Launches into the scene with the shell's services running as a player would have them there:
    /// the real boot plays to the main menu (ad network started, ads loaded, analytics set up, music
    /// playing), then the scene opens by name as the menu would open it. The options' start scene is
    /// ignored; everything else (saved keys, platform answers, device) applies to the boot.
    /// </summary>
    public static GameDriver LaunchWithServices(string scene, GameDriverOptions? options = null, float menuTimeoutSeconds = 20f)
    {
        var boot = options == null ? new GameDriverOptions() : options with { StartScene = null };
        var game = GameDriver.Launch(boot);
        try
        {
            game.RunUntil(() => game.ActiveScene.name == SceneNames.MainMenu, menuTimeoutSeconds, "the main menu");
            game.RunFor(BootAdsSettle);
            if (scene != SceneNames.MainMenu)
            {
                game.Engine.LoadNow(scene);
                game.Step();
            }
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
