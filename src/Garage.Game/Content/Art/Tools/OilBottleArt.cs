/*
 * Builds one oil-container picture on a 192 by 256 canvas whose y axis points up. A list of shapes
 * is filled from back to front: floor shadow, the container picked by the variant number, then a
 * label and a highlight shared by all the variants. The switch hands just one value, the label
 * height, on to that shared ending.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Engine-oil containers: a jug with a handle, a long-spout can, a slim bottle, a round flask, a square tin, a drop.</summary>
internal static class OilBottleArt
{
    public static Drawing Draw(int variant)
    {
        // Variants count from 1 and the palette from 0, hence the minus one. Variant 6 is drawn by
        // the default case below.
        var color = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape> { Shadow(96, 20, 66, 9) };
        var labelY = 100f;
        switch (variant)
        {
            case 1:
                // The handle goes in before the jug, so the jug's body covers the part of the ring
                // that falls inside it.
                shapes.Add(Arc(138, 150, 30, -60, 160, 16, color.Darker(0.1f), Line));
                // A box is given by its centre and size, and the gloss by the bottom and top of
                // the shading: centre 100 and height 150 give 25 and 175. Move or resize the box
                // and both gloss numbers must follow.
                shapes.Add(Box(90, 100, 120, 150, 24, Glossy(color, 25, 175)));
                shapes.Add(Box(68, 190, 36, 36, 8, Glossy(accent, 172, 208)));
                break;
            case 2:
                shapes.Add(Stroke(Palette.Steel, 12, Line, 110, 150, 176, 230));
                shapes.Add(Poly(Glossy(color, 24, 160), Line, 14f, 46, 40, 146, 40, 114, 150, 78, 150));
                shapes.Add(Stroke(accent, 14, Line, 48, 74, 24, 120, 54, 140));
                labelY = 80f;
                break;
            case 3:
                shapes.Add(Box(96, 96, 80, 150, 28, Glossy(color, 21, 171)));
                shapes.Add(Box(96, 186, 40, 30, 8, Glossy(color, 171, 201)));
                shapes.Add(Box(96, 210, 48, 22, 8, accent));
                break;
            case 4:
                shapes.Add(Circle(96, 100, 74, Radial(76, 124, 90, color.Lighter(0.35f), color)));
                shapes.Add(Box(96, 186, 36, 30, 8, color));
                shapes.Add(Box(96, 210, 44, 20, 8, accent));
                break;
            case 5:
                shapes.Add(Box(96, 96, 140, 140, 16, Glossy(color, 26, 166)));
                shapes.Add(Box(140, 180, 30, 26, 6, accent));
                shapes.Add(Box(70, 168, 40, 12, 6, Palette.Iron, 4f));
                break;
            default:
                shapes.Add(Poly(Glossy(color, 26, 230), Line, 6f, HeartDrop()));
                // The cap spans y 203 to 225, so it hides the tip of the drop at 204.
                shapes.Add(Box(96, 214, 32, 22, 8, accent));
                labelY = 84f;
                break;
        }
        // Label with an oil drop.
        shapes.Add(Box(96, labelY, 70, 50, 12, Palette.White.WithAlpha(0.92f), 4f));
        // The mark hangs off labelY so it moves with the label: at 100 it runs from 86 to 118,
        // inside the label's 75 to 125.
        shapes.Add(Poly(Palette.Gold, 3f, 3f, 96, labelY + 18, 84, labelY - 2, 96, labelY - 14, 108, labelY - 2));
        shapes.Add(Shine(64, labelY + 56, 8, 24, 0f, 0.5f));
        return new Drawing(192, 256, shapes);
    }

    /// <summary>A drop shape, round at the bottom and pointed at the top.</summary>
    private static float[] HeartDrop()
    {
        var xy = new List<float>();
        for (var i = 0; i <= 24; i++)
        {
            // The 25 samples go clockwise round (96, 96) at radius 66, from -27 degrees through
            // the bottom at -90 to -261.
            var angle = MathF.PI * (-0.15f - (i * 1.3f / 24f));
            xy.Add(96 + (MathF.Cos(angle) * 66));
            xy.Add(96 + (MathF.Sin(angle) * 66) + 0f);
        }
        // The tip comes last and closes the outline, which makes 26 points or 52 numbers in x, y
        // order.
        xy.AddRange([96f, 204f]);
        return [.. xy];
    }
}
