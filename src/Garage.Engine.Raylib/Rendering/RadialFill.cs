using System.Numerics;

namespace Garage.Engine.Raylib.Rendering;

/// <summary>
/// The visible part of a radially filled quad as a fan: the centre, then points along the quad's
/// edge from the start angle through the swept part, in unit-square coordinates (−0.5..0.5, y up).
/// The pie starts at 12 o'clock turned by a quarter clockwise per origin step (0 top, 1 right,
/// 2 bottom, 3 left) and runs clockwise or counter-clockwise.
/// </summary>
public static class RadialFill
{
    public static void Fan(float amount, int origin, bool clockwise, List<Vector2> points)
    {
        points.Clear();
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f)
        {
            return;
        }
        var start = (MathF.PI / 2f) - ((origin & 3) * MathF.PI / 2f);
        var sweep = amount * MathF.PI * 2f * (clockwise ? -1f : 1f);
        points.Add(Vector2.Zero);
        points.Add(OnSquare(start));
        // Corners sit at 45° + k·90°; add every corner the sweep passes so the fan follows the edge.
        var steps = 0;
        var corner = NextCorner(start, clockwise);
        while (steps++ < 5 && (clockwise ? corner > start + sweep : corner < start + sweep))
        {
            points.Add(OnSquare(corner));
            corner += clockwise ? -MathF.PI / 2f : MathF.PI / 2f;
        }
        points.Add(OnSquare(start + sweep));
    }

    private static float NextCorner(float angle, bool clockwise)
    {
        const float quarter = MathF.PI / 2f;
        var k = (angle - (quarter / 2f)) / quarter;
        var index = clockwise ? MathF.Ceiling(k) - 1f : MathF.Floor(k) + 1f;
        return (quarter / 2f) + (index * quarter);
    }

    /// <summary>Where the ray from the centre at this angle leaves the unit square.</summary>
    private static Vector2 OnSquare(float angle)
    {
        var x = MathF.Cos(angle);
        var y = MathF.Sin(angle);
        var reach = 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return new Vector2(x * reach, y * reach);
    }
}
