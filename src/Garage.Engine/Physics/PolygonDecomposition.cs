/*
 * Turns an outline into convex vertex runs that PolygonCollider2D stores and passes to its world
 * shape. Decompose cleans the ring, makes it counter-clockwise, then tries three routes in order:
 * the ring as one part, ear clipping followed by merging, and the convex hull. The helpers read a
 * positive cross product as a left turn, so they depend on that winding. No state is kept between
 * calls.
 */
using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// Splits a polygon outline into convex parts once, when its points change. A convex outline stays
/// one part; a concave simple outline is cut into triangles by ear clipping, so hits follow its real
/// shape; an outline that crosses itself falls back to its convex hull.
/// </summary>
internal static class PolygonDecomposition
{
    public static (Vector2[] Vertices, PolygonPart[] Parts) Decompose(ReadOnlySpan<Vector2> outline)
    {
        var ring = Clean(outline);
        // Fewer than three corners enclose no area, so the result has no parts and the shape can't
        // be hit.
        if (ring.Count < 3)
        {
            return ([], []);
        }
        var area = SignedArea(ring);
        // Reversing flips the sign of the area, and the convexity and ear tests below need the
        // counter-clockwise order.
        if (area < 0)
        {
            ring.Reverse();
            area = -area;
        }
        if (area > 1e-9f && IsConvex(ring))
        {
            return ([.. ring], [new PolygonPart(0, ring.Count)]);
        }
        var triangles = new List<Vector2>();
        // Ear clipping can finish on a crossing outline with triangles that don't cover it, so
        // their total must match the ring's area within 0.1%: an area of 2 allows a difference of
        // 0.002.
        if (area > 1e-9f && TryEarClip(ring, triangles) && MathF.Abs(TrianglesArea(triangles) - area) <= area * 1e-3f)
        {
            return Pack(MergeConvex(triangles));
        }
        // Near-zero areas also land here, such as a figure of eight whose two lobes cancel out.
        // Points all on one line give a hull of two, hence no parts.
        var hull = ConvexHull(ring);
        return hull.Count < 3 ? ([], []) : ([.. hull], [new PolygonPart(0, hull.Count)]);
    }

    /// <summary>Drops repeated points (and a closing copy of the first) and points on a straight run.</summary>
    private static List<Vector2> Clean(ReadOnlySpan<Vector2> outline)
    {
        var ring = new List<Vector2>(outline.Length);
        foreach (var point in outline)
        {
            // Compares with the last point kept, not the last one read, so a run of tiny steps
            // can't slip through. The limit is a distance of 1e-6.
            if (ring.Count == 0 || Vector2.DistanceSquared(ring[^1], point) > 1e-12f)
            {
                ring.Add(point);
            }
        }
        while (ring.Count > 1 && Vector2.DistanceSquared(ring[0], ring[^1]) <= 1e-12f)
        {
            ring.RemoveAt(ring.Count - 1);
        }
        // Removing a point changes the corners at both neighbours, so passes repeat until one
        // removes nothing.
        var removed = true;
        while (removed && ring.Count >= 3)
        {
            removed = false;
            for (var i = 0; i < ring.Count && ring.Count >= 3; i++)
            {
                var previous = ring[(i + ring.Count - 1) % ring.Count];
                var next = ring[(i + 1) % ring.Count];
                if (IsStraight(previous, ring[i], next))
                {
                    ring.RemoveAt(i);
                    removed = true;
                    // The next point has moved into this index and must be tested too.
                    i--;
                }
            }
        }
        return ring;
    }

