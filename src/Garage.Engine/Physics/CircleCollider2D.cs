using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>A circle; under uneven scale it takes the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius { get; set; } = 0.5f;

    private protected override void BuildWorldShape(WorldShape2D shape, in Matrix3x2 toWorld)
    {
        var center = Vector2.Transform(offset, toWorld);
        var scale = WorldMatrix2D.AxisScale(toWorld);
        var worldRadius = MathF.Abs(radius) * MathF.Max(scale.X, scale.Y);
        shape.SetCapsule(center, center, worldRadius);
    }
}
