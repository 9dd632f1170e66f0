using System.Runtime.CompilerServices;
namespace Garage.Engine.Raylib.Raster;

/// <summary>
/// A thick arc centred on the origin, symmetric about the +y axis with half-opening
/// <c>halfAngle</c> radians (the caller turns it into place); round caps. A half-opening of π or more is a ring.
/// </summary>
internal sealed class ArcDistance(float radius, float halfAngle, float width) : DistanceShape
{
    private readonly float _sin = MathF.Sin(halfAngle);
    private readonly float _cos = MathF.Cos(halfAngle);
    private readonly bool _ring = halfAngle >= MathF.PI - 1e-4f;
    private readonly float _halfWidth = MathF.Max(width, 0f) / 2f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        if (_ring)
        {
            return MathF.Abs(MathF.Sqrt((x * x) + (y * y)) - radius) - _halfWidth;
        }
        var px = MathF.Abs(x);
        if ((_cos * px) > (_sin * y))
        {
            var dx = px - (_sin * radius);
            var dy = y - (_cos * radius);
            return MathF.Sqrt((dx * dx) + (dy * dy)) - _halfWidth;
        }
        return MathF.Abs(MathF.Sqrt((px * px) + (y * y)) - radius) - _halfWidth;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds
    {
        get
        {
            var reach = radius + _halfWidth;
            return (-reach, -reach, reach, reach);
        }
    }
}
