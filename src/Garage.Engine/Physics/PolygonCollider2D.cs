using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// A polygon outline in local units (plus the offset). Concave outlines are exact: they are cut into
/// convex parts when the points are set; an outline that crosses itself acts as its convex hull.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    private Vector2[] _partVertices = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
    private PolygonPart[] _parts = [new PolygonPart(0, 4)];

    /// <summary>The outline; reading gives a copy, writing replaces the shape.</summary>
    public Vector2[] points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            _points = (Vector2[])value.Clone();
            (_partVertices, _parts) = PolygonDecomposition.Decompose(_points);
        }
    }

    /// <summary>How many convex parts the outline was cut into (0 for a degenerate outline).</summary>
    internal int PartCount => _parts.Length;

    private protected override void BuildWorldShape(WorldShape2D shape, in Matrix3x2 toWorld) =>
        shape.SetPolygon(_partVertices, _parts, offset, toWorld);
}