    /// <summary>
    /// Scaling by both lengths makes this a limit on the sine of the turn, independent of polygon
    /// size. A spike that doubles straight back also counts as straight, as does a zero-length
    /// edge.
    /// </summary>
    private static bool IsStraight(Vector2 previous, Vector2 point, Vector2 next)
    {
        var a = point - previous;
        var b = next - point;
        return MathF.Abs(ShapeMath2D.Cross(a, b)) <= 1e-7f * a.Length() * b.Length();
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise rings. The square (0,0), (1,0), (1,1), (0,1)
    /// sums to 2, giving area 1.
    /// </summary>
    private static float SignedArea(List<Vector2> ring)
    {
        var twice = 0f;
        for (var i = 0; i < ring.Count; i++)
        {
            twice += ShapeMath2D.Cross(ring[i], ring[(i + 1) % ring.Count]);
        }
        return twice / 2f;
    }

    private static float TrianglesArea(List<Vector2> triangles)
    {
        var total = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            total += ShapeMath2D.Cross(triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]) / 2f;
        }
        return total;
    }

    /// <summary>Counter-clockwise ring that turns left at every corner and winds once.</summary>
    private static bool IsConvex(List<Vector2> ring)
    {
        // Left turns alone don't prove convexity: a five-pointed star drawn in one stroke turns
        // left by 144° five times, 4π in total, and is rejected because a single winding totals
        // 2π.
        var turning = 0f;
        for (var i = 0; i < ring.Count; i++)
        {
            var a = ring[(i + 1) % ring.Count] - ring[i];
            var b = ring[(i + 2) % ring.Count] - ring[(i + 1) % ring.Count];
            var cross = ShapeMath2D.Cross(a, b);
            if (cross < 0)
            {
                return false;
            }
            turning += MathF.Atan2(cross, Vector2.Dot(a, b));
        }
        return MathF.Abs(turning - (2f * MathF.PI)) < 0.01f;
    }

    /// <summary>
    /// Cuts off one ear at a time and restarts the scan, appending three vertices per triangle. It
    /// works on a copy because the caller still needs the ring for the hull, and fails when a full
    /// scan finds no ear.
    /// </summary>
    private static bool TryEarClip(List<Vector2> ring, List<Vector2> triangles)
    {
        var remaining = new List<Vector2>(ring);
        while (remaining.Count > 3)
        {
            var clipped = false;
            for (var i = 0; i < remaining.Count; i++)
            {
                var previous = remaining[(i + remaining.Count - 1) % remaining.Count];
                var point = remaining[i];
                var next = remaining[(i + 1) % remaining.Count];
                var cross = ShapeMath2D.Cross(point - previous, next - point);
                // Clipping can leave a corner straight; it covers no area, so it goes without a
                // triangle.
                if (IsStraight(previous, point, next))
                {
                    remaining.RemoveAt(i);
                    clipped = true;
                    break;
                }
                // A right turn, or a corner triangle holding another vertex, would cover ground
                // outside the outline.
                if (cross <= 0 || AnyInside(remaining, previous, point, next))
                {
                    continue;
                }
                triangles.Add(previous);
                triangles.Add(point);
                triangles.Add(next);
                remaining.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped)
            {
                return false;
            }
        }
        // A flat or clockwise remainder is left out, and the caller's area comparison judges the
        // result.
        if (remaining.Count == 3 && ShapeMath2D.Cross(remaining[1] - remaining[0], remaining[2] - remaining[0]) > 0)
        {
            triangles.AddRange(remaining);
        }
        return triangles.Count > 0;
    }

    /// <summary>
    /// Points on the triangle's edges count as inside. Corners are skipped by position, so a
    /// repeated vertex at the same place doesn't block the ear.
    /// </summary>
    private static bool AnyInside(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var point in ring)
        {
            if (point == a || point == b || point == c)
            {
                continue;
            }
            if (ShapeMath2D.Cross(b - a, point - a) >= 0 && ShapeMath2D.Cross(c - b, point - b) >= 0 && ShapeMath2D.Cross(a - c, point - c) >= 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Joins neighbouring triangles while the joined piece stays convex (Hertel–Mehlhorn), so a concave
    /// outline ends up with few parts to test.
    /// </summary>
    private static List<List<Vector2>> MergeConvex(List<Vector2> triangles)
    {
        var pieces = new List<List<Vector2>>();
        for (var i = 0; i < triangles.Count; i += 3)
        {
            pieces.Add([triangles[i], triangles[i + 1], triangles[i + 2]]);
        }
        // The search restarts after a join, and since a join removes one piece the loop must end.
        // The L outline (0,0), (2,0), (2,1), (1,1), (1,2), (0,2) gives four triangles that end as
        // two quads.
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var p = 0; p < pieces.Count && !merged; p++)
            {
                for (var q = p + 1; q < pieces.Count && !merged; q++)
                {
                    var joined = TryJoin(pieces[p], pieces[q]);
                    if (joined != null)
                    {
                        pieces[p] = joined;
                        pieces.RemoveAt(q);
                        merged = true;
                    }
                }
            }
        }
        return pieces;
    }

    /// <summary>The union of two counter-clockwise pieces that share an edge, if it is convex.</summary>
    private static List<Vector2>? TryJoin(List<Vector2> first, List<Vector2> second)
    {
        for (var i = 0; i < first.Count; i++)
        {
            var a = first[i];
            var b = first[(i + 1) % first.Count];
            for (var j = 0; j < second.Count; j++)
            {
                // Pieces with the same winding run along a shared edge in opposite directions.
                // Exact equality works because the vertices are copies of the ring's points, never
                // recalculated.
                if (second[j] != b || second[(j + 1) % second.Count] != a)
                {
                    continue;
                }
                // The walk goes round the first piece from b to a, then adds the second's vertices
                // lying between a and b. Two triangles give 3 + 3 - 2 = 4 vertices.
                var joined = new List<Vector2>(first.Count + second.Count - 2);
                for (var k = 0; k < first.Count; k++)
                {
                    joined.Add(first[(i + 1 + k) % first.Count]);
                }
                for (var k = 0; k < second.Count - 2; k++)
                {
                    joined.Add(second[(j + 2 + k) % second.Count]);
                }
                return IsConvex(joined) ? joined : null;
            }
        }
        return null;
    }

    /// <summary>
    /// Lays the pieces end to end: pieces of 4 and 3 vertices become parts (0, 4) and (4, 3).
    /// </summary>
    private static (Vector2[] Vertices, PolygonPart[] Parts) Pack(List<List<Vector2>> pieces)
    {
        var vertices = new List<Vector2>();
        var parts = new PolygonPart[pieces.Count];
        for (var i = 0; i < pieces.Count; i++)
        {
            parts[i] = new PolygonPart(vertices.Count, pieces[i].Count);
            vertices.AddRange(pieces[i]);
        }
        return ([.. vertices], parts);
    }

    /// <summary>Counter-clockwise hull (monotone chain).</summary>
    private static List<Vector2> ConvexHull(List<Vector2> points)
    {
        var sorted = new List<Vector2>(points);
        sorted.Sort(static (p, q) => p.X != q.X ? p.X.CompareTo(q.X) : p.Y.CompareTo(q.Y));
        var hull = new List<Vector2>(sorted.Count * 2);
        // The first pass builds the lower chain from left to right, the second the upper chain
        // back again.
        for (var pass = 0; pass < 2; pass++)
        {
            var start = hull.Count;
            for (var i = 0; i < sorted.Count; i++)
            {
                var point = pass == 0 ? sorted[i] : sorted[sorted.Count - 1 - i];
                // Counting from start keeps the second pass from removing the first chain's
                // points. Straight points are dropped along with right turns.
                while (hull.Count >= start + 2 && ShapeMath2D.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }
                hull.Add(point);
            }
            // The last point of a pass is the first of the other, so it is removed to avoid a
            // duplicate.
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }
}
