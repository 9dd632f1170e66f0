using System.Numerics;
using Garage.Engine.Input;

namespace Garage.Engine.Tests.Input;

/// <summary>A finger and a back key the test moves by hand; optionally fails when read.</summary>
public sealed class FakeInputSource : IInputSource
{
    public Vector2 Position { get; set; }

    public bool Down { get; set; }

    public bool Back { get; set; }

    public bool Fails { get; set; }

    public PointerSample Read() =>
        Fails ? throw new InvalidOperationException("device gone") : new PointerSample(Position, Down, Back);
}
