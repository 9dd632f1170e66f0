/*
 * Draws a spray can or trigger bottle on a 192 by 256 canvas. The cans share one construction: a
 * body standing at y 24, a label band, a cap with its mark, then a steel rim and a highlight,
 * nearly all sized from the width and height chosen at the start. The trigger bottle has another
 * outline, so it is finished and returned before that shared part begins.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Spray cans and bottles: dome cap, flat cap, trigger bottle, slim can, fat can, starry can.</summary>
internal static class SprayArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape> { Shadow(96, 20, 64, 9) };
        // The slim can is 78 by 170 and the fat one 128 by 130. The tallest picture is the slim
        // can: its top is at 194 and its nozzle ends at 235, still inside the canvas.
        var (width, height) = variant switch { 4 => (78f, 170f), 5 => (128f, 130f), _ => (100f, 150f) };
        var top = 24 + height;
        // Leaves early, so the body, rim and highlight below are not added, and the later switch
        // needs no case for variant 3.
        if (variant == 3)
        {
            // A trigger bottle: tapered neck and a pistol head.
            shapes.Add(Poly(Glossy(color, 24, 170), Line, 14f, 60, 40, 132, 40, 122, 150, 70, 150));
            shapes.Add(Box(96, 172, 40, 30, 8, Palette.White));
            // The gloss limits 183 and 217 are the head's own edges, 200 minus and plus 17.
            shapes.Add(Box(110, 200, 90, 34, 12, Glossy(accent, 183, 217)));
            shapes.Add(Box(150, 200, 16, 14, 4, Palette.Ink, 0f));
            shapes.Add(Poly(accent.Darker(0.1f), Line, 4f, 92, 186, 82, 150, 96, 150, 106, 182));
            shapes.Add(Box(96, 96, 60, 50, 12, Palette.White.WithAlpha(0.85f), 4f));
            shapes.Add(Poly(color, 0f, 2f, StarPoints(96, 94, 18, 8, 5)));
            shapes.Add(Shine(76, 130, 8, 26, 0f, 0.45f));
            return new Drawing(192, 256, shapes);
        }
        shapes.Add(Box(96, 24 + (height / 2f), width, height, 18, Glossy(color, 24, top)));
        // Label.
        shapes.Add(Box(96, 24 + (height * 0.45f), width, height * 0.36f, 0, Palette.White.WithAlpha(0.9f), 0f));
        switch (variant)
        {
            case 1:
                shapes.Add(Circle(96, 24 + (height * 0.45f), 18, accent, 4f));
                // The dome reaches from top - 10 to top + 50; the rim added later covers its lower
                // edge.
                shapes.Add(Oval(96, top + 20, width * 0.42f, 30, Glossy(accent, top - 10, top + 50)));
                break;
            case 2:
                shapes.Add(Stroke(accent, 10, 0, 56, 24 + (height * 0.38f), 136, 24 + (height * 0.52f)));
                shapes.Add(Box(96, top + 16, width * 0.7f, 30, 8, Glossy(accent, top, top + 32)));
                // Centred on the cap's right edge at x 131, so half of the nozzle sticks out.
                shapes.Add(Box(96 + (width * 0.35f), top + 22, 18, 12, 4, Palette.Ink, 0f));
                break;
            case 4:
                shapes.Add(Poly(accent, 4f, 2f, 70, 24 + (height * 0.4f), 96, 24 + (height * 0.56f), 122, 24 + (height * 0.4f)));
                shapes.Add(Box(96, top + 14, width * 0.5f, 28, 10, Glossy(accent, top, top + 28)));
                shapes.Add(Box(96, top + 34, 14, 14, 4, Palette.Ink, 3f));
                break;
            case 5:
                shapes.Add(Circle(72, 24 + (height * 0.45f), 12, accent, 0f));
                shapes.Add(Circle(100, 24 + (height * 0.45f), 12, accent, 0f));
                shapes.Add(Circle(128, 24 + (height * 0.45f), 12, accent, 0f));
                shapes.Add(Oval(96, top + 14, width * 0.36f, 22, Glossy(accent, top - 8, top + 36)));
                break;
            default:
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(96, 24 + (height * 0.45f), 24, 11, 5)));
                shapes.Add(Box(96, top + 12, width * 0.6f, 22, 6, Glossy(accent, top, top + 24)));
                // A half ring standing on the cap, whose upper edge is at top + 23.
                shapes.Add(Arc(96, top + 24, 16, 0, 180, 8, accent.Darker(0.2f)));
                break;
        }
        // Comes after the cap because it lies over the seam between cap and body, from top - 10 to
        // top + 2.
        shapes.Add(Box(96, top - 4, width + 6, 12, 6, Palette.Steel, 4f));
        shapes.Add(Shine(96 - (width * 0.3f), 24 + (height * 0.72f), 8, height * 0.16f, 0f, 0.5f));
        return new Drawing(192, 256, shapes);
    }
}
