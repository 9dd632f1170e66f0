namespace Garage.Engine.Rendering.Shapes;

/// <summary>An outline of the given width, centred on the shape's edge.</summary>
public sealed record Stroke(Color Color, float Width);
