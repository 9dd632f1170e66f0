using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Engine.Raylib.Input;

/// <summary>
/// Holds what the window saw between two logic frames so nothing is lost or doubled: a click
/// that went down and up between two reads still shows as one frame held, and a back press is
/// handed to exactly one logic frame however many frames run (or don't) per drawn frame. The
/// window feeds it every time it polls its events, several times per drawn frame.
/// </summary>
public sealed class PointerLatch
{
    private Vector2 _position;
    private bool _down;
    private bool _pressedSinceRead;
    private bool _back;

    /// <summary>What the window saw in one poll of its events.</summary>
    public void Feed(Vector2 position, bool pressed, bool down, bool back)
    {
        _position = position;
        _pressedSinceRead |= pressed;
        _down = down;
        _back |= back;
    }

    /// <summary>The sample for the next logic frame.</summary>
    public PointerSample Next()
    {
        var down = _down || _pressedSinceRead;
        _pressedSinceRead = false;
        var back = _back;
        _back = false;
        return new PointerSample(_position, down, back);
    }
}
