/*
 * Computes screen boxes for UI rectangles and tests whether two boxes overlap.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

internal static class UiGeometry
{
    /// <summary>The axis-aligned box around a local rectangle placed by a matrix.</summary>
    public static ScreenRect Bounds(Rect rect, Matrix3x2 toScreen)
    {
        // All four corners are needed because a rotation can make any of them the extreme: 100 by
        // 20 turned 90 degrees gives a box of 20 by 100.
        var a = Vector2.Transform(new Vector2(rect.xMin, rect.yMin), toScreen);
        var b = Vector2.Transform(new Vector2(rect.xMin, rect.yMax), toScreen);
        var c = Vector2.Transform(new Vector2(rect.xMax, rect.yMax), toScreen);
        var d = Vector2.Transform(new Vector2(rect.xMax, rect.yMin), toScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    public static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
