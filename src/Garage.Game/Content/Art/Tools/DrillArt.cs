/*
 * Paints a cordless screwdriver pointing right, from battery and grip up to head, chuck and bit.
 * Lengths chain from left to right: the head length fixes where the chuck sits, and the chuck
 * position places the bit and its tip. Parts are laid out in unscaled coordinates that may pass
 * the canvas edge, and the closing group shrinks and shifts them back.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Cordless screwdrivers (the tyre shop's electric screwdriver): bodies, batteries and bits vary.</summary>
internal static class DrillArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape>();
        // Battery at the bottom of the grip.
        var battery = variant switch
        {
            2 => Box(96, 46, 110, 40, 10, Glossy(Palette.Rubber, 26, 66)),
            4 => Box(96, 46, 92, 50, 20, Glossy(Palette.Rubber, 21, 71)),
            6 => Box(96, 44, 120, 34, 16, Glossy(accent, 27, 61)),
            _ => Box(96, 46, 100, 42, 14, Glossy(Palette.Rubber, 25, 67)),
        };
        shapes.Add(battery);
        shapes.Add(Box(96, 46, 40, 10, 5, accent, 0f));
        // Grip.
        shapes.Add(Box(96, 106, 46, 100, 18, Glossy(color.Darker(0.15f), 56, 156), rotation: -8f));
        shapes.Add(Box(122, 124, 14, 30, 6, accent, 4f));
        // Head.
        var headLength = variant switch { 3 => 150f, 5 => 110f, _ => 130f };
        // Adding half the length pins the left end at x 80, so longer heads grow only to the
        // right: 150 spans 80 to 230.
        shapes.Add(Box(80 + (headLength / 2f), 170, headLength, 62, variant == 5 ? 30 : 24, Glossy(color, 139, 201)));
        shapes.Add(Box(70 + (headLength / 2f), 170, headLength * 0.5f, 18, 9, accent, 0f));
        for (var i = 0; i < 3; i++)
        {
            shapes.Add(Stroke(color.Darker(0.3f), 5, 0, 40 + (i * 12), 154, 40 + (i * 12), 186));
        }
        // Chuck and bit.
        var chuckX = 80 + headLength;
        // The chuck runs from chuckX - 5 to chuckX + 21, overlapping the head so no gap shows.
        shapes.Add(Box(chuckX + 8, 170, 26, 40, 8, Glossy(Palette.Iron, 150, 190)));
        var bitLength = variant switch { 1 => 40f, 2 => 30f, 3 => 24f, 4 => 44f, 5 => 50f, _ => 36f };
        shapes.Add(Box(chuckX + 22 + (bitLength / 2f), 170, bitLength, 10, 3, Palette.Steel, 4f));
        // Even variants get a line along the bit; odd ones get a pointed end that reaches 10
        // beyond it.
        if (variant % 2 == 0)
        {
            shapes.Add(Stroke(Palette.Ink, 3, 0, chuckX + 26, 170, chuckX + 20 + bitLength, 170));
        }
        else
        {
            shapes.Add(Poly(Palette.Steel, 4f, 1f, chuckX + 20 + bitLength, 176, chuckX + 32 + bitLength, 170, chuckX + 20 + bitLength, 164));
        }
        shapes.Add(Shine(100, 188, 34, 7, 0f, 0.5f));
        // Variant 3 reaches x 230 + 32 + 24 = 286 before this. Scaling about x 170 alone leaves
        // that tip near 265, still off the canvas, so the shift left is needed too.
        return new Drawing(256, 256, [Group([.. shapes], x: -40f, pivotX: 170f, pivotY: 128f, scale: 0.82f)]);
    }
}
