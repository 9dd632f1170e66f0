/*
 * Draws a towel on a 256 by 224 canvas. Three of the variants are flat cloths that share helpers
 * and depend on call order: fringe or loop first, then the folded cloth, then the pattern, then
 * the outline. The others, a roll, a wavy hem and a towel on a rail, build their own shapes. A
 * shadow below and a highlight on top frame them all.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>
/// Towels, each with its own shape and pattern: folded with a hanging loop (stripes), fringed
/// (dots), rolled up (checks), with a wavy hem (zigzag), hung over a rail (stars) and a small
/// fringed face cloth (hearts).
/// </summary>
internal static class TowelArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.White.WithAlpha(0.9f);
        var shapes = new List<VectorShape> { Shadow(128, 26, 104, 12) };
        switch (variant)
        {
            case 1:
                // The upper half of a ring centred at y 196, just above the towel's top edge at
                // 191; the cloth added next lies over its ends.
                shapes.Add(Arc(128, 196, 18, 0, 180, 8, color.Darker(0.2f), 3f));
                Folded(shapes, color, 128, 116, 200, 150);
                // Stripes run the full 200 width without a border and so paint over the inner edge
                // of the towel's line. Outline restores it, and must get the same four numbers as
                // Folded.
                shapes.Add(Box(128, 112, 200, 20, 0, accent, 0f));
                shapes.Add(Box(128, 80, 200, 12, 0, accent, 0f));
                Outline(shapes, 128, 116, 200, 150);
                break;
            case 2:
                Fringe(shapes, color, 40, 216, 50);
                Folded(shapes, color, 128, 120, 190, 140);
                for (var i = 0; i < 8; i++)
                {
                    // Two rows of four, every second dot raised by 10. Dot 5 is column 1, row 1
                    // and odd, so it lands at x 104, y 134; i / 4 relies on integer division.
                    shapes.Add(Circle(60 + (i % 4 * 44), 84 + (i / 4 * 40) + (i % 2 * 10), 10, accent, 0f));
                }
                Outline(shapes, 128, 120, 190, 140);
                break;
            case 3:
                shapes.Add(Box(110, 110, 180, 110, 55, Glossy(color, 55, 165)));
                for (var column = 0; column < 4; column++)
                {
                    shapes.Add(Box(50 + (column * 34), 110, 17, 110, 0, accent.WithAlpha(0.45f), 0f));
                }
                // Redraws just the border, because the translucent bands were laid over it.
                shapes.Add(Box(110, 110, 180, 110, 55, null, Line));
                // The end of the roll has the same radius, 55, as the rounded body, so it closes
                // the right side exactly. The two open arcs on it suggest the coiled cloth.
                shapes.Add(Circle(190, 110, 55, Glossy(color.Lighter(0.15f), 55, 165)));
                shapes.Add(Arc(190, 110, 36, 0, 300, 10, color.Darker(0.25f)));
                shapes.Add(Arc(190, 110, 18, 40, 280, 8, color.Darker(0.25f)));
                break;
            case 4:
                // After the two top corners the points run right to left, switching between y 56
                // and 40 to form the hem.
                shapes.Add(Poly(Glossy(color, 40, 190), Line, 6f, 34, 190, 222, 190, 222, 56, 198, 40, 174, 56, 150, 40, 126, 56, 102, 40, 78, 56, 54, 40, 34, 56));
                shapes.Add(Box(128, 176, 188, 28, 8, color.Lighter(0.2f), 0f));
                shapes.Add(Stroke(accent, 10, 0f, 40, 110, 70, 136, 100, 110, 130, 136, 160, 110, 190, 136, 216, 110));
                break;
            case 5:
                shapes.Add(Stroke(Palette.Steel, 16, Line, 20, 206, 236, 206));
                // The back half is darker and sits 16 right and 10 up from the front half, so a
                // strip of it stays visible.
                shapes.Add(Box(128, 134, 150, 150, new Vector4(16, 16, 4, 4), Glossy(color.Darker(0.12f), 59, 209)));
                shapes.Add(Box(112, 124, 150, 130, new Vector4(16, 16, 4, 4), Glossy(color, 59, 189)));
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(92, 130, 26, 12, 5)));
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(148, 98, 18, 8, 5)));
                break;
            default:
                Fringe(shapes, color, 66, 190, 70);
                Folded(shapes, color, 128, 128, 130, 116);
                shapes.Add(Poly(accent, 0f, 2f, HeartPoints(110, 116, 44)));
                shapes.Add(Poly(accent, 0f, 2f, HeartPoints(150, 100, 26)));
                Outline(shapes, 128, 128, 130, 116);
                break;
        }
        shapes.Add(Shine(80, 176, 26, 6, 0f, 0.45f));
        return new Drawing(256, 224, shapes);
    }

    /// <summary>
    /// Paints the cloth, a lighter fold over its top 44 units and a dark seam 10 to 22 above its
    /// bottom edge. The centre and size also give the gloss range: y 116 and height 150 shade from
    /// 41 to 191.
    /// </summary>
    private static void Folded(List<VectorShape> shapes, Color color, float x, float y, float width, float height)
    {
        shapes.Add(Box(x, y, width, height, 22, Glossy(color, y - (height / 2f), y + (height / 2f))));
        shapes.Add(Box(x, y + (height / 2f) - 22, width, 44, new Vector4(8, 8, 22, 22), color.Lighter(0.2f), 0f));
        shapes.Add(Box(x, y - (height / 2f) + 16, width, 12, 0, color.Darker(0.15f), 0f));
    }

    /// <summary>
    /// With no fill, only the line is drawn and the pattern underneath stays visible.
    /// </summary>
    private static void Outline(List<VectorShape> shapes, float x, float y, float width, float height) =>
        shapes.Add(Box(x, y, width, height, 22, null, Line));

    /// <summary>
    /// Strands hang 20 down from top, which callers set to the cloth's bottom edge. The step is
    /// fixed at 21, so the last one may stop short of the limit: 40 to 216 gives nine strands,
    /// ending at 208.
    /// </summary>
    private static void Fringe(List<VectorShape> shapes, Color color, float from, float to, float top)
    {
        for (var x = from; x <= to; x += 21)
        {
            shapes.Add(Stroke(color.Darker(0.1f), 8, 3f, x, top, x, top - 20));
        }
    }
}
