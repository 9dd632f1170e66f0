using System.Numerics;
using Garage.Engine.Rendering.Shapes;

namespace Garage.Engine.Raylib.Raster;

/// <summary>One filled shape ready to rasterise: its distance field and where it sits on the canvas.</summary>
internal sealed class RasterLeaf(DistanceShape distance, Matrix3x2 shapeToCanvas, Matrix3x2 paintToCanvas, FilledShape style)
{
    public DistanceShape Shape { get; } = distance;

    public Matrix3x2 ShapeToCanvas { get; } = shapeToCanvas;

    public Matrix3x2 PaintToCanvas { get; } = paintToCanvas;

    public Paint? Fill { get; } = style.Fill;

    public Stroke? Outline { get; } = style.Outline;

    public float Softness { get; } = style.Softness;
}
