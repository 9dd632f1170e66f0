using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>A blend from <see cref="Inner"/> at the centre to <see cref="Outer"/> at the radius, flat beyond.</summary>
public sealed record RadialGradient(Vector2 Center, float Radius, Color Inner, Color Outer) : Paint
{
    public override Color ColorAt(float x, float y)
    {
        if (Radius <= 1e-3f)
        {
            return Outer;
        }
        var dx = x - Center.X;
        var dy = y - Center.Y;
        return Color.Lerp(Inner, Outer, MathF.Sqrt((dx * dx) + (dy * dy)) / Radius);
    }
}
