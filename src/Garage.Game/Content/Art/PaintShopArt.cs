using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The paint shop's pictures: the paint gun in six colours, the three paint coats of the car's side
/// (back, middle, front) in six colours, six patterns, rims, stickers, tinted windows and spoilers,
/// their list pictures, the paint pots of the colour list, the spray mist and the repaint icon.
/// The overlays say where they sit on the car's 900 x 420 side.
/// </summary>
internal static class PaintShopArt
{
    /// <summary>The six paint colours, by paint variant.</summary>
    public static readonly Color[] Colours =
        [Palette.Blue, Palette.Green, Palette.Yellow, Palette.Orange, Palette.Pink, Palette.Purple];

    /// <summary>The three parts of the car's side a coat covers: back, middle and front (x from, x to).</summary>
    public static readonly (string Name, float From, float To)[] Coats = [("back", 44, 330), ("middle", 330, 600), ("front", 600, 862)];

    private static readonly Color[] Tints =
        [Color.FromHex("#6FD0FF"), Color.FromHex("#3B3F5C"), Color.FromHex("#8CF0C8"), Color.FromHex("#FFC46B"), Color.FromHex("#D9A8FF"), Color.FromHex("#FF9FC8")];

    /// <summary>Where each overlay's centre sits on the car's 900 x 420 side, in car pixels.</summary>
    public static readonly (float X, float Y) PatternAt = (450, 175);
    public static readonly (float X, float Y) GlassAt = (480, 284);
    public static readonly (float X, float Y) SpoilerAt = (150, 315);
    public static readonly (float X, float Y) StickerAt = (452, 160);

    /// <summary>The centre of a coat on the car's side, in car pixels.</summary>
    public static (float X, float Y) CoatAt(int coat) => ((Coats[coat].From + Coats[coat].To) / 2f, 172);

    public static void Register(ArtCatalog catalog)
    {
        for (var n = 1; n <= Art.VariantCount; n++)
        {
            var number = n;
            var colour = Colours[n - 1];
            catalog.Add(Art.ToolName("PaintGun", n), () => Gun(number));
            catalog.Add($"paint.swatch.{n}", () => PaintPot(colour));
            foreach (var (name, from, to) in Coats)
            {
                catalog.Add($"paint.coat.{name}.{n}", () => Coat(colour, to - from));
            }
            catalog.Add($"paint.pattern.{n}", () => new Drawing(860, 130, Pattern(number)));
            catalog.Add($"paint.pattern.icon.{n}", () => PatternIcon(number));
            catalog.Add($"paint.rim.{n}", () => Rim(number));
            catalog.Add($"paint.sticker.{n}", () => Sticker(number));
            catalog.Add($"paint.glass.{n}", () => Glass(Tints[number - 1]));
            catalog.Add($"paint.glass.icon.{n}", () => GlassIcon(Tints[number - 1]));
            catalog.Add($"paint.spoiler.{n}", () => new Drawing(220, 130, Spoiler(number)));
        }
        catalog.Add("paint.mist", Mist);
        catalog.Add("paint.sheen", Sheen);
        catalog.Add("icon.repaint", RepaintIcon);
    }

    /// <summary>The paint gun of tool variant n: its cup holds paint colour n.</summary>
    public static Drawing Gun(int variant)
    {
        var colour = Colours[variant - 1];
        return Canvas(280, 250,
            Shadow(128, 16, 80, 9),
            // Handle and trigger.
            Poly(Glossy(Palette.Iron, 20, 120), Line, 10f, 110, 24, 150, 24, 140, 112, 104, 112),
            Poly(Palette.Ink.Lighter(0.3f), 4f, 4f, 90, 92, 104, 92, 100, 62, 90, 66),
            // Body and nozzle.
            Box(118, 126, 170, 50, 22, Glossy(Palette.Steel, 100, 152)),
            Box(222, 126, 50, 22, 8, Glossy(Palette.Iron, 116, 138)),
            Circle(248, 126, 9, Palette.Ink, 0f),
            // Paint cup on top.
            Box(120, 178, 76, 72, 18, Glossy(colour, 142, 214)),
            Box(120, 218, 86, 16, 8, colour.Darker(0.2f)),
            Shine(100, 190, 8, 20, 0f, 0.5f),
            Shine(80, 136, 30, 7, 0f, 0.45f));
    }

