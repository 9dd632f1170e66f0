using Garage.Engine;
using Garage.Engine.Raylib;
using Garage.Platform;

namespace Garage.Desktop;

/// <summary>
/// The outside-service stand-ins of the desktop build: ad cards wait for the player to close them,
/// shared text goes to the window's clipboard, analytics go to the data directory's log file.
/// </summary>
internal static class DesktopPlatform
{
    public static PlatformServices Install(GameEngine engine, Action<string> log) =>
        PlatformServices.Install(engine, new PlatformOptions
        {
            Ads = { AutoPlay = false },
            Clipboard = new DesktopClipboard(new WindowClipboard(), log),
        });
}
