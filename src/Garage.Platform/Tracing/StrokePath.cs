using System.Numerics;

namespace Garage.Platform.Tracing;

/// <summary>A stroke laid out on the board: its points in board pixels (row 0 at the top) and their running lengths.</summary>
internal sealed class StrokePath
{
    public StrokePath(Vector2[] points)
    {
        Points = points;
        Lengths = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            Lengths[i] = Lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public Vector2[] Points { get; }

    public float[] Lengths { get; }

    public float Length => Lengths[^1];

    public Vector2 PointAt(float distance)
    {
        if (Points.Length == 1)
        {
            return Points[0];
        }
        distance = Math.Clamp(distance, 0f, Length);
        for (var i = 1; i < Points.Length; i++)
        {
            if (distance <= Lengths[i] || i == Points.Length - 1)
            {
                var span = Lengths[i] - Lengths[i - 1];
                var t = span <= 0f ? 0f : (distance - Lengths[i - 1]) / span;
                return Vector2.Lerp(Points[i - 1], Points[i], t);
            }
        }
        return Points[^1];
    }

    /// <summary>The direction of the stroke at a distance along it (unit vector).</summary>
    public Vector2 DirectionAt(float distance)
    {
        var ahead = PointAt(distance + 6f);
        var behind = PointAt(distance - 6f);
        var direction = ahead - behind;
        return direction.LengthSquared() < 1e-6f ? Vector2.UnitX : Vector2.Normalize(direction);
    }

    /// <summary>The distance along the stroke, between two distances, of its point nearest to <paramref name="point"/>.</summary>
    public float Nearest(Vector2 point, float from, float to, out float gap)
    {
        var best = from;
        gap = float.MaxValue;
        for (var d = from; d <= to; d += 2f)
        {
            var distance = Vector2.Distance(PointAt(d), point);
            if (distance < gap)
            {
                gap = distance;
                best = d;
            }
        }
        return best;
    }
}
