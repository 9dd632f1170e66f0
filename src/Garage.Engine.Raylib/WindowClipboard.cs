using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib;

/// <summary>The desktop clipboard of the open window (call on the window's thread).</summary>
public sealed class WindowClipboard
{
    /// <summary>Puts the text on the clipboard; answers false when no window is open to own it.</summary>
    public bool SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!IsWindowReady())
        {
            return false;
        }
        SetClipboardText(text);
        return true;
    }
}
