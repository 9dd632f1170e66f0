using System.Numerics;
using Garage.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Input;

/// <summary>
/// The window's input as the engine's input source: the left mouse button is the pointer (mapped
/// through the letterbox into design pixels, y up) and Escape is the back key. A script may queue
/// samples that take the place of the mouse for the frames they cover.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private readonly PointerLatch _latch = new();
    private readonly Queue<PointerSample> _scripted = new();

    /// <summary>Raised when the mouse button goes down, with the design-pixel position.</summary>
    public event Action<Vector2>? Pressed;

    /// <summary>Raised at each poll that finds the held mouse somewhere new, with the design-pixel position.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Raised when the mouse button comes up, with the design-pixel position.</summary>
    public event Action<Vector2>? Released;

    private Vector2 _last;

    /// <summary>Reads the window's mouse and keys; the host calls this after every poll of the window's events.</summary>
    public void Poll(Letterbox letterbox)
    {
        var position = letterbox.WindowToDesign(GetMousePosition());
        var pressed = IsMouseButtonPressed(MouseButton.Left);
        _latch.Feed(position, pressed, IsMouseButtonDown(MouseButton.Left), IsKeyPressed(KeyboardKey.Escape), IsKeyDown(KeyboardKey.Escape));
        if (pressed)
        {
            Pressed?.Invoke(position);
        }
        else if (IsMouseButtonDown(MouseButton.Left) && position != _last)
        {
            Dragged?.Invoke(position);
        }
        if (IsMouseButtonReleased(MouseButton.Left))
        {
            Released?.Invoke(position);
        }
        _last = position;
    }

    /// <summary>Queues samples that the next logic frames read instead of the mouse, one each.</summary>
    public void Enqueue(PointerSample sample) => _scripted.Enqueue(sample);

    public bool HasQueuedSamples => _scripted.Count > 0;

    public PointerSample Read()
    {
        var live = _latch.Next();
        return _scripted.TryDequeue(out var scripted) ? scripted with { BackPressed = scripted.BackPressed || live.BackPressed } : live;
    }
}
