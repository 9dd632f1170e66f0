/*
 * Draws a screwdriver standing upright with its tip at the top, then tilts the whole picture as
 * one group. The switch builds the handle and reports the height where it ends; collar, shaft, tip
 * and highlight are all placed from that height. A new handle therefore only needs to set it
 * correctly for the rest to fit.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Hand screwdrivers leaning right: fluted, ball, slim, banded, T-handle and stubby; flat or cross tips.</summary>
internal static class ScrewdriverArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        // Only the slim and the stubby variant leave the normal length of 86. The tip height is
        // worked out from this value too, so it follows a change by itself.
        var shaftLength = variant switch { 3 => 110f, 6 => 50f, _ => 86f };
        var shapes = new List<VectorShape>();
        var handleTop = 0f;
        switch (variant)
        {
            case 1:
                shapes.Add(Box(128, 80, 56, 110, 24, Glossy(color, 25, 135)));
                for (var i = -1; i <= 1; i++)
                {
                    // Three grooves at x 114, 128 and 142, kept inside the handle's 100 to 156.
                    shapes.Add(Stroke(color.Darker(0.3f), 6, 0, 128 + (i * 14), 42, 128 + (i * 14), 118));
                }
                handleTop = 135;
                break;
            case 2:
                shapes.Add(Circle(128, 60, 42, Glossy(color, 18, 102)));
                shapes.Add(Box(128, 112, 36, 40, 12, color));
                // Two below the neck's real top at 132, so the collar overlaps it a little more
                // than on the other handles.
                handleTop = 130;
                break;
            case 3:
                shapes.Add(Box(128, 76, 36, 120, 18, Glossy(color, 16, 136)));
                handleTop = 136;
                break;
            case 4:
                shapes.Add(Box(128, 80, 60, 110, 28, Glossy(color, 25, 135)));
                shapes.Add(Box(128, 62, 62, 16, 6, accent, 4f));
                shapes.Add(Box(128, 98, 62, 16, 6, accent, 4f));
                handleTop = 135;
                break;
            case 5:
                shapes.Add(Box(128, 60, 130, 40, 20, Glossy(color, 40, 80)));
                shapes.Add(Box(128, 96, 30, 40, 10, color));
                handleTop = 116;
                break;
            default:
                shapes.Add(Box(128, 84, 70, 80, 30, Glossy(color, 44, 124)));
                shapes.Add(Box(128, 84, 72, 20, 8, accent, 4f));
                handleTop = 124;
                break;
        }
        // The collar reaches from handleTop - 2 to handleTop + 14, which hides the joint; the
        // shaft starts exactly where it ends.
        shapes.Add(Box(128, handleTop + 6, 30, 16, 6, Palette.Iron));
        shapes.Add(Box(128, handleTop + 14 + (shaftLength / 2f), 14, shaftLength, 5, Glossy(Palette.Steel, handleTop, handleTop + shaftLength)));
        var tipY = handleTop + 14 + shaftLength;
        // Odd variants get a flat blade, even ones a point with a dark line for the cross. Both
        // start 4 below the shaft's end so that no gap shows.
        if (variant % 2 == 1)
        {
            shapes.Add(Poly(Palette.Steel, 4f, 1f, 120, tipY - 4, 136, tipY - 4, 132, tipY + 14, 124, tipY + 14));
        }
        else
        {
            shapes.Add(Poly(Palette.Steel, 4f, 1f, 120, tipY - 4, 136, tipY - 4, 128, tipY + 18));
            shapes.Add(Stroke(Palette.Ink, 3, 0, 128, tipY - 2, 128, tipY + 12));
        }
        shapes.Add(Shine(116, handleTop - 30, 6, 22, 0f, 0.5f));
        // The tilt is also what makes the long variant fit: its tip stands at y 274 before the
        // turn, above the 256 canvas, and at about 245 after it.
        return new Drawing(256, 256, [Group([.. shapes], rotation: -40f, pivotX: 128, pivotY: 128, scale: 1.05f)]);
    }
}
