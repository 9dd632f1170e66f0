/*
 * Measures a circle as the point's distance from the origin minus the radius: radius 5 gives -5 at
 * the centre and 0 on the rim.
 */
using System.Runtime.CompilerServices;
namespace Garage.Engine.Raylib.Raster;

/// <summary>A circle centred on the origin.</summary>
internal sealed class CircleDistance(float radius) : DistanceShape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y) => MathF.Sqrt((x * x) + (y * y)) - radius;

    public override (float MinX, float MinY, float MaxX, float MaxY) Bounds => (-radius, -radius, radius, radius);
}
