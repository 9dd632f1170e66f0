namespace Garage.Engine.Rendering.Shapes;

/// <summary>What fills a shape: one colour or a gradient, given in the shape's own coordinates.</summary>
public abstract record Paint
{
    public static implicit operator Paint(Color color) => new SolidPaint(color);

    /// <summary>The straight (not premultiplied) colour at a point of the shape's own space.</summary>
    public abstract Color ColorAt(float x, float y);
}
