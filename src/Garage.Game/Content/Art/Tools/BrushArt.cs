/*
 * Paints a brush upright in a 256 by 256 space and tilts the finished stack as a single group.
 * Variant 5 takes its own branch, while the others share a handle and ferrule and differ in the
 * bristle shape. List order is stacking order, so parts that cover a joint must be added later.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Brushes, bristles up-right: flat, round, wide, angled, wire block and fan.</summary>
internal static class BrushArt
{
    public static Drawing Draw(int variant)
    {
        // Variants count from 1, so variant 1 reads index 0.
        var color = Palette.VariantMain[variant - 1];
        var bristle = variant == 5 ? Palette.Iron : Color.FromHex("#F4D7A1");
        var shapes = new List<VectorShape>();
        if (variant == 5)
        {
            // A wire brush: a wooden block with rows of steel bristles and a handle.
            shapes.Add(Box(128, 70, 30, 110, 14, Glossy(color, 15, 125)));
            shapes.Add(Box(128, 150, 110, 50, 16, Glossy(Palette.Wood, 125, 175)));
            // Bristle rows stand at x 88, 108, 128, 148 and 168, inside the block's 73 to 183, and
            // start at y 178, just above its top edge at 175.
            for (var row = 0; row < 5; row++)
            {
                shapes.Add(Stroke(Palette.Iron, 8, 3f, 88 + (row * 20), 178, 88 + (row * 20), 214));
            }
        }
        else
        {
            var handleWidth = variant == 3 ? 40f : 30f;
            shapes.Add(Box(128, 64, handleWidth, 110, 15, Glossy(color, 9, 119)));
            shapes.Add(Circle(128, 30, 8, Palette.Ink, 0f));
            // Bristle shapes below are sized by hand to suit these widths, so change them
            // together: variant 3 pairs a 96 ferrule with 94 wide bristles.
            var ferruleWidth = variant switch { 2 => 40f, 3 => 96f, 6 => 46f, _ => 64f };
            shapes.Add(Box(128, 136, ferruleWidth, 40, 8, Glossy(Palette.Steel, 116, 156)));
            // The groove stops 6 short of either ferrule edge; a width of 64 gives x 102 to 154.
            shapes.Add(Stroke(Palette.Iron, 4, 0, 128 - (ferruleWidth / 2f) + 6, 130, 128 + (ferruleWidth / 2f) - 6, 130));
            switch (variant)
            {
                case 1:
                    // Radii run bottom-left, bottom-right, top-right, top-left, so only the free
                    // end is strongly rounded.
                    shapes.Add(Box(128, 186, 62, 64, new System.Numerics.Vector4(4, 4, 20, 20), bristle));
                    break;
                case 2:
                    shapes.Add(Poly(bristle, Line, 12f, 116, 158, 140, 158, 134, 212, 128, 226, 122, 212));
                    break;
                case 3:
                    shapes.Add(Box(128, 184, 94, 58, new System.Numerics.Vector4(4, 4, 10, 10), bristle));
                    break;
                case 4:
                    shapes.Add(Poly(bristle, Line, 6f, 98, 158, 158, 158, 158, 196, 98, 222));
                    break;
                default:
                    shapes.Add(Poly(bristle, Line, 6f, 114, 158, 142, 158, 200, 214, 128, 236, 56, 214));
                    break;
            }
            shapes.Add(Box(128, 206, 40, 20, 8, color.Lighter(0.1f).WithAlpha(0.9f), 0f));
            for (var i = -1; i <= 1; i++)
            {
                // The top step of 16 exceeds the bottom step of 14, so the outer lines fan out
                // slightly: 114 to 112 and 142 to 144.
                shapes.Add(Stroke(bristle.Darker(0.25f), 3, 0, 128 + (i * 14), 164, 128 + (i * 16), 196));
            }
        }
        shapes.Add(Shine(118, 84, 6, 30, 0f, 0.5f));
        // Turning about the canvas centre keeps the brush in frame; the negative angle leans it
        // right.
        return new Drawing(256, 256, [Group([.. shapes], rotation: -35f, pivotX: 128, pivotY: 128)]);
    }
}
