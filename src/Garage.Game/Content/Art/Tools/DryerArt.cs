/*
 * Paints a blow dryer facing right, stacking handle, nozzle and then barrel. The round barrel is
 * drawn after the other two so that it hides where they join it. The variant selects the nozzle
 * and also affects the handle's lean and the angle of the intake bars. One group finally scales
 * the whole dryer about the canvas centre.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Blow dryers facing right: tapered, long, flat, diffuser, twin-vent and a round turbo.</summary>
internal static class DryerArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        // The handle reaches up to y 138 while the barrel starts at y 98, so its top end
        // disappears beneath the barrel.
        var shapes = new List<VectorShape>
        {
            // Handle, leaning back a little.
            Turn(variant % 2 == 0 ? 14f : 4f, 104, 130,
                Box(104, 78, 52, 120, 22, Glossy(color.Darker(0.1f), 18, 138)),
                Box(104, 56, 40, 12, 6, accent, 0f),
                Box(104, 36, 40, 12, 6, accent, 0f),
                Box(126, 104, 14, 30, 6, Palette.Rubber, 3f)),
        };
        // Every nozzle must begin left of x 158, the barrel's right edge, or a gap opens; variant
        // 1 starts at 150 and variant 2 at 131.
        switch (variant)
        {
            case 1:
                shapes.Add(Poly(Glossy(color, 130, 190), Line, 10f, 150, 124, 218, 140, 218, 170, 150, 186));
                break;
            case 2:
                shapes.Add(Box(186, 156, 110, 40, 16, Glossy(color, 136, 176)));
                shapes.Add(Box(236, 156, 14, 46, 6, accent));
                break;
            case 3:
                shapes.Add(Poly(Glossy(color, 120, 200), Line, 8f, 150, 132, 226, 118, 226, 194, 150, 180));
                break;
            case 4:
                shapes.Add(Box(172, 156, 60, 44, 14, Glossy(color, 134, 178)));
                shapes.Add(Oval(222, 156, 26, 56, Glossy(accent, 100, 212)));
                // Holes sit at y 128, 156 and 184, symmetric about the oval's centre.
                for (var i = 0; i < 3; i++)
                {
                    shapes.Add(Circle(222, 128 + (i * 28), 6, accent.Darker(0.35f), 0f));
                }
                break;
            case 5:
                // The two tubes span y 159 to 185 and 127 to 153, leaving a gap of 6 less their
                // outlines.
                shapes.Add(Box(184, 172, 96, 26, 12, Glossy(color, 159, 185)));
                shapes.Add(Box(184, 140, 96, 26, 12, Glossy(color, 127, 153)));
                break;
            default:
                shapes.Add(Box(184, 156, 92, 52, 24, Glossy(color, 130, 182)));
                shapes.Add(Circle(230, 156, 30, accent));
                shapes.Add(Circle(230, 156, 14, accent.Darker(0.3f), 4f));
                break;
        }
        // Body: a round barrel with an air intake.
        shapes.Add(Circle(100, 156, 58, Radial(84, 176, 74, color.Lighter(0.35f), color)));
        shapes.Add(Circle(100, 156, 34, accent, 5f));
        for (var i = 0; i < 4; i++)
        {
            // Bars run through the centre, so four at 45 degree steps look like eight spokes. The
            // variant adds an offset: variant 2 gives 20, 65, 110 and 155.
            var angle = (i * 45f) + (variant * 10f);
            shapes.Add(Turn(angle, 100, 156, Box(100, 156, 52, 7, 3, accent.Darker(0.3f), 0f)));
        }
        shapes.Add(Circle(100, 156, 8, Palette.Ink, 0f));
        shapes.Add(Shine(78, 196, 20, 9, 30f, 0.55f));
        // Needed for variant 6, whose round end reaches x 260 unscaled; it lands near 247.
        return new Drawing(256, 256, [Group([.. shapes], pivotX: 128f, pivotY: 128f, scale: 0.9f)]);
    }
}
