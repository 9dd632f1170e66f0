using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// What the denting shop mends: dents knocked into the car, scratches, cracks, the worn patch round
/// each damaged part, the welded seam left behind, and the workshop dust that the towel wipes off.
/// </summary>
internal static class DentingArt
{
    private static readonly Color Dust = Color.FromHex("#B9A58A");

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("denting.dent", Dent);
        catalog.Add("denting.scratch", Scratch);
        catalog.Add("denting.crack", Crack);
        catalog.Add("denting.seam", Seam);
        catalog.Add("denting.patch", Patch);
        catalog.Add("denting.dust", DustLayer);
    }

    /// <summary>A dent: a dark hollow with creases running out of it and a light rim where the metal bends.</summary>
    private static Drawing Dent() => Canvas(150, 120,
        Oval(75, 60, 64, 48, Radial(82, 54, 64, Palette.Ink.WithAlpha(0.6f), Palette.Ink.WithAlpha(0.08f)), 0f),
        Oval(72, 62, 34, 24, Palette.Ink.WithAlpha(0.35f), 0f, -10f),
        Arc(75, 60, 52, 200, 150, 7, Color.white.WithAlpha(0.65f)),
        Stroke(Palette.Ink.WithAlpha(0.55f), 4, 0, 72, 62, 34, 88),
        Stroke(Palette.Ink.WithAlpha(0.55f), 4, 0, 72, 62, 122, 82),
        Stroke(Palette.Ink.WithAlpha(0.5f), 3, 0, 72, 62, 96, 22),
        Shine(60, 40, 14, 5, -20f, 0.45f));

    /// <summary>Scratches: three bright scrapes with dark edges across the paint.</summary>
    private static Drawing Scratch() => Canvas(160, 110,
        Stroke(Palette.Ink.WithAlpha(0.5f), 9, 0, 14, 30, 70, 60, 146, 84),
        Stroke(Color.white.WithAlpha(0.9f), 4, 0, 14, 30, 70, 60, 146, 84),
        Stroke(Palette.Ink.WithAlpha(0.45f), 8, 0, 24, 62, 92, 88, 136, 104),
        Stroke(Color.white.WithAlpha(0.85f), 3, 0, 24, 62, 92, 88, 136, 104),
        Stroke(Palette.Ink.WithAlpha(0.4f), 7, 0, 36, 10, 84, 32, 126, 44),
        Stroke(Palette.Steel, 3, 0, 36, 10, 84, 32, 126, 44));

    /// <summary>A crack: a jagged split through the metal with two small branches.</summary>
    private static Drawing Crack() => Canvas(160, 110,
        Stroke(Palette.Steel.WithAlpha(0.8f), 16, 0, 14, 58, 43, 44, 67, 66, 95, 36, 121, 54, 146, 42),
        Stroke(Palette.Ink, 9, 0, 14, 58, 43, 44, 67, 66, 95, 36, 121, 54, 146, 42),
        Stroke(Palette.Ink, 6, 0, 67, 66, 73, 94),
        Stroke(Palette.Ink, 5, 0, 95, 36, 105, 12),
        Stroke(Palette.Ink, 4, 0, 121, 54, 133, 76));

    /// <summary>A finished weld: a row of small silver beads.</summary>
    private static Drawing Seam()
    {
        var shapes = new List<VectorShape>();
        for (var i = 0; i < 7; i++)
        {
            shapes.Add(Oval(16 + (i * 20), 55 + ((i % 2) * 6), 11, 8, Glossy(Palette.Steel, 45, 66), 2f));
        }
        return new Drawing(150, 110, shapes);
    }

    /// <summary>The worn patch round a damaged part of the car: a dull haze with scuffs across it.</summary>
    private static Drawing Patch()
    {
        var shapes = new List<VectorShape>
        {
            Oval(110, 80, 100, 70, Palette.Iron.WithAlpha(0.3f), 0f),
            Oval(110, 80, 76, 52, Palette.Steel.WithAlpha(0.25f), 0f, 8f),
        };
        var random = new Random(5);
        for (var i = 0; i < 14; i++)
        {
            var x = 40 + (random.NextSingle() * 130);
            var y = 40 + (random.NextSingle() * 80);
            var length = 24 + (random.NextSingle() * 30);
            shapes.Add(Stroke(Palette.Iron.WithAlpha(0.65f), 6, 0, x, y, x + length, y + (length * 0.3f)));
        }
        return new Drawing(220, 160, shapes);
    }

    /// <summary>The car's side as the dust sees it, in the dust picture's pixels: body and windows, not the air round them.</summary>
    private static readonly (float X, float Y)[] CarSide =
        [(30, 65), (875, 65), (875, 200), (810, 235), (610, 265), (560, 305), (90, 305), (30, 290)];

    /// <summary>The wheels' middles in the dust picture's pixels; no dust lands on the tyres.</summary>
    private static readonly (float X, float Y)[] Wheels = [(215, 95), (690, 95)];

    private const float WheelClear = 95f;

    /// <summary>The workshop dust over the car's side: a fine layer of grains with a few soft smudges, none in the air or on the tyres.</summary>
    private static Drawing DustLayer()
    {
        var shapes = new List<VectorShape>();
        var random = new Random(11);
        for (var placed = 0; placed < 24;)
        {
            var (x, y) = (60 + (random.NextSingle() * 780), 70 + (random.NextSingle() * 200));
            if (OnCarSide(x, y))
            {
                var size = 14 + (random.NextSingle() * 16);
                shapes.Add(Oval(x, y, size * 1.6f, size, Dust.WithAlpha(0.3f), 0f, random.NextSingle() * 180f));
                placed++;
            }
        }
        for (var placed = 0; placed < 420;)
        {
            var (x, y) = (30 + (random.NextSingle() * 845), 65 + (random.NextSingle() * 240));
            if (OnCarSide(x, y))
            {
                shapes.Add(Circle(x, y, 3 + (random.NextSingle() * 3), Dust.Darker(0.2f).WithAlpha(0.6f), 0f));
                placed++;
            }
        }
        return new Drawing(900, 320, shapes);
    }

    private static bool OnCarSide(float x, float y)
    {
        foreach (var (wx, wy) in Wheels)
        {
            if (((x - wx) * (x - wx)) + ((y - wy) * (y - wy)) < WheelClear * WheelClear)
            {
                return false;
            }
        }
        var inside = false;
        for (int i = 0, j = CarSide.Length - 1; i < CarSide.Length; j = i++)
        {
            var (xi, yi) = CarSide[i];
            var (xj, yj) = CarSide[j];
            if ((yi > y) != (yj > y) && x < ((xj - xi) * (y - yi) / (yj - yi)) + xi)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
