using System.Numerics;

namespace Garage.Engine.Raylib.Raster;

/// <summary>A closed polygon, inside by the even-odd rule, grown outward by <c>inflate</c> with round corners.</summary>
internal sealed class PolygonDistance : DistanceShape
{
    private readonly Vector2[] _points;
    private readonly float _inflate;

    public PolygonDistance(IReadOnlyList<Vector2> points, float inflate)
    {
        _points = [.. points];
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
        Bounds = _points.Length == 0 ? (0, 0, 0, 0) : (minX - _inflate, minY - _inflate, maxX + _inflate, maxY + _inflate);
    }

    public override float Distance(float x, float y)
    {
        if (_points.Length < 3)
        {
            return float.MaxValue;
        }
        var first = _points[0];
        var best = ((x - first.X) * (x - first.X)) + ((y - first.Y) * (y - first.Y));
        var sign = 1f;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i, i++)
        {
            var vi = _points[i];
            var vj = _points[j];
            var ex = vj.X - vi.X;
            var ey = vj.Y - vi.Y;
            var wx = x - vi.X;
            var wy = y - vi.Y;
            var lengthSquared = (ex * ex) + (ey * ey);
            var t = lengthSquared > 1e-12f ? Math.Clamp(((wx * ex) + (wy * ey)) / lengthSquared, 0f, 1f) : 0f;
            var bx = wx - (ex * t);
            var by = wy - (ey * t);
            best = MathF.Min(best, (bx * bx) + (by * by));
            var above = y >= vi.Y;
            var below = y < vj.Y;
            var left = (ex * wy) > (ey * wx);
            if ((above && below && left) || (!above && !below && !left))
            {
                sign = -sign;
            }
        }
        return (sign * MathF.Sqrt(best)) - _inflate;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds { get; }
}
