/*
 * Reduces a paint to a kind number, two colours and a few coefficients that At can evaluate
 * cheaply. The constructor picks kind 1 for a linear gradient, 2 for a radial one, 0 for a
 * gradient too small to vary and 3 for other paints, which are sampled once at the origin. Kinds 0
 * and 3 set IsSolid, so a caller can read Solid once instead of calling At per pixel.
 */
using System.Runtime.CompilerServices;
using Garage.Engine.Rendering.Shapes;

namespace Garage.Engine.Raylib.Raster;

/// <summary>A paint turned into plain numbers, so the per-pixel loop samples it without virtual calls.</summary>
internal readonly struct PaintSampler
{
    private readonly int _kind;
    private readonly Color _start;
    private readonly Color _end;
    private readonly float _x;
    private readonly float _y;
    /// <summary>
    /// For a linear gradient _u and _v are the axis divided by its squared length; for a radial one
    /// _u is 1 / radius and _v stays 0.
    /// </summary>
    private readonly float _u;
    private readonly float _v;

    public PaintSampler(Paint paint)
    {
        switch (paint)
        {
            case LinearGradient linear:
                var axis = linear.To - linear.From;
                // Dividing by the squared length makes the dot product in At run from 0 to 1 along
                // the axis: from (0, 0) to (10, 0), _u is 0.1 and x = 5 gives 0.5. A near-zero
                // axis would blow up, so it falls back to the start colour.
                var lengthSquared = axis.LengthSquared();
                (_kind, _start, _end) = lengthSquared < 1e-6f ? (0, linear.Start, linear.Start) : (1, linear.Start, linear.End);
                (_x, _y) = (linear.From.X, linear.From.Y);
                (_u, _v) = lengthSquared < 1e-6f ? (0f, 0f) : (axis.X / lengthSquared, axis.Y / lengthSquared);
                break;
            case RadialGradient radial when radial.Radius > 1e-3f:
                (_kind, _start, _end) = (2, radial.Inner, radial.Outer);
                (_x, _y, _u) = (radial.Center.X, radial.Center.Y, 1f / radial.Radius);
                break;
            // Reached only when the radius failed the guard above; practically every point then
            // lies beyond the circle, so the outer colour is used.
            case RadialGradient radial:
                (_kind, _start, _end) = (0, radial.Outer, radial.Outer);
                break;
            default:
                (_kind, _start) = (3, paint.ColorAt(0f, 0f));
                _end = _start;
                break;
        }
        IsSolid = _kind is 0 or 3;
        _paint = paint;
    }

    private readonly Paint _paint;

    /// <summary>The same colour everywhere (sample once per shape).</summary>
    public bool IsSolid { get; }

    public Color Solid => _start;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color At(float x, float y)
    {
        float t;
        switch (_kind)
        {
            case 1:
                t = ((x - _x) * _u) + ((y - _y) * _v);
                break;
            case 2:
                var dx = x - _x;
                var dy = y - _y;
                t = MathF.Sqrt((dx * dx) + (dy * dy)) * _u;
                break;
            case 0:
            case 3:
                return _start;
            default:
                return _paint.ColorAt(x, y);
        }
        // Clamping holds the end colours beyond both ends of the gradient.
        t = t < 0f ? 0f : (t > 1f ? 1f : t);
        return new Color(
            _start.r + ((_end.r - _start.r) * t),
            _start.g + ((_end.g - _start.g) * t),
            _start.b + ((_end.b - _start.b) * t),
            _start.a + ((_end.a - _start.a) * t));
    }
}
