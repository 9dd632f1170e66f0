/*
 * Paints a glowing bulb around the vertical axis x 96, the middle of its 192 wide canvas. The
 * variant picks a tint that colours both the halo and the glass, then a glass outline. Filament,
 * shine and screw base are common to the variants and come after the glass, so they stay visible
 * and the base covers the neck.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art.Tools;

/// <summary>Light bulbs, glowing: round, pear, candle, big globe, capsule and star; glass tints follow the variant.</summary>
internal static class BulbArt
{
    /// <summary>
    /// Indexed by variant minus one; a new tint belongs at the position of its variant.
    /// </summary>
    private static readonly Color[] Glow = [Palette.Yellow, Palette.Sky, Palette.Lime, Palette.Orange, Palette.Purple.Lighter(0.35f), Palette.Pink];

    public static Drawing Draw(int variant)
    {
        var glow = Glow[variant - 1];
        // The bright centre sits left of the bulb's axis, at x 84 against 96, so the light looks
        // off-centre.
        var glass = Radial(84, 168, 90, Palette.White, glow);
        var shapes = new List<VectorShape>
        {
            Circle(96, 160, 88, glow.WithAlpha(0.25f), 0f) with { Softness = 30f },
        };
        switch (variant)
        {
            case 1:
                shapes.Add(Circle(96, 156, 66, glass));
                break;
            case 2:
                shapes.Add(Poly(glass, Line, 20f, 70, 96, 122, 96, 146, 176, 96, 210, 46, 176));
                break;
            case 3:
                shapes.Add(Poly(glass, Line, 14f, 74, 96, 118, 96, 118, 170, 96, 222, 74, 170));
                break;
            case 4:
                shapes.Add(Circle(96, 164, 78, glass));
                break;
            case 5:
                shapes.Add(Box(96, 160, 84, 140, 42, glass));
                break;
            default:
                // Five tips give ten points, alternating radius 76 and 40, with the first tip at
                // (96, 240).
                shapes.Add(Poly(glass, Line, 8f, StarPoints(96, 164, 76, 40, 5)));
                break;
        }
        // Filament.
        shapes.Add(Stroke(Palette.Orange, 5, 0, 82, 100, 82, 140, 90, 152, 96, 140, 102, 152, 110, 140, 110, 100));
        shapes.Add(Shine(72, 190, 12, 20, 30f, 0.7f));
        // Screw base.
        shapes.Add(Box(96, 76, 64, 44, 10, Glossy(Palette.Steel, 54, 98)));
        // Both thread lines drop 8 from left to right and stay within the base, which spans x 64
        // to 128.
        shapes.Add(Stroke(Palette.Iron, 5, 0, 66, 84, 126, 76));
        shapes.Add(Stroke(Palette.Iron, 5, 0, 66, 70, 126, 62));
        shapes.Add(Box(96, 46, 36, 20, 8, Palette.Rubber));
        return new Drawing(192, 256, shapes);
    }
}
