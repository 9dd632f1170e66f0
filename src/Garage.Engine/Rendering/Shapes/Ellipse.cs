using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>An ellipse with half-axes <see cref="Radii"/>, turned by <see cref="Rotation"/> about its centre.</summary>
public sealed record Ellipse(Vector2 Center, Vector2 Radii) : FilledShape
{
    public float Rotation { get; init; }
}
