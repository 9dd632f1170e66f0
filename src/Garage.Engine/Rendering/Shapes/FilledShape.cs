namespace Garage.Engine.Rendering.Shapes;

/// <summary>
/// A shape with a fill and an optional outline. Drawings use canvas pixels with the origin at the
/// bottom-left and y up, like the design screen; angles are degrees, counter-clockwise.
/// </summary>
public abstract record FilledShape : VectorShape
{
    /// <summary>The inside; null draws the outline only.</summary>
    public Paint? Fill { get; init; }

    public Stroke? Outline { get; init; }

    /// <summary>Width of the edge's fade in canvas pixels (0 = a crisp anti-aliased edge; larger = a soft shadow).</summary>
    public float Softness { get; init; }
}