    private static Drawing PaintPot(Color colour) => Canvas(200, 200,
        Shadow(100, 22, 70, 10),
        Box(100, 86, 130, 120, new System.Numerics.Vector4(10, 10, 30, 30), Glossy(Palette.Steel, 26, 146)),
        Oval(100, 146, 66, 20, colour, Line),
        Poly(colour, 0f, 8f, 52, 146, 148, 146, 140, 90, 120, 104, 108, 70, 92, 100, 64, 86),
        Box(100, 72, 90, 34, 10, Palette.White.WithAlpha(0.9f), 0f),
        Circle(100, 72, 12, colour, 3f),
        Shine(66, 110, 8, 22, 0f, 0.5f));

    /// <summary>A coat over one part of the car's side, below the windows, with a soft glossy edge.</summary>
    private static Drawing Coat(Color colour, float width) => Canvas((int)width + 20, 160,
        Box((width / 2f) + 10, 80, width, 140, 14, Glossy(colour, 10, 150), 0f),
        Shine((width / 2f) + 10, 134, width * 0.35f, 7, 0f, 0.45f));

    /// <summary>Pattern n along the car's side (stripes, dots, flames, stars, zigzag, hearts) on an 860 x 130 band.</summary>
    private static List<VectorShape> Pattern(int variant)
    {
        var shapes = new List<VectorShape>();
        switch (variant)
        {
            case 1:
                shapes.Add(Box(430, 78, 780, 26, 13, Palette.White.WithAlpha(0.95f), 0f));
                shapes.Add(Box(430, 46, 780, 16, 8, Palette.Ink.WithAlpha(0.8f), 0f));
                break;
            case 2:
                for (var i = 0; i < 9; i++)
                {
                    shapes.Add(Circle(70 + (i * 90), i % 2 == 0 ? 88 : 42, 24, Palette.White.WithAlpha(0.9f), 0f));
                }
                break;
            case 3:
                for (var i = 0; i < 5; i++)
                {
                    var at = 480 + (i * 72);
                    shapes.Add(Poly(Palette.Orange, 0f, 6f, at - 70, 20, at + 40, 20, at + 10, 58, at + 60, 112, at - 24, 76, at - 14, 104));
                }
                break;
            case 4:
                for (var i = 0; i < 6; i++)
                {
                    shapes.Add(Poly(Palette.Yellow, 3f, 2f, StarPoints(80 + (i * 140), i % 2 == 0 ? 82 : 48, 38, 17, 5)));
                }
                break;
            case 5:
                var zigzag = new List<float>();
                for (var i = 0; i <= 14; i++)
                {
                    zigzag.Add(60 + (i * 53));
                    zigzag.Add(i % 2 == 0 ? 36 : 94);
                }
                shapes.Add(Stroke(Palette.White, 18, 0f, [.. zigzag]));
                break;
            default:
                for (var i = 0; i < 6; i++)
                {
                    shapes.Add(Poly(Palette.Red.Lighter(0.2f), 3f, 2f, HeartPoints(80 + (i * 140), i % 2 == 0 ? 76 : 42, 40)));
                }
                break;
        }
        return shapes;
    }

    /// <summary>A pattern's list picture: a sky-blue swatch carrying the pattern.</summary>
    private static Drawing PatternIcon(int variant) => Canvas(200, 200,
        Box(100, 100, 184, 120, 24, Glossy(Palette.Sky, 40, 160)),
        Group(Pattern(variant), 14f, 85f, scale: 0.2f));

    /// <summary>Rim n, to lie over the wheel's hub (the wheel's canvas is 200 x 200).</summary>
    private static Drawing Rim(int variant)
    {
        var colour = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        var shapes = new List<VectorShape> { Circle(100, 100, 60, Radial(88, 112, 66, colour.Lighter(0.55f), colour.Darker(0.1f)), 5f) };
        var spokes = variant + 2;
        for (var i = 0; i < spokes; i++)
        {
            var angle = (90f + (i * 360f / spokes)) * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            shapes.Add(variant % 2 == 0
                ? Circle(100 + (cos * 36), 100 + (sin * 36), 10, accent, 3f)
                : Stroke(accent.Darker(0.1f), 11, 0, 100 + (cos * 18), 100 + (sin * 18), 100 + (cos * 52), 100 + (sin * 52)));
        }
        shapes.Add(Circle(100, 100, 18, accent, 4f));
        shapes.Add(Shine(80, 126, 18, 8, 35f, 0.55f));
        return new Drawing(200, 200, shapes);
    }

