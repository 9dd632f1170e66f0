namespace Garage.Engine.Raylib.Raster;

/// <summary>A shape as a signed distance field in its own space (negative inside), with local bounds.</summary>
internal abstract class DistanceShape
{
    /// <summary>Signed distance from the point to the edge, in the shape's own units.</summary>
    public abstract float Distance(float x, float y);

    /// <summary>Bounds in the shape's own space: min x, min y, max x, max y.</summary>
    public abstract (float MinX, float MinY, float MaxX, float MaxY) Bounds { get; }
}
