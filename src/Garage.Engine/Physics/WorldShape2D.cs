using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// A 2D collider's shape in world space, rebuilt from its transform before every use. The arrays are
/// kept between rebuilds so a steady scene allocates nothing.
/// </summary>
internal sealed class WorldShape2D
{
    private static readonly PolygonPart[] SinglePart4 = [new PolygonPart(0, 4)];

    public ShapeKind2D Kind { get; private set; }

    /// <summary>World vertices of all polygon parts, part after part.</summary>
    public Vector2[] Vertices { get; private set; } = new Vector2[4];

    public PolygonPart[] Parts { get; private set; } = [];

    /// <summary>Capsule segment ends (equal for a circle) and radius.</summary>
    public Vector2 A { get; private set; }

    public Vector2 B { get; private set; }

    public float Radius { get; private set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public ReadOnlySpan<Vector2> PartVertices(PolygonPart part) => Vertices.AsSpan(part.Start, part.Count);

    /// <summary>A four-cornered convex shape (a box, possibly rotated or sheared by its parents).</summary>
    public void SetQuad(ReadOnlySpan<Vector2> localCorners, in Matrix3x2 toWorld)
    {
        Kind = ShapeKind2D.Polygon;
        Parts = SinglePart4;
        TransformVertices(localCorners, Vector2.Zero, toWorld);
    }

    /// <summary>Polygon parts given in local space around an offset.</summary>
    public void SetPolygon(Vector2[] localVertices, PolygonPart[] parts, Vector2 offset, in Matrix3x2 toWorld)
    {
        Kind = ShapeKind2D.Polygon;
        Parts = parts;
        TransformVertices(localVertices, offset, toWorld);
    }

    public void SetCapsule(Vector2 a, Vector2 b, float radius)
    {
        Kind = ShapeKind2D.Capsule;
        Parts = [];
        A = a;
        B = b;
        Radius = radius;
        var reach = new Vector2(radius);
        Min = Vector2.Min(a, b) - reach;
        Max = Vector2.Max(a, b) + reach;
    }

    private void TransformVertices(ReadOnlySpan<Vector2> local, Vector2 offset, in Matrix3x2 toWorld)
    {
        if (Vertices.Length < local.Length)
        {
            Vertices = new Vector2[local.Length];
        }
        if (local.Length == 0)
        {
            var origin = Vector2.Transform(offset, toWorld);
            Min = origin;
            Max = origin;
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < local.Length; i++)
        {
            var world = Vector2.Transform(local[i] + offset, toWorld);
            Vertices[i] = world;
            min = Vector2.Min(min, world);
            max = Vector2.Max(max, world);
        }
        Min = min;
        Max = max;
    }
}
