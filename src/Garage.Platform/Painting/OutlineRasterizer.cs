/*
 * Strokes are painted through a PixelPainter with an empty mask, and the mask is then rebuilt from
 * the pixels that hold the ink colour, so it matches exactly what was drawn.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Platform.Painting;

/// <summary>Draws a page's outlines into the canvas in ink and marks their pixels as never painted over.</summary>
internal static class OutlineRasterizer
{
    public static readonly uint Ink = new Rgba32(46, 42, 79).Packed;

    public static void Draw(OutlinePage page, PixelImage pixels, bool[] locked)
    {
        // Must come before drawing, since the painter skips locked pixels and marks left from the
        // previous page would cut gaps in the new outlines.
        Array.Clear(locked);
        var painter = new PixelPainter(pixels, locked);
        foreach (var stroke in page.Strokes)
        {
            var points = stroke.Points;
            // A closed stroke of 4 points gives 5, so the last pass joins points[3] to points[0].
            var count = stroke.Closed ? points.Length + 1 : points.Length;
            for (var i = 1; i < count; i++)
            {
                var from = ToRows(points[i - 1], pixels.Height);
                var to = ToRows(points[i % points.Length], pixels.Height);
                painter.Segment(from, to, stroke.Width / 2f, Ink);
            }
        }
        for (var i = 0; i < locked.Length; i++)
        {
            var p = i * 4;
            // These numbers repeat Ink and must change with it.
            locked[i] = pixels.Rgba[p] == 46 && pixels.Rgba[p + 1] == 42 && pixels.Rgba[p + 2] == 79;
        }
    }

    private static Vector2 ToRows(Vector2 point, int height) => new(point.X, height - point.Y);
}
