using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;

namespace Garage.Game.Content.Art;

/// <summary>
/// Short-hands for painting the game's art: one ink for every outline, soft gradients, white
/// shines and blurred shadows. Coordinates are canvas pixels, y up; positions are centres.
/// </summary>
internal static class Pen
{
    public const float Line = 6f;

    public static Stroke Ink(float width = Line) => new(Palette.Ink, width);

    public static Stroke? InkOrNone(float width) => width > 0f ? Ink(width) : null;

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.white, amount).WithAlpha(color.a);

    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Palette.Ink, amount).WithAlpha(color.a);

    public static Circle Circle(float x, float y, float radius, Paint? fill, float line = Line) =>
        new(new Vector2(x, y), radius) { Fill = fill, Outline = InkOrNone(line) };

    public static Circle Ring(float x, float y, float radius, Color color, float width) =>
        new(new Vector2(x, y), radius) { Outline = new Stroke(color, width) };

    public static Ellipse Oval(float x, float y, float radiusX, float radiusY, Paint? fill, float line = Line, float rotation = 0f) =>
        new(new Vector2(x, y), new Vector2(radiusX, radiusY)) { Fill = fill, Outline = InkOrNone(line), Rotation = rotation };

    public static RoundedRect Box(float x, float y, float width, float height, float radius, Paint? fill, float line = Line, float rotation = 0f) =>
        new(new Vector2(x, y), new Vector2(width, height), radius) { Fill = fill, Outline = InkOrNone(line), Rotation = rotation };

    /// <summary>A box with its own radius per corner: bottom-left, bottom-right, top-right, top-left.</summary>
    public static RoundedRect Box(float x, float y, float width, float height, Vector4 radii, Paint? fill, float line = Line) =>
        new(new Vector2(x, y), new Vector2(width, height), 0f) { Fill = fill, Outline = InkOrNone(line), CornerRadii = radii };

    public static Polygon Poly(Paint? fill, float line, float inflate, params float[] xy) =>
        new(Points(xy)) { Fill = fill, Outline = InkOrNone(line), Inflate = inflate };

    /// <summary>A thick round-capped line painted <paramref name="color"/>, inked around unless <paramref name="line"/> is 0.</summary>
    public static Polyline Stroke(Color color, float width, float line, params float[] xy) =>
        new(Points(xy), width) { Fill = color, Outline = InkOrNone(line) };

    public static Arc Arc(float x, float y, float radius, float start, float sweep, float width, Color color, float line = 0f) =>
        new(new Vector2(x, y), radius, start, sweep, width) { Fill = color, Outline = InkOrNone(line) };

    /// <summary>A white highlight with no outline.</summary>
    public static Ellipse Shine(float x, float y, float radiusX, float radiusY, float rotation = 0f, float alpha = 0.55f) =>
        new(new Vector2(x, y), new Vector2(radiusX, radiusY)) { Fill = Color.white.WithAlpha(alpha), Rotation = rotation };

    /// <summary>A blurred shadow on the ground.</summary>
    public static Ellipse Shadow(float x, float y, float radiusX, float radiusY, float alpha = 0.22f) =>
        new(new Vector2(x, y), new Vector2(radiusX, radiusY)) { Fill = Palette.Ink.WithAlpha(alpha), Softness = MathF.Min(radiusX, radiusY) * 0.6f };

    /// <summary>Lighter at the top, the colour itself in the middle, a little darker at the bottom.</summary>
    public static Paint Glossy(Color color, float bottom, float top) =>
        new LinearGradient(new Vector2(0f, top), new Vector2(0f, bottom), color.Lighter(0.28f), color.Darker(0.12f));

    public static Paint Vertical(Color top, Color bottom, float bottomY, float topY) =>
        new LinearGradient(new Vector2(0f, topY), new Vector2(0f, bottomY), top, bottom);

    public static Paint Radial(float x, float y, float radius, Color inner, Color outer) =>
        new RadialGradient(new Vector2(x, y), radius, inner, outer);

    public static ShapeGroup Group(IReadOnlyList<VectorShape> shapes, float x = 0f, float y = 0f, float rotation = 0f, float pivotX = 0f, float pivotY = 0f, float scale = 1f, bool mirror = false) =>
        new(shapes) { Offset = new Vector2(x, y), Rotation = rotation, Pivot = new Vector2(pivotX, pivotY), Scale = scale, MirrorX = mirror };

    /// <summary>The shapes turned about a point (a tool drawn upright, shown leaning).</summary>
    public static ShapeGroup Turn(float degrees, float pivotX, float pivotY, params VectorShape[] shapes) =>
        new(shapes) { Rotation = degrees, Pivot = new Vector2(pivotX, pivotY) };

    public static Vector2[] Points(float[] xy)
    {
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[i * 2], xy[(i * 2) + 1]);
        }
        return points;
    }

    /// <summary>Points of a star with <paramref name="tips"/> tips, the first pointing straight up.</summary>
    public static float[] StarPoints(float x, float y, float outer, float inner, int tips, float turn = 0f)
    {
        var xy = new float[tips * 4];
        for (var i = 0; i < tips * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = (MathF.PI / 2f) + (turn * MathF.PI / 180f) + (i * MathF.PI / tips);
            xy[i * 2] = x + (MathF.Cos(angle) * radius);
            xy[(i * 2) + 1] = y + (MathF.Sin(angle) * radius);
        }
        return xy;
    }

    /// <summary>Points of a heart about its middle, <paramref name="size"/> wide.</summary>
    public static float[] HeartPoints(float x, float y, float size)
    {
        const int count = 40;
        var xy = new float[count * 2];
        var unit = size / 34f;
        for (var i = 0; i < count; i++)
        {
            var t = i * 2f * MathF.PI / count;
            var sin = MathF.Sin(t);
            xy[i * 2] = x + (16f * sin * sin * sin * unit);
            xy[(i * 2) + 1] = y + (((13f * MathF.Cos(t)) - (5f * MathF.Cos(2f * t)) - (2f * MathF.Cos(3f * t)) - MathF.Cos(4f * t) + 2f) * unit);
        }
        return xy;
    }

    /// <summary>Points of a regular polygon (a nut, a hexagon bolt head).</summary>
    public static float[] RegularPoints(float x, float y, float radius, int sides, float turn = 0f)
    {
        var xy = new float[sides * 2];
        for (var i = 0; i < sides; i++)
        {
            var angle = (turn * MathF.PI / 180f) + (i * 2f * MathF.PI / sides);
            xy[i * 2] = x + (MathF.Cos(angle) * radius);
            xy[(i * 2) + 1] = y + (MathF.Sin(angle) * radius);
        }
        return xy;
    }

    public static Drawing Canvas(int width, int height, params VectorShape[] shapes) => new(width, height, shapes);
}
