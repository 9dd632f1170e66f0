/*
 * Paints a hammer upright and then leans it right as one group. Handle, grip and grip lines are
 * common to the variants and come first, so the head chosen by the switch covers the handle's top.
 * Head parts are centred near y 196, and the handle ends at 185, which keeps the two overlapping.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Hammers leaning right: claw, ball-peen, rubber mallet, sledge, toy hammer and a double face.</summary>
internal static class HammerArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        // Steel parts share this one gradient, so pieces of different heights shade alike at the
        // same y and look like one casting.
        var steel = Glossy(Palette.Steel, 150, 220);
        var shapes = new List<VectorShape>
        {
            Box(128, 100, 34, 170, 16, Glossy(variant == 5 ? accent : Palette.Wood, 15, 185)),
            Box(128, 52, 40, 70, 18, Glossy(color, 17, 87)),
            Stroke(color.Darker(0.25f), 5, 0, 112, 62, 144, 62),
            Stroke(color.Darker(0.25f), 5, 0, 112, 42, 144, 42),
        };
        switch (variant)
        {
            case 1:
                shapes.Add(Box(150, 196, 96, 46, 10, steel));
                // The claw's right edge at x 106 reaches past the head's left edge at 102, closing
                // the joint.
                shapes.Add(Poly(steel, Line, 6f, 106, 214, 70, 236, 56, 220, 86, 196, 106, 180));
                shapes.Add(Box(198, 196, 18, 54, 6, Palette.Iron));
                break;
            case 2:
                shapes.Add(Box(128, 196, 120, 40, 12, steel));
                shapes.Add(Circle(66, 196, 24, steel));
                shapes.Add(Box(192, 196, 18, 52, 6, Palette.Iron));
                break;
            case 3:
                // The mallet needs its own limits, 196 plus or minus 32, because it is rubber.
                shapes.Add(Box(128, 196, 150, 64, 28, Glossy(Palette.Rubber.Lighter(0.15f), 164, 228)));
                shapes.Add(Box(128, 196, 36, 70, 10, color, 4f));
                break;
            case 4:
                shapes.Add(Box(128, 198, 150, 76, 14, steel));
                shapes.Add(Box(128, 198, 130, 14, 7, Palette.Iron, 0f));
                break;
            case 5:
                shapes.Add(Box(128, 196, 140, 70, 34, Glossy(color, 161, 231)));
                shapes.Add(Box(62, 196, 20, 78, 10, accent));
                shapes.Add(Box(194, 196, 20, 78, 10, accent));
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(128, 196, 22, 10, 5)));
                break;
            // Equal faces at x 64 and 192 lie 64 either side of the handle's axis at 128.
            default:
                shapes.Add(Box(128, 196, 110, 48, 12, steel));
                shapes.Add(Box(64, 196, 28, 64, 10, Palette.Iron));
                shapes.Add(Box(192, 196, 28, 64, 10, Palette.Iron));
                break;
        }
        shapes.Add(Shine(96, 212, 26, 6, 0f, 0.55f));
        // Turning lifts the claw corner of variant 1 from (70, 236) to y near 251, where inflation
        // and outline would cross the top edge; the scale brings it down to about 244.
        return new Drawing(256, 256, [Group([.. shapes], rotation: -28f, pivotX: 128, pivotY: 128, scale: 0.95f)]);
    }
}
