/*
 * Measures a rounded rectangle by choosing the radius of the quadrant the point is in, then
 * measuring to a box shrunk by that radius and subtracting the radius again. The constructor
 * limits the radii so that the shrunk box cannot have a negative size.
 */
using System.Runtime.CompilerServices;
namespace Garage.Engine.Raylib.Raster;

/// <summary>A rounded rectangle centred on the origin, one radius per corner (bottom-left, bottom-right, top-right, top-left).</summary>
internal sealed class RoundedRectDistance : DistanceShape
{
    private readonly float _halfWidth;
    private readonly float _halfHeight;
    private readonly float _bottomLeft;
    private readonly float _bottomRight;
    private readonly float _topRight;
    private readonly float _topLeft;

    public RoundedRectDistance(float width, float height, float bottomLeft, float bottomRight, float topRight, float topLeft)
    {
        _halfWidth = MathF.Max(width, 0f) / 2f;
        _halfHeight = MathF.Max(height, 0f) / 2f;
        // No radius may exceed half the shorter side: a 10 by 4 rectangle turns a radius of 5 into
        // 2.
        var limit = MathF.Min(_halfWidth, _halfHeight);
        _bottomLeft = Math.Clamp(bottomLeft, 0f, limit);
        _bottomRight = Math.Clamp(bottomRight, 0f, limit);
        _topRight = Math.Clamp(topRight, 0f, limit);
        _topLeft = Math.Clamp(topLeft, 0f, limit);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        var radius = x >= 0f ? (y >= 0f ? _topRight : _bottomRight) : (y >= 0f ? _topLeft : _bottomLeft);
        // With size 10 by 6 and radius 1, the point (6, 0) gives qx = 2 and qy = -2, so the result
        // is 2 - 1 = 1; the centre gives -4 and -2, so -2 - 1 = -3.
        var qx = MathF.Abs(x) - _halfWidth + radius;
        var qy = MathF.Abs(y) - _halfHeight + radius;
        var outsideX = MathF.Max(qx, 0f);
        var outsideY = MathF.Max(qy, 0f);
        return MathF.Min(MathF.Max(qx, qy), 0f) + MathF.Sqrt((outsideX * outsideX) + (outsideY * outsideY)) - radius;
    }

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds => (-_halfWidth, -_halfHeight, _halfWidth, _halfHeight);
}
