/*
 * Paints a water-jet gun pointing right, with hose and grip first, then lance and tip, then the
 * body over their inner ends. The lance length determines tipX, and the tip shapes are placed
 * relative to it, so a lance can change without redrawing its tip. Variants 2 and 5, which have
 * the shortest lances, also carry a tank.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Water-jet guns pointing right: lance lengths, tips and tanks differ per variant.</summary>
internal static class FlushArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        // The canvas width limits this: 104 for variant 3 puts tipX at 224 and the tip's right
        // edge at 239.
        var lance = variant switch { 1 => 90f, 2 => 60f, 3 => 104f, 4 => 76f, 5 => 48f, _ => 84f };
        var shapes = new List<VectorShape>
        {
            // Hose from the grip.
            Stroke(Palette.Rubber, 14, 4f, 70, 40, 40, 20, 14, 30),
            // Grip and trigger guard.
            Turn(-18f, 80, 110, Box(80, 80, 46, 100, 18, Glossy(color.Darker(0.1f), 30, 130))),
            Arc(106, 108, 22, 180, 150, 8, Palette.Ink),
            Box(112, 100, 12, 26, 5, accent, 3f),
        };
        // Lance and its tip.
        shapes.Add(Box(120 + (lance / 2f), 132, lance, 16, 8, Palette.Steel));
        // The lance's left end stays at x 120, under the body that spans 56 to 136.
        var tipX = 120 + lance;
        switch (variant)
        {
            case 1:
                shapes.Add(Poly(accent, Line, 4f, tipX - 6, 124, tipX + 20, 116, tipX + 20, 148, tipX - 6, 140));
                break;
            case 2:
                shapes.Add(Circle(tipX + 8, 132, 18, accent));
                break;
            case 3:
                shapes.Add(Box(tipX + 4, 132, 22, 26, 6, accent));
                break;
            case 4:
                shapes.Add(Poly(accent, Line, 6f, tipX - 4, 122, tipX + 16, 110, tipX + 16, 154, tipX - 4, 142));
                break;
            case 5:
                shapes.Add(Box(tipX + 8, 132, 30, 30, 14, accent));
                shapes.Add(Circle(tipX + 8, 132, 6, Palette.Ink, 0f));
                break;
            default:
                // A star's first tip points up by default; turning it by -90 aims it along the
                // lance, at (tipX + 22 + 10, 132), or x 236 here.
                shapes.Add(Poly(accent, Line, 5f, StarPoints(tipX + 10, 132, 22, 12, 5, -90f)));
                break;
        }
        // Body with a water tank on the wide variants.
        shapes.Add(Box(96, 134, 80, 50, 20, Glossy(color, 109, 159)));
        // The tank's bottom at y 157 dips under the body's top at 159, and being added later it
        // covers that edge.
        if (variant is 2 or 5)
        {
            var water = variant == 2 ? Palette.Sky : Palette.Lime;
            shapes.Add(Box(92, 184, 66, 54, 22, Glossy(water.Lighter(0.5f), 157, 211)));
            // The undiluted tint fills only y 161 to 183, so it reads as a water level within the
            // paler tank.
            shapes.Add(Box(92, 172, 50, 22, 10, water, 0f));
            shapes.Add(Box(92, 216, 26, 12, 5, accent, 4f));
        }
        shapes.Add(Stroke(Palette.White.WithAlpha(0.7f), 7, 0, 70, 146, 112, 146));
        shapes.Add(Circle(138, 132, 9, accent, 4f));
        // No group adjusts these shapes, so the coordinates above are final and must fit 256 by
        // 256.
        return new Drawing(256, 256, shapes);
    }
}
