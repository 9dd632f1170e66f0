/*
 * Decides whether two world shapes overlap and whether a point lies in one. Overlaps and Contains
 * first reject by the stored bounds, then choose by Kind: segment distances for capsules, edge
 * tests for convex parts. They read the shapes as last built, so callers must refresh them first.
 * A polygon without parts overlaps nothing and contains nothing.
 */
using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// Overlap tests between world shapes. Shapes that just touch count as overlapping. Polygon parts are
/// convex, so two parts are apart exactly when one of their edge normals separates them; a capsule
/// reaches a part when its segment starts inside it or passes within its radius of an edge.
/// </summary>
internal static class ShapeMath2D
{
    /// <summary>Slack in world units (about a hundredth of a design pixel) so touching edges meet.</summary>
    public const float Slack = 1e-4f;

    public static bool BoundsTouch(WorldShape2D a, WorldShape2D b) =>
        a.Min.X <= b.Max.X + Slack && b.Min.X <= a.Max.X + Slack
        && a.Min.Y <= b.Max.Y + Slack && b.Min.Y <= a.Max.Y + Slack;

    public static bool Overlaps(WorldShape2D a, WorldShape2D b)
    {
        if (!BoundsTouch(a, b))
        {
            return false;
        }
        if (a.Kind == ShapeKind2D.Capsule && b.Kind == ShapeKind2D.Capsule)
        {
            // Two capsules meet when their segments are no further apart than both radii. Radii 1
            // and 2 with segments 3 apart compare 9 with about 9.0006; squaring both sides avoids
            // a square root.
            var reach = a.Radius + b.Radius + Slack;
            return SegmentSegmentDistanceSquared(a.A, a.B, b.A, b.B) <= reach * reach;
        }
        if (a.Kind == ShapeKind2D.Capsule)
        {
            return CapsuleTouchesPolygon(a, b);
        }
        if (b.Kind == ShapeKind2D.Capsule)
        {
            return CapsuleTouchesPolygon(b, a);
        }
        // One overlapping pair of parts is enough, as the parts together make up the polygon.
        foreach (var partA in a.Parts)
        {
            foreach (var partB in b.Parts)
            {
                if (ConvexOverlap(a.PartVertices(partA), b.PartVertices(partB)))
                {
                    return true;
                }
            }
        }
        return false;
    }

    public static bool Contains(WorldShape2D shape, Vector2 point)
    {
        // The bounds are widened by the slack so that this early exit never rejects a point the
        // exact tests would accept.
        if (point.X < shape.Min.X - Slack || point.X > shape.Max.X + Slack
            || point.Y < shape.Min.Y - Slack || point.Y > shape.Max.Y + Slack)
        {
            return false;
        }
        if (shape.Kind == ShapeKind2D.Capsule)
        {
            var reach = shape.Radius + Slack;
            return PointSegmentDistanceSquared(point, shape.A, shape.B) <= reach * reach;
        }
        foreach (var part in shape.Parts)
        {
            if (ConvexContains(shape.PartVertices(part), point))
            {
                return true;
            }
        }
        return false;
    }

    private static bool CapsuleTouchesPolygon(WorldShape2D capsule, WorldShape2D polygon)
    {
        var reach = capsule.Radius + Slack;
        var reachSquared = reach * reach;
        foreach (var part in polygon.Parts)
        {
            var ring = polygon.PartVertices(part);
            // A segment wholly inside the part may be further than the radius from the edges, so
            // its start is tested. Testing one end is enough: if only the other end is inside, the
            // segment crosses an edge and the loop finds it at distance 0.
            if (ConvexContains(ring, capsule.A))
            {
                return true;
            }
            for (var i = 0; i < ring.Length; i++)
            {
                var next = ring[i + 1 == ring.Length ? 0 : i + 1];
                if (SegmentSegmentDistanceSquared(capsule.A, capsule.B, ring[i], next) <= reachSquared)
                {
                    return true;
                }
            }
        }
        return false;
    }

    public static bool ConvexOverlap(ReadOnlySpan<Vector2> p, ReadOnlySpan<Vector2> q)
    {
        // Parts of two polygons can be far apart even when the whole shapes' bounds meet, so a
        // cheap box test runs again for the pair.
        var (minP, maxP) = BoxOf(p);
        var (minQ, maxQ) = BoxOf(q);
        if (maxP.X < minQ.X - Slack || maxQ.X < minP.X - Slack || maxP.Y < minQ.Y - Slack || maxQ.Y < minP.Y - Slack)
        {
            return false;
        }
        // The separating normal may belong to either ring, so both are tried.
        return !HasSeparatingEdge(p, q) && !HasSeparatingEdge(q, p);
    }

