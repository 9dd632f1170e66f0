/*
 * Paints a fuel nozzle pointing right, with a hose behind the body and a spout in front of it.
 * Hose and spout are flat lists of x, y pairs that vary freely in length but keep a common anchor
 * on the body. The variant also chooses the guard, and a closing group scales everything about the
 * canvas centre.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Fuel-pump nozzles pointing right: spouts, guards and hose curls differ per variant.</summary>
internal static class FuelNozzleArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape>();
        // Hose.
        float[] hose = variant switch
        {
            1 => [70, 140, 40, 110, 30, 60, 14, 20],
            2 => [70, 140, 30, 150, 20, 90, 50, 50, 20, 14],
            3 => [70, 140, 44, 100, 60, 60, 30, 20],
            4 => [70, 140, 20, 130, 40, 80, 10, 40],
            5 => [70, 140, 50, 90, 20, 70, 30, 14],
            _ => [70, 140, 36, 126, 40, 70, 70, 40, 40, 14],
        };
        // Each path begins at (70, 140), inside the body's left edge at 65, so the body drawn next
        // hides that end. Paths need an even number of values, since Points drops an odd last one.
        shapes.Add(Stroke(Palette.Rubber, 20, Line, hose));
        // Body and handle.
        shapes.Add(Box(120, 150, 110, 60, variant == 4 ? 28 : 18, Glossy(color, 120, 180)));
        // Only variant 5 tilts the handle.
        shapes.Add(Box(112, 100, 90, 28, 12, Glossy(color.Darker(0.15f), 86, 114), rotation: variant == 5 ? -10f : 0f));
        // Trigger guard.
        if (variant is 1 or 3 or 6)
        {
            // The sweep runs from 200 to 350 degrees, through 270, so the guard curves below the
            // handle.
            shapes.Add(Arc(120, 112, 38, 200, 150, 8, Palette.Ink));
        }
        else
        {
            shapes.Add(Box(120, 80, 70, 10, 5, Palette.Ink, 0f));
        }
        shapes.Add(Box(132, 122, 44, 12, 6, accent, 4f));
        // Spout.
        float[] spout = variant switch
        {
            1 => [170, 160, 210, 160, 236, 130],
            2 => [170, 160, 226, 160],
            3 => [170, 160, 200, 164, 230, 110],
            4 => [170, 156, 214, 150, 232, 124],
            5 => [170, 162, 200, 172, 236, 150],
            _ => [170, 160, 220, 156, 240, 140],
        };
        // The spout starts at x 170, just inside the body's right edge at 175, and lies over it.
        shapes.Add(Stroke(Palette.Steel, variant == 4 ? 22 : 16, Line, spout));
        shapes.Add(Box(100, 162, 40, 18, 8, accent, 4f));
        shapes.Add(Shine(96, 170, 28, 6, 0f, 0.5f));
        // Variant 4's hose ends at x 10 with a half width of 10, touching the canvas edge; scaling
        // moves that end to about 22.
        return new Drawing(256, 256, [Group([.. shapes], pivotX: 128f, pivotY: 128f, scale: 0.9f)]);
    }
}
