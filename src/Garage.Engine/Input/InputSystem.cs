using System.Numerics;

namespace Garage.Engine.Input;

/// <summary>
/// Pointer, touch and back key, read once at the start of every frame from <see cref="Source"/>.
/// Without a source the pointer is up where it last was. The primary pointer is also the single touch.
/// </summary>
public sealed class InputSystem
{
    private readonly GameEngine _engine;
    private readonly Touch[] _oneTouch = new Touch[1];
    private bool _wasDown;
    private bool _backWasDown;

    internal InputSystem(GameEngine engine) => _engine = engine;

    /// <summary>The host's device (window mouse and keys, or a test script).</summary>
    public IInputSource? Source { get; set; }

    /// <summary>The pointer as this frame sees it (for the UI and the world hit-tests).</summary>
    public PointerFrame Pointer { get; private set; }

    public bool BackDown { get; private set; }

    public bool BackHeld { get; private set; }

    public bool BackUp { get; private set; }

    /// <summary>1 while the pointer is pressed and in the frame it is released, else 0.</summary>
    public int TouchCount => Pointer.Held || Pointer.Released ? 1 : 0;

    /// <summary>The touch of this frame (only valid while <see cref="TouchCount"/> is 1).</summary>
    public Touch PrimaryTouch { get; private set; }

    /// <summary>This frame's touches; the same array is refreshed every frame.</summary>
    internal Touch[] Touches => TouchCount == 0 ? [] : _oneTouch;

    internal void BeginFrame()
    {
        var last = Pointer.Position;
        var sample = ReadSource(last);
        var down = sample.Down;
        var delta = sample.Position - last;
        Pointer = new PointerFrame(sample.Position, delta, Pressed: down && !_wasDown, Held: down, Released: !down && _wasDown);
        _wasDown = down;

        var back = sample.BackPressed;
        BackDown = back && !_backWasDown;
        BackHeld = back;
        BackUp = !back && _backWasDown;
        _backWasDown = back;

        var phase = Pointer.Pressed ? TouchPhase.Began
            : Pointer.Released ? TouchPhase.Ended
            : delta != Vector2.Zero ? TouchPhase.Moved
            : TouchPhase.Stationary;
        PrimaryTouch = new Touch(0, Pointer.Position, Pointer.Pressed ? Vector2.Zero : delta, phase);
        _oneTouch[0] = PrimaryTouch;
    }

    private PointerSample ReadSource(Vector2 last)
    {
        if (Source == null)
        {
            return new PointerSample(last, false, false);
        }
        try
        {
            return Source.Read();
        }
        catch (Exception error)
        {
            _engine.Log.Error($"Reading input failed: {error.GetType().Name}: {error.Message}");
            return new PointerSample(last, false, false);
        }
    }
}
