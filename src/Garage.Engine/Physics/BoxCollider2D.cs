/*
 * Supplies the four corners of a rectangle in local units, with the offset already added, for the
 * base class to turn into a world quad.
 */
using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>A rectangle of <see cref="size"/> around the object's origin plus the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size { get; set; } = Vector2.One;

    private protected override void BuildWorldShape(WorldShape2D shape, in Matrix3x2 toWorld)
    {
        // A negative size gives the same corners, in the same counter-clockwise local order, as a
        // positive one.
        var half = Vector2.Abs(size) * 0.5f;
        Span<Vector2> corners =
        [
            offset + new Vector2(-half.X, -half.Y),
            offset + new Vector2(half.X, -half.Y),
            offset + new Vector2(half.X, half.Y),
            offset + new Vector2(-half.X, half.Y),
        ];
        shape.SetQuad(corners, toWorld);
    }
}
