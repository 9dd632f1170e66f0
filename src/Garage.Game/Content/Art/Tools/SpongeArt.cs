/*
 * Draws a sponge on a 256 by 192 canvas in layers: shadow, body, pores, highlight. The switch
 * decides only the body; the pores sit at fixed places that suit all six outlines, with one shift
 * for the two-layer variant. Colours come from a table of its own instead of the shared variant
 * palette.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Car-wash sponges: a block, a cloud, an oval, a bone, a two-layer scrubber and a heart.</summary>
internal static class SpongeArt
{
    /// <summary>
    /// Indexed by variant - 1, so a seventh variant needs an entry here or Draw fails with an index
    /// error.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Yellow, Palette.Sky, Palette.Lime, Palette.Orange, Palette.Purple.Lighter(0.25f), Palette.Pink];

    public static Drawing Draw(int variant)
    {
        var color = Colors[variant - 1];
        var fill = Glossy(color, 40, 170);
        var shapes = new List<VectorShape> { Shadow(128, 30, 100, 12) };
        switch (variant)
        {
            case 1:
                shapes.Add(Box(128, 104, 210, 130, 30, fill));
                break;
            case 2:
                shapes.Add(Box(128, 92, 200, 100, 40, fill));
                for (var i = 0; i < 5; i++)
                {
                    // Puffs at x 56, 92, 128, 164 and 200 rise to y 170 above the base.
                    shapes.Add(Circle(56 + (i * 36), 140, 30, color.Lighter(0.2f)));
                }
                // This borderless box covers the lower halves of the puffs, so their outlines show
                // only along the scalloped top.
                shapes.Add(Box(128, 108, 190, 70, 30, color.Lighter(0.1f), 0f));
                break;
            case 3:
                shapes.Add(Oval(128, 102, 108, 70, fill));
                break;
            case 4:
                shapes.Add(Circle(50, 102, 40, fill));
                shapes.Add(Circle(206, 102, 40, fill));
                shapes.Add(Box(128, 102, 170, 66, 26, fill));
                // Slightly smaller and without a border, it paints over the outlines where the
                // knobs meet the bar and makes the bone one piece.
                shapes.Add(Box(128, 102, 160, 56, 22, fill, 0f));
                break;
            case 5:
                shapes.Add(Box(128, 86, 210, 90, 24, fill));
                shapes.Add(Box(128, 150, 210, 46, 18, Glossy(Palette.Green, 128, 172)));
                break;
            default:
                shapes.Add(Poly(fill, Line, 4f, HeartPoints(128, 96, 190)));
                break;
        }
        Pores(shapes, color, variant);
        shapes.Add(Shine(78, 136, 26, 10, 15f, 0.5f));
        return new Drawing(256, 192, shapes);
    }

    /// <summary>
    /// Adds eight borderless spots from a flat list of x, y pairs, in a darker shade of the
    /// sponge's own colour.
    /// </summary>
    private static void Pores(List<VectorShape> shapes, Color color, int variant)
    {
        float[] xy = [70, 88, 104, 116, 150, 80, 178, 112, 120, 70, 92, 132, 160, 124, 196, 84];
        var pore = color.Darker(0.22f);
        for (var i = 0; i < xy.Length; i += 2)
        {
            // The remainder gives radii of 6, 9 or 12, and the variant shifts the pattern: variant
            // 1 starts 9, 6, 12, variant 2 starts 12, 9, 6.
            var radius = 6f + ((i + variant) % 3 * 3f);
            // On the two-layer sponge the pores drop by 10, so the highest centre goes from 132 to
            // 122, below the green layer that begins at 127.
            shapes.Add(Circle(xy[i], xy[i + 1] - (variant == 5 ? 10 : 0), radius, pore, 0f));
        }
    }
}
