using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>A blend from <see cref="Start"/> at <see cref="From"/> to <see cref="End"/> at <see cref="To"/>, flat beyond.</summary>
public sealed record LinearGradient(Vector2 From, Vector2 To, Color Start, Color End) : Paint
{
    public override Color ColorAt(float x, float y)
    {
        var axis = To - From;
        var lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-6f)
        {
            return Start;
        }
        var t = (((x - From.X) * axis.X) + ((y - From.Y) * axis.Y)) / lengthSquared;
        return Color.Lerp(Start, End, t);
    }
}