    /// <summary>Sticker n: star, heart, lightning, number 1, flower, smile.</summary>
    private static Drawing Sticker(int variant)
    {
        var shapes = new List<VectorShape> { Circle(80, 80, 72, Palette.White, Line) };
        switch (variant)
        {
            case 1:
                shapes.Add(Poly(Palette.Yellow, 4f, 3f, StarPoints(80, 80, 56, 24, 5)));
                break;
            case 2:
                shapes.Add(Poly(Palette.Red, 4f, 3f, HeartPoints(80, 78, 54)));
                break;
            case 3:
                shapes.Add(Poly(Palette.Gold, 4f, 3f, 92, 140, 44, 76, 76, 76, 62, 20, 116, 92, 84, 92));
                break;
            case 4:
                shapes.Add(Circle(80, 80, 56, Palette.Blue, 4f));
                shapes.Add(Stroke(Palette.White, 16, 0, 70, 110, 86, 124, 86, 40));
                break;
            case 5:
                for (var i = 0; i < 5; i++)
                {
                    var angle = (90f + (i * 72f)) * MathF.PI / 180f;
                    var (sin, cos) = MathF.SinCos(angle);
                    shapes.Add(Circle(80 + (cos * 30), 80 + (sin * 30), 22, Palette.Pink, 3f));
                }
                shapes.Add(Circle(80, 80, 18, Palette.Yellow, 3f));
                break;
            default:
                shapes.Add(Circle(80, 80, 56, Palette.Yellow, 4f));
                shapes.Add(Circle(62, 96, 7, Palette.Ink, 0f));
                shapes.Add(Circle(98, 96, 7, Palette.Ink, 0f));
                shapes.Add(Arc(80, 80, 32, 200f, 140f, 8f, Palette.Ink));
                break;
        }
        return new Drawing(160, 160, shapes);
    }

    /// <summary>Tinted glass over the hatchback's two side windows (car pixels 290..670 x 244..344).</summary>
    private static Drawing Glass(Color tint) => Canvas(420, 140, Group(
    [
        Poly(tint.WithAlpha(0.85f), 5f, 14f, 10, 8, 68, 82, 142, 82, 142, 8),
        Poly(tint.WithAlpha(0.85f), 5f, 14f, 190, 8, 190, 82, 288, 82, 362, 8),
        Shine(92, 62, 24, 8, 50f, 0.7f),
        Shine(270, 62, 24, 8, 50f, 0.7f),
    ], 20f, 20f));

    private static Drawing GlassIcon(Color tint) => Canvas(200, 200,
        Box(100, 100, 170, 130, 20, Palette.Steel, Line),
        Poly(tint.WithAlpha(0.9f), 5f, 14f, 30, 50, 60, 150, 170, 150, 170, 50),
        Shine(80, 120, 30, 8, 45f, 0.7f));

    /// <summary>Spoiler n, for the hatchback's back above the roof's rear edge (a 220 x 130 piece).</summary>
    private static List<VectorShape> Spoiler(int variant)
    {
        var colour = Palette.VariantMain[variant - 1];
        var accent = Palette.VariantAccent[variant - 1];
        VectorShape wing = variant switch
        {
            1 => Box(110, 80, 170, 26, 12, Glossy(colour, 67, 93)),
            2 => Box(110, 86, 196, 22, 10, Glossy(colour, 75, 97)),
            3 => Poly(Glossy(colour, 60, 110), Line, 8f, 30, 90, 190, 100, 180, 68, 40, 70),
            4 => Box(100, 76, 150, 40, 18, Glossy(colour, 56, 96)),
            5 => Poly(Glossy(colour, 60, 115), Line, 8f, 22, 106, 200, 86, 190, 66, 30, 76),
            _ => Box(110, 82, 200, 20, 9, Glossy(colour, 72, 92)),
        };
        var shapes = new List<VectorShape>
        {
            Box(70, 38, 18, 56, 6, Glossy(accent, 10, 66)),
            Box(150, 38, 18, 56, 6, Glossy(accent, 10, 66)),
            wing,
        };
        if (variant is 3 or 5)
        {
            shapes.Add(Poly(accent, 4f, 4f, 16, 50, 36, 50, 36, 112, 16, 112));
        }
        return shapes;
    }

    private static Drawing Mist() => Canvas(120, 120,
        Circle(50, 60, 34, Color.white.WithAlpha(0.55f), 0f),
        Circle(78, 70, 26, Color.white.WithAlpha(0.5f), 0f),
        Circle(66, 42, 22, Color.white.WithAlpha(0.45f), 0f));

    /// <summary>A pale wash over the car's side while old paint comes off.</summary>
    private static Drawing Sheen() => Canvas(860, 300,
        Box(430, 150, 820, 260, 60, Color.white.WithAlpha(0.8f), 0f));

    private static Drawing RepaintIcon() => Canvas(200, 200,
        Arc(100, 100, 62, 40f, 280f, 18f, Palette.White),
        Poly(Palette.White, 0f, 4f, 150, 168, 178, 122, 126, 118),
        Box(100, 100, 46, 46, 12, Palette.Pink, 4f));
}
