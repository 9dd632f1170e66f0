using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>A rectangle with rounded corners, turned by <see cref="Rotation"/> about its centre.</summary>
public sealed record RoundedRect(Vector2 Center, Vector2 Size, float Radius) : FilledShape
{
    public float Rotation { get; init; }

    /// <summary>Separate corner radii (bottom-left, bottom-right, top-right, top-left); overrides <see cref="Radius"/>.</summary>
    public Vector4? CornerRadii { get; init; }
}
