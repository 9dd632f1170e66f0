namespace Garage.Engine.Physics;

/// <summary>One convex piece of a polygon shape: a run of vertices in its vertex array.</summary>
internal readonly record struct PolygonPart(int Start, int Count);
