/*
 * Measures a thick line as the distance to its nearest segment minus half the width. Distance
 * handles an empty list and a single point first, then loops over the segments comparing squared
 * distances and takes one root at the end. Points are copied and the bounds computed once in the
 * constructor.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Garage.Engine.Raylib.Raster;

/// <summary>A thick line through points with round caps and joins.</summary>
internal sealed class PolylineDistance : DistanceShape
{
    private readonly Vector2[] _points;
    private readonly float _halfWidth;
    private readonly bool _closed;

    public PolylineDistance(IReadOnlyList<Vector2> points, float width, bool closed)
    {
        _points = [.. points];
        // A negative width counts as zero, leaving a line with no thickness of its own.
        _halfWidth = MathF.Max(width, 0f) / 2f;
        // Closing needs at least three points; with two, the closing segment would only retrace
        // the first.
        _closed = closed && _points.Length > 2;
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
        Bounds = _points.Length == 0 ? (0, 0, 0, 0) : (minX - _halfWidth, minY - _halfWidth, maxX + _halfWidth, maxY + _halfWidth);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        if (_points.Length == 0)
        {
            return float.MaxValue;
        }
        var best = float.MaxValue;
        // A closed line has one extra segment back to the start: four points give four segments
        // closed and three open.
        var segments = _closed ? _points.Length : _points.Length - 1;
        if (segments <= 0)
        {
            // A lone point becomes a disc whose diameter is the line width.
            var only = _points[0];
            return MathF.Sqrt(((x - only.X) * (x - only.X)) + ((y - only.Y) * (y - only.Y))) - _halfWidth;
        }
        for (var i = 0; i < segments; i++)
        {
            var a = _points[i];
            var b = _points[(i + 1) % _points.Length];
            var ex = b.X - a.X;
            var ey = b.Y - a.Y;
            var wx = x - a.X;
            var wy = y - a.Y;
            var lengthSquared = (ex * ex) + (ey * ey);
            // Clamping t to the segment makes the distance beyond an end radial, which produces
            // the round caps and joins. A segment of almost no length is measured from its start
            // point, avoiding a division by zero.
            var t = lengthSquared > 1e-12f ? Math.Clamp(((wx * ex) + (wy * ey)) / lengthSquared, 0f, 1f) : 0f;
            var dx = wx - (ex * t);
            var dy = wy - (ey * t);
            best = MathF.Min(best, (dx * dx) + (dy * dy));
        }
        return MathF.Sqrt(best) - _halfWidth;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds { get; }
}