    private static (Vector2 Min, Vector2 Max) BoxOf(ReadOnlySpan<Vector2> ring)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var vertex in ring)
        {
            min = Vector2.Min(min, vertex);
            max = Vector2.Max(max, vertex);
        }
        return (min, max);
    }

    /// <summary>Edge normals are left unnormalised; the slack is scaled by the edge length instead.</summary>
    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < edges.Length; i++)
        {
            var edge = edges[i + 1 == edges.Length ? 0 : i + 1] - edges[i];
            var lengthSquared = edge.LengthSquared();
            // An edge this short has no reliable direction to use as an axis.
            if (lengthSquared < 1e-18f)
            {
                continue;
            }
            var axis = new Vector2(-edge.Y, edge.X);
            var (minP, maxP) = Project(edges, axis);
            var (minQ, maxQ) = Project(other, axis);
            // At most one of the two differences is positive, depending on which ring comes first
            // along the axis; a negative result means the ranges overlap.
            var gap = MathF.Max(minQ - maxP, minP - maxQ);
            // The axis is as long as the edge, so the gap is scaled too: a true gap of 0.5 against
            // an edge of length 2 reads as 1. The sign is tested first because squaring would lose
            // it.
            if (gap > 0 && gap * gap > Slack * Slack * lengthSquared)
            {
                return true;
            }
        }
        return false;
    }

    private static (float Min, float Max) Project(ReadOnlySpan<Vector2> ring, Vector2 axis)
    {
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var vertex in ring)
        {
            var d = Vector2.Dot(vertex, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
        return (min, max);
    }

    /// <summary>Inside or on the edge of a convex ring of either winding.</summary>
    public static bool ConvexContains(ReadOnlySpan<Vector2> ring, Vector2 point)
    {
        // A point or a lone edge has no inside, and without this an empty ring would fall through
        // to true.
        if (ring.Length < 3)
        {
            return false;
        }
        var left = false;
        var right = false;
        for (var i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var edge = ring[i + 1 == ring.Length ? 0 : i + 1] - a;
            var length = edge.Length();
            if (length < 1e-9f)
            {
                continue;
            }
            // Dividing by the edge length turns the cross product into a distance from the edge's
            // line, comparable with the slack.
            var side = Cross(edge, point - a) / length;
            left |= side > Slack;
            right |= side < -Slack;
            // Inside a convex ring the point stays on one side of all edges, whichever the
            // winding, so seeing both sides proves it is outside.
            if (left && right)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Positive when b lies counter-clockwise of a: (1,0) with (0,1) gives 1. The winding rules in
    /// PolygonDecomposition rest on this sign.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    public static float PointSegmentDistanceSquared(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A zero-length segment, as circles have, is treated as the point a. Otherwise clamping
        // keeps the nearest point on the segment: for (5,1) against (0,0)–(4,0), t = 20/16 becomes
        // 1 and the squared distance is 2.
        var t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.DistanceSquared(point, a + (ab * t));
    }

    public static float SegmentSegmentDistanceSquared(Vector2 a1, Vector2 b1, Vector2 a2, Vector2 b2)
    {
        // Crossing segments can have all four end-points far from the other segment, so this must
        // come before the distances.
        if (SegmentsCross(a1, b1, a2, b2))
        {
            return 0f;
        }
        // When the segments don't cross, the shortest link between them starts at an end-point, so
        // four checks cover it.
        return MathF.Min(
            MathF.Min(PointSegmentDistanceSquared(a1, a2, b2), PointSegmentDistanceSquared(b1, a2, b2)),
            MathF.Min(PointSegmentDistanceSquared(a2, a1, b1), PointSegmentDistanceSquared(b2, a1, b1)));
    }

    /// <summary>Proper crossings only; touching and collinear cases are caught by the end-point distances.</summary>
    private static bool SegmentsCross(Vector2 a1, Vector2 b1, Vector2 a2, Vector2 b2)
    {
        // Opposite signs in a pair put one segment's ends on either side of the other's line. For
        // (0,0)–(2,2) and (0,2)–(2,0) the values are 4, -4, -4 and 4, so they cross.
        var d1 = Cross(b1 - a1, a2 - a1);
        var d2 = Cross(b1 - a1, b2 - a1);
        var d3 = Cross(b2 - a2, a1 - a2);
        var d4 = Cross(b2 - a2, b1 - a2);
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }
}
