/*
 * Paints a tyre pump, with a wholly separate body for each variant and a shared steel fitting at
 * the hose's end. Every case adds its hose first, so the body covers the inner end. Cases 1 to 5
 * call Gauge, which appends a dial to the same list, and the moment of that call decides what the
 * dial covers. The result is not grouped or scaled, so positions are final canvas pixels.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Tyre pumps: gauge gun, foot pump, hand pump, compressor box, dial pump and a ball pump; all with a hose.</summary>
internal static class InflatorArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape>();
        switch (variant)
        {
            case 1:
                shapes.Add(Stroke(Palette.Rubber, 14, 4f, 110, 80, 120, 40, 200, 30, 230, 60));
                shapes.Add(Box(100, 110, 44, 100, 18, Glossy(color.Darker(0.1f), 60, 160), rotation: -15f));
                shapes.Add(Box(150, 170, 140, 40, 18, Glossy(color, 150, 190)));
                // Called after the body so the dial lies over its left end.
                Gauge(shapes, 96, 186, 40, accent);
                break;
            case 2:
                shapes.Add(Stroke(Palette.Rubber, 14, 4f, 196, 60, 230, 110, 220, 200));
                shapes.Add(Box(128, 50, 200, 44, 18, Glossy(Palette.Rubber.Lighter(0.2f), 28, 72)));
                shapes.Add(Poly(Glossy(color, 60, 150), Line, 12f, 60, 80, 196, 80, 196, 110, 80, 150));
                shapes.Add(Stroke(accent, 10, 0, 90, 120, 180, 98));
                Gauge(shapes, 170, 150, 34, accent);
                break;
            case 3:
                shapes.Add(Stroke(Palette.Rubber, 12, 4f, 150, 40, 200, 30, 220, 90, 200, 150));
                shapes.Add(Box(128, 30, 120, 20, 8, Palette.Iron));
                shapes.Add(Box(128, 110, 56, 150, 22, Glossy(color, 35, 185)));
                shapes.Add(Box(128, 200, 12, 40, 4, Palette.Steel));
                shapes.Add(Box(128, 222, 110, 24, 12, Glossy(accent, 210, 234)));
                Gauge(shapes, 128, 110, 22, accent);
                break;
            case 4:
                shapes.Add(Stroke(Palette.Rubber, 12, 4f, 200, 130, 236, 170, 220, 230));
                shapes.Add(Box(120, 110, 170, 120, 26, Glossy(color, 50, 170)));
                shapes.Add(Box(120, 186, 100, 22, 10, Palette.Rubber));
                // Vents stand at x 62, 80, 98 and 116, clear of the dial, whose left edge is at
                // 130.
                for (var i = 0; i < 4; i++)
                {
                    shapes.Add(Stroke(color.Darker(0.3f), 6, 0, 62 + (i * 18), 70, 62 + (i * 18), 110));
                }
                Gauge(shapes, 160, 112, 30, accent);
                shapes.Add(Circle(70, 50, 16, Palette.Rubber));
                shapes.Add(Circle(170, 50, 16, Palette.Rubber));
                break;
            case 5:
                shapes.Add(Stroke(Palette.Rubber, 14, 4f, 128, 60, 128, 30, 200, 24, 230, 50));
                // Here the dial is the body itself: its lower edge at y 64 meets the coloured
                // collar, which is added afterwards to cover the join.
                Gauge(shapes, 128, 140, 76, accent);
                shapes.Add(Box(128, 64, 60, 24, 10, Glossy(color, 52, 76)));
                break;
            default:
                shapes.Add(Stroke(Palette.Rubber, 12, 4f, 150, 72, 210, 60, 230, 120));
                shapes.Add(Circle(110, 120, 76, Radial(90, 146, 90, color.Lighter(0.4f), color)));
                // Shares the ball's centre with radius 60 against 76, so the stripe stays inside
                // the ball.
                shapes.Add(Arc(110, 120, 60, 100, 100, 10, accent));
                shapes.Add(Box(110, 214, 40, 24, 8, Palette.Iron));
                break;
        }
        // The height follows the hose chosen above: variant 2's hose ends at y 200 and so does
        // this centre. Variants 1 and 5 share 60. Moving a hose end means changing the matching
        // number here.
        shapes.Add(Box(236, variant == 3 ? 150 : variant == 2 ? 200 : variant == 4 ? 230 : variant == 6 ? 120 : 60, 20, 28, 6, Palette.Steel));
        return new Drawing(256, 256, shapes);
    }

    /// <summary>
    /// Adds to the caller's list and returns nothing. Sizes scale with the radius, so one routine
    /// serves dials from 22 to 76. The order matters: face, scale, needle, then the hub over the
    /// needle's root.
    /// </summary>
    private static void Gauge(List<VectorShape> shapes, float x, float y, float radius, Color accent)
    {
        shapes.Add(Circle(x, y, radius, Palette.White));
        // A negative sweep goes from 200 degrees over the top to -20, leaving the dial open at the
        // bottom.
        shapes.Add(Arc(x, y, radius * 0.72f, 200, -220, radius * 0.12f, accent));
        // The needle always points up-right at 45 degrees. Its length is about 0.64 of the radius,
        // just short of the scale's inner edge at 0.66; radius 40 gives 25.5 against 26.4. The
        // minimum width keeps small dials readable: radius 22 would give 2.2 and gets 4.
        shapes.Add(Stroke(Palette.Red, Math.Max(4f, radius * 0.1f), 0, x, y, x + (radius * 0.45f), y + (radius * 0.45f)));
        shapes.Add(Circle(x, y, radius * 0.14f, Palette.Ink, 0f));
    }
}
