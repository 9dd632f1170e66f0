using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>A thick line through the points with round caps and joins; its fill paints the line's body.</summary>
public sealed record Polyline(IReadOnlyList<Vector2> Points, float Width) : FilledShape
{
    /// <summary>Joins the last point back to the first.</summary>
    public bool Closed { get; init; }
}
