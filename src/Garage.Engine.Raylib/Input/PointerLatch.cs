using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Engine.Raylib.Input;

/// <summary>
/// Holds what the window saw between two logic frames so nothing is lost or doubled: a click
/// that went down and up between two reads still shows as one frame held, and a back press is
/// handed to exactly one logic frame however many frames run (or don't) per drawn frame.
/// </summary>
public sealed class PointerLatch
{
    private Vector2 _position;
    private bool _down;
    private bool _quickClick;
    private bool _back;

    /// <summary>What the window reports once per drawn frame.</summary>
    public void Feed(Vector2 position, bool pressed, bool down, bool back)
    {
        _position = position;
        if (pressed && !down)
        {
            _quickClick = true;
        }
        _down = down;
        _back |= back;
    }

    /// <summary>The sample for the next logic frame.</summary>
    public PointerSample Next()
    {
        var down = _down || _quickClick;
        _quickClick = false;
        var back = _back;
        _back = false;
        return new PointerSample(_position, down, back);
    }
}
