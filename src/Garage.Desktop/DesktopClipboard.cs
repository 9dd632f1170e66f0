using Garage.Engine.Raylib;
using Garage.Platform.Android;

namespace Garage.Desktop;

/// <summary>Where the game's shared text goes on the desktop: the window's clipboard.</summary>
internal sealed class DesktopClipboard(WindowClipboard window, Action<string> log) : IClipboard
{
    public void SetText(string text)
    {
        if (window.SetText(text))
        {
            log("Shared text copied to the clipboard.");
        }
        else
        {
            log("Shared text could not be copied: no window is open.");
        }
    }
}
