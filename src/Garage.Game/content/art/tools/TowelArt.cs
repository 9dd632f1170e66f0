/*
 * Draws one towel for a variant number counted from 1, which picks both the main colour and the
 * pattern; numbers without a case of their own get hearts. Layers are added from back to front:
 * shadow, fringe, towel, upper band, pattern, lower band, outline, shine. Later layers paint over
 * earlier ones, so the order must hold.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using static Garage.Game.Content.Pen;

namespace Garage.Game.Content;

/// <summary>Folded towels: stripes, dots, checks, a zigzag, stars and hearts; some with fringes.</summary>
internal static class TowelArt
{
    public static Drawing Draw(int variant)
    {
        var color = Palette.VariantMain[variant - 1];
        var accent = variant == 4 ? Palette.White : Palette.White.WithAlpha(0.9f);
        var shapes = new List<VectorShape> { Shadow(128, 26, 104, 12) };
        if (variant % 2 == 0)
        {
            for (var i = 0; i < 9; i++)
            {
                // The threads run from 50 down to 30, and the towel painted next covers them down
                // to its lower edge at 41.
                shapes.Add(Stroke(color.Darker(0.1f), 8, 3f, 44 + (i * 21), 50, 44 + (i * 21), 30));
            }
        }
        shapes.Add(Box(128, 116, 200, 150, 22, Glossy(color, 41, 191)));
        shapes.Add(Box(128, 172, 200, 44, new Vector4(8, 8, 22, 22), color.Lighter(0.2f)));
        switch (variant)
        {
            case 1:
                shapes.Add(Box(128, 112, 200, 20, 0, accent, 0f));
                shapes.Add(Box(128, 80, 200, 12, 0, accent, 0f));
                break;
            case 2:
                for (var i = 0; i < 8; i++)
                {
                    // Four dots to a row, with every second dot 10 higher: i = 5 gives column 1 of
                    // row 1, at (104, 130).
                    shapes.Add(Circle(58 + (i % 4 * 46), 76 + (i / 4 * 44) + (i % 2 * 10), 10, accent, 0f));
                }
                break;
            case 3:
                for (var row = 0; row < 3; row++)
                {
                    for (var column = 0; column < 5; column++)
                    {
                        // Cells with an even sum are filled, 8 of the 15; five columns of 40 match
                        // the towel's width of 200.
                        if ((row + column) % 2 == 0)
                        {
                            shapes.Add(Box(48 + (column * 40), 64 + (row * 34), 40, 34, 0, accent.WithAlpha(0.55f), 0f));
                        }
                    }
                }
                break;
            case 4:
                shapes.Add(Stroke(accent, 10, 0f, 36, 100, 66, 126, 96, 100, 126, 126, 156, 100, 186, 126, 216, 100));
                break;
            case 5:
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(90, 104, 26, 12, 5)));
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(168, 84, 20, 9, 5)));
                break;
            default:
                shapes.Add(Heart(96, 100, 1f, accent));
                shapes.Add(Heart(170, 78, 0.7f, accent));
                break;
        }
        shapes.Add(Box(128, 60, 200, 14, 0, color.Darker(0.15f), 0f));
        // Drawn again without a fill, because patterns as wide as the towel paint over its first
        // outline.
        shapes.Add(Box(128, 116, 200, 150, 22, null, Line));
        shapes.Add(Shine(70, 178, 30, 7, 0f, 0.5f));
        return new Drawing(256, 224, shapes);
    }

    private static Polygon Heart(float x, float y, float scale, Color color) => Poly(color, 0f, 2f, HeartPoints(x, y, 56f * scale));
}
