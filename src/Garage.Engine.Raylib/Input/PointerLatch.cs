using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Engine.Raylib.Input;

/// <summary>
/// Holds what the window saw between two logic frames so nothing is lost: the button and the back
/// key report whether they are down, and one pressed and released again between two reads still
/// shows as down for one logic frame. The window feeds it every time it polls its events, several
/// times per drawn frame.
/// </summary>
public sealed class PointerLatch
{
    private Vector2 _position;
    private bool _down;
    private bool _pressedSinceRead;
    private bool _backDown;
    private bool _backPressedSinceRead;

    /// <summary>What the window saw in one poll of its events.</summary>
    public void Feed(Vector2 position, bool pressed, bool down, bool backPressed, bool backDown)
    {
        _position = position;
        _pressedSinceRead |= pressed;
        _down = down;
        _backPressedSinceRead |= backPressed;
        _backDown = backDown;
    }

    /// <summary>The sample for the next logic frame.</summary>
    public PointerSample Next()
    {
        var down = _down || _pressedSinceRead;
        var back = _backDown || _backPressedSinceRead;
        _pressedSinceRead = false;
        _backPressedSinceRead = false;
        return new PointerSample(_position, down, back);
    }
}
