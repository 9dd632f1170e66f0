/*
 * Measures and combines rectangles from a bottom-left corner and a size, deriving the far edges on
 * each read.
 */
using System.Numerics;

namespace Garage.Engine.Rendering;

/// <summary>An axis-aligned rectangle in design-screen pixels (origin bottom-left, y up).</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>
    /// Edges count as inside on all four sides, so a point on a border shared by two rectangles is
    /// in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public ScreenRect Intersect(ScreenRect other)
    {
        // Spans 0..10 and 6..20 overlap as 6..10, width 4; disjoint spans 0..10 and 15..20 give
        // -5, clamped to 0.
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        var xMax = Math.Min(XMax, other.XMax);
        var yMax = Math.Min(YMax, other.YMax);
        return new ScreenRect(x, y, Math.Max(0, xMax - x), Math.Max(0, yMax - y));
    }

    public static ScreenRect FromCenter(Vector2 center, Vector2 size) =>
        new(center.X - (size.X / 2f), center.Y - (size.Y / 2f), size.X, size.Y);
}
