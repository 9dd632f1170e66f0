/*
 * Draws a wrench lying flat along the line y 128, then turns and scales the finished shapes about
 * the canvas centre. The handle and its coloured inlay come first, the heads are laid over the
 * handle's ends, and a highlight goes on top. Heads come from two helpers that place a jaw or a
 * ring at a given x, so the layout can be worked out without thinking of the tilt.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>
/// Spanners lying corner to corner: open–open, open–ring, ring–ring, adjustable, rubber-gripped
/// and a chunky double; the handle colour follows the variant.
/// </summary>
internal static class WrenchArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        // One gloss range is shared by handle and heads, so the shading runs on across their
        // joints.
        var steel = Glossy(Palette.Steel, 100, 156);
        // The handle covers x 53 to 203 and the inlay 73 to 183. Variant 6 gets thicker bars, and
        // variant 5 a border round the inlay to make it a grip.
        var shapes = new List<VectorShape>
        {
            Box(128, 128, 150, variant == 6 ? 40 : 30, 14, steel),
            Box(128, 128, 110, variant == 6 ? 26 : 18, 9, color, variant == 5 ? 4f : 0f),
        };
        if (variant == 5)
        {
            for (var i = 0; i < 4; i++)
            {
                // Ridges at x 92, 116, 140 and 164, taller than the 18 of the grip so they stand
                // out on both sides.
                shapes.Add(Box(92 + (i * 24), 128, 6, 26, 3, color.Darker(0.3f), 0f));
            }
        }
        switch (variant)
        {
            case 1:
                shapes.Add(OpenEnd(44, 0f, steel, 36));
                // A jaw opens to the left when not turned, so the right-hand end needs 180
                // degrees. At x 44 and size 36 the prongs reach x 9.8, and the neck ends at 65.6,
                // well over the start of the handle.
                shapes.Add(OpenEnd(212, 180f, steel, 36));
                break;
            case 2:
                shapes.Add(OpenEnd(44, 0f, steel, 36));
                shapes.Add(RingEnd(214, steel, 36));
                break;
            case 3:
                shapes.Add(RingEnd(42, steel, 36));
                shapes.Add(RingEnd(214, steel, 30));
                break;
            case 4:
                shapes.Add(Box(44, 128, 64, 74, 20, steel));
                shapes.Add(Box(30, 150, 44, 24, 6, Palette.Iron, 4f));
                shapes.Add(Box(30, 104, 44, 24, 6, Palette.Iron, 4f));
                // Fills the space between the two iron jaws, which face each other at y 116 and
                // 138.
                shapes.Add(Box(30, 128, 40, 22, 4, Palette.Ink, 0f));
                shapes.Add(Box(62, 128, 16, 40, 6, color, 4f));
                shapes.Add(Circle(214, 128, 18, steel));
                shapes.Add(Circle(214, 128, 7, Palette.Ink, 0f));
                break;
            case 5:
                shapes.Add(OpenEnd(44, 0f, steel, 34));
                shapes.Add(Circle(214, 128, 16, steel));
                break;
            default:
                shapes.Add(OpenEnd(44, 0f, steel, 44));
                shapes.Add(OpenEnd(214, 180f, steel, 44));
                break;
        }
        shapes.Add(Shine(110, 138, 40, 3, 0f, 0.6f));
        // Turn gives the slant, while the group around it only scales. Variant 6 is scaled less
        // because its size 44 jaws reach about 126 from the centre, against 118 for size 36.
        return new Drawing(256, 256, [Group([Turn(40f, 128, 128, [.. shapes])], rotation: 0f, pivotX: 128, pivotY: 128, scale: variant == 6 ? 0.98f : 1.12f)]);
    }

    /// <summary>A jaw open to the side away from the handle.</summary>
    private static ShapeGroup OpenEnd(float x, float turn, Paint steel, float size) => Turn(turn, x, 128,
        Poly(steel, Line, 8f,
            x + (size * 0.6f), 128 - (size * 0.55f), x - (size * 0.3f), 128 - (size * 0.95f), x - (size * 0.95f), 128 - (size * 0.5f),
            x - (size * 0.35f), 128 - (size * 0.3f), x - (size * 0.35f), 128 + (size * 0.3f), x - (size * 0.95f), 128 + (size * 0.5f),
            x - (size * 0.3f), 128 + (size * 0.95f), x + (size * 0.6f), 128 + (size * 0.55f)));

    /// <summary>
    /// The hexagon is painted over the disc in a dark colour and is no real hole. A turn of 0
    /// changes nothing but joins both shapes into the one group the caller adds.
    /// </summary>
    private static ShapeGroup RingEnd(float x, Paint steel, float size) => Turn(0f, x, 128,
        Circle(x, 128, size, steel),
        Poly(Palette.Ink, 0f, 2f, RegularPoints(x, 128, size * 0.5f, 6)));
}
