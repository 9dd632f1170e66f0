using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// A capsule filling a <see cref="size"/> box: rounded ends across its narrow side, along
/// <see cref="direction"/>. When the long side is not the longer one it is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 size { get; set; } = new(0.5f, 1f);

    public CapsuleDirection2D direction { get; set; } = CapsuleDirection2D.Vertical;

    private protected override void BuildWorldShape(WorldShape2D shape, in Matrix3x2 toWorld)
    {
        var center = Vector2.Transform(offset, toWorld);
        var xAxis = new Vector2(toWorld.M11, toWorld.M12);
        var yAxis = new Vector2(toWorld.M21, toWorld.M22);
        var width = MathF.Abs(size.X) * xAxis.Length();
        var height = MathF.Abs(size.Y) * yAxis.Length();
        var vertical = direction == CapsuleDirection2D.Vertical;
        var radius = (vertical ? width : height) * 0.5f;
        var halfSegment = MathF.Max(0f, ((vertical ? height : width) * 0.5f) - radius);
        var axis = vertical ? yAxis : xAxis;
        var along = axis.LengthSquared() > 1e-12f ? Vector2.Normalize(axis) * halfSegment : Vector2.Zero;
        shape.SetCapsule(center - along, center + along, radius);
    }
}
