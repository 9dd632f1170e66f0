/*
 * Estimates the signed distance to an ellipse. Symmetry folds the point into the positive
 * quadrant, where a unit direction (tx, ty) is refined so that (_a * tx, _b * ty) approaches the
 * nearest edge point. The length to that point has no sign, so a separate test with the ellipse
 * equation decides inside or outside.
 */
using System.Runtime.CompilerServices;
namespace Garage.Engine.Raylib.Raster;

/// <summary>An axis-aligned ellipse centred on the origin; the distance comes from a few Newton-style steps to the nearest edge point.</summary>
internal sealed class EllipseDistance(float radiusX, float radiusY) : DistanceShape
{
    /// <summary>
    /// The lower limit keeps the later divisions by the radii finite when a radius is zero or
    /// negative.
    /// </summary>
    private readonly float _a = MathF.Max(radiusX, 1e-3f);
    private readonly float _b = MathF.Max(radiusY, 1e-3f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var px = MathF.Abs(x);
        var py = MathF.Abs(y);
        // Nearly equal radii are treated as a circle, which needs no iteration.
        if (MathF.Abs(_a - _b) < 1e-3f)
        {
            return MathF.Sqrt((px * px) + (py * py)) - _a;
        }
        var tx = 0.70710678f;
        var ty = 0.70710678f;
        var ab = (_a * _a) - (_b * _b);
        for (var i = 0; i < 3; i++)
        {
            // (ex, ey) is the centre of curvature at the current edge guess; the step aims from
            // there at the point, at the curvature radius r, to find the next guess.
            var ex = ab * tx * tx * tx / _a;
            var ey = -ab * ty * ty * ty / _b;
            var rx = (_a * tx) - ex;
            var ry = (_b * ty) - ey;
            var qx = px - ex;
            var qy = py - ey;
            var r = MathF.Sqrt((rx * rx) + (ry * ry));
            var q = MathF.Max(MathF.Sqrt((qx * qx) + (qy * qy)), 1e-6f);
            tx = Math.Clamp(((qx * r / q) + ex) / _a, 0f, 1f);
            ty = Math.Clamp(((qy * r / q) + ey) / _b, 0f, 1f);
            var t = MathF.Max(MathF.Sqrt((tx * tx) + (ty * ty)), 1e-6f);
            tx /= t;
            ty /= t;
        }
        var dx = px - (_a * tx);
        var dy = py - (_b * ty);
        var distance = MathF.Sqrt((dx * dx) + (dy * dy));
        var inside = ((px * px) / (_a * _a)) + ((py * py) / (_b * _b)) < 1f;
        return inside ? -distance : distance;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds => (-_a, -_b, _a, _b);
}
