namespace Garage.Engine.Physics;

internal enum ShapeKind2D
{
    /// <summary>One or more convex vertex rings (boxes, polygons).</summary>
    Polygon,

    /// <summary>A segment swept by a radius (capsules; circles have a zero-length segment).</summary>
    Capsule,
}
