using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Testing;

/// <summary>The test's finger: where it is, whether it is down, and a back-key press for the next frame.</summary>
public sealed class ScriptedInput : IInputSource
{
    private bool _backQueued;

    public Vector2 Position { get; set; } = new(960, 540);

    public bool Down { get; set; }

    public void QueueBack() => _backQueued = true;

    public PointerSample Read()
    {
        var back = _backQueued;
        _backQueued = false;
        return new PointerSample(Position, Down, back);
    }
}
