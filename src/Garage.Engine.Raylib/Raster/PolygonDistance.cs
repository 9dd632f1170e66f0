/*
 * Computes the signed distance to a closed polygon. The constructor copies the points and
 * precomputes each edge, so Distance needs no division to project onto one. One pass over the
 * edges finds the smallest squared distance and counts crossings for the inside test; the root is
 * taken once at the end, then the inflation is subtracted.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Garage.Engine.Raylib.Raster;

/// <summary>A closed polygon, inside by the even-odd rule, grown outward by <c>inflate</c> with round corners.</summary>
internal sealed class PolygonDistance : DistanceShape
{
    private readonly Vector2[] _points;

    // Per edge from point i to the next: its x and y, and 1 / its squared length (0 for a point).
    private readonly Vector3[] _edges;
    private readonly float _inflate;

    public PolygonDistance(IReadOnlyList<Vector2> points, float inflate)
    {
        _points = [.. points];
        _edges = new Vector3[_points.Length];
        for (var i = 0; i < _points.Length; i++)
        {
            // The modulo joins the last point back to the first, which closes the outline.
            var edge = _points[(i + 1) % _points.Length] - _points[i];
            var lengthSquared = edge.LengthSquared();
            // A zero-length edge stores 0, so its t is 0 and it is measured as a single point.
            _edges[i] = new Vector3(edge, lengthSquared > 1e-12f ? 1f / lengthSquared : 0f);
        }
        _inflate = MathF.Max(inflate, 0f);
        var minX = float.MaxValue;
        var minY = float.MaxValue;
        var maxX = float.MinValue;
        var maxY = float.MinValue;
        foreach (var point in _points)
        {
            minX = MathF.Min(minX, point.X);
            minY = MathF.Min(minY, point.Y);
            maxX = MathF.Max(maxX, point.X);
            maxY = MathF.Max(maxY, point.Y);
        }
        // An empty list leaves the extremes at their starting values, so it gets an empty box
        // instead.
        Bounds = _points.Length == 0 ? (0, 0, 0, 0) : (minX - _inflate, minY - _inflate, maxX + _inflate, maxY + _inflate);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var points = _points;
        var edges = _edges;
        // Fewer than three points enclose no area, so every position reads as far outside and
        // nothing is painted.
        if (points.Length < 3)
        {
            return float.MaxValue;
        }
        var best = float.MaxValue;
        var inside = false;
        for (var i = 0; i < points.Length; i++)
        {
            var start = points[i];
            var edge = edges[i];
            var wx = x - start.X;
            var wy = y - start.Y;
            // t is the position of the nearest point along the edge. For an edge from (0, 0) to
            // (4, 0) and the point (1, 3), t is 4 / 16 = 0.25 and the squared distance is 9.
            var t = ((wx * edge.X) + (wy * edge.Y)) * edge.Z;
            t = t < 0f ? 0f : (t > 1f ? 1f : t);
            var bx = wx - (edge.X * t);
            var by = wy - (edge.Y * t);
            var squared = (bx * bx) + (by * by);
            best = squared < best ? squared : best;
            // Even-odd: count the edges a ray to the right of the point crosses.
            var endY = start.Y + edge.Y;
            // The first test is true only if the edge straddles y, so edge.Y is not zero in the
            // division and a corner exactly at y is not counted twice.
            if ((start.Y > y) != (endY > y) && x < start.X + (edge.X * (y - start.Y) / edge.Y))
            {
                inside = !inside;
            }
        }
        var distance = MathF.Sqrt(best);
        // Subtracting the inflation moves the edge outward and rounds convex corners: a point 2
        // outside with inflate 3 reads -1, inside.
        return (inside ? -distance : distance) - _inflate;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds { get; }
}
