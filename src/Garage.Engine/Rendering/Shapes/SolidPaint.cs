/*
 * Gives one colour at every point, so the coordinates are ignored.
 */
namespace Garage.Engine.Rendering.Shapes;

public sealed record SolidPaint(Color Color) : Paint
{
    public override Color ColorAt(float x, float y) => Color;
}
