/*
 * Registers the car-assembly pictures under names starting with "asm.", each as a lambda that runs
 * when its sprite is first requested. Parts mostly use the two pale colours below, so that a tint
 * shows clearly on them. Frames go through one helper that turns an outline into a see-through
 * silhouette, while the spring and the rain compute their points in loops. Names in PartShapes and
 * FrameKinds must match the names added in Register, since nothing here checks one against the
 * other.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// Car-assembly pictures: the parts (drawn light, so each car tints them in its own colour), the
/// frames the parts go onto by view, the glow of a waiting part and its place, the garage wall and
/// the props of the stage-1 story.
/// </summary>
internal static class AssemblyArt
{
    /// <summary>The part shapes, by picture name after "asm.part.".</summary>
    public static readonly string[] PartShapes =
        ["beam", "bar", "plate", "seat", "panel", "bumper", "wheel", "spring", "gauge", "steering", "engine", "battery", "pipe", "light", "glass"];

    /// <summary>The frame pictures by view kind, after "asm.frame.".</summary>
    public static readonly string[] FrameKinds = ["side", "front", "back", "top", "dash", "engine"];

    /// <summary>
    /// Near white, because a tint can darken a picture but hardly brighten it; a stronger colour
    /// here would mix into each car's own.
    /// </summary>
    private static readonly Color Body = Color.FromHex("#F4F6FA");
    private static readonly Color Metal = Color.FromHex("#DDE3EC");

    /// <summary>
    /// To add a part or a frame, extend the matching name array and add a picture here. A name
    /// missing here shows up only when that sprite is looked up, not at start-up.
    /// </summary>
    public static void Register(ArtCatalog catalog)
    {
        // The gloss runs from the box's bottom to its top: centre 40 and height 44 give 18 to 62.
        // Resizing a box means changing these two numbers as well.
        catalog.Add("asm.part.beam", () => Canvas(260, 80, Box(130, 40, 240, 44, 18, Glossy(Metal, 18, 62)), Circle(40, 40, 9, Palette.Iron, 3f), Circle(220, 40, 9, Palette.Iron, 3f)));
        catalog.Add("asm.part.bar", () => Canvas(120, 220, Box(60, 110, 44, 200, 18, Glossy(Metal, 10, 210)), Circle(60, 30, 9, Palette.Iron, 3f), Circle(60, 190, 9, Palette.Iron, 3f)));
        catalog.Add("asm.part.plate", () => Canvas(200, 160, Box(100, 80, 180, 140, 26, Glossy(Body, 10, 150)), Shine(70, 120, 40, 12, 10f)));
        // The back spans y = 85 to 215 and the cushion 25 to 85, so they meet exactly at 85.
        catalog.Add("asm.part.seat", () => Canvas(180, 220,
            Box(90, 150, 120, 130, new System.Numerics.Vector4(16, 16, 50, 50), Glossy(Body, 85, 215)),
            Box(90, 55, 160, 60, 24, Glossy(Body, 25, 85)), Box(90, 150, 80, 8, 4, Palette.Ink.WithAlpha(0.2f), 0f)));
        catalog.Add("asm.part.panel", () => Canvas(240, 180,
            Poly(Glossy(Body, 10, 170), Line, 14f, 30, 30, 210, 30, 210, 120, 165, 150, 30, 150),
            Shine(80, 130, 50, 12, 0f)));
        catalog.Add("asm.part.bumper", () => Canvas(280, 100, Box(140, 50, 260, 64, 30, Glossy(Body, 18, 82)), Box(140, 50, 200, 10, 5, Palette.Ink.WithAlpha(0.25f), 0f)));
        catalog.Add("asm.part.wheel", () => Canvas(200, 200,
            Circle(100, 100, 90, Palette.Rubber, Line), Circle(100, 100, 56, Glossy(Body, 44, 156), 5f),
            Circle(100, 100, 16, Palette.Iron, 4f), Shine(78, 128, 18, 8, 35f, 0.5f)));
        catalog.Add("asm.part.spring", () => Spring());
        // The needle is about 48 long, from (90, 90) to (128, 120), so it stays within the dark
        // dial of radius 58.
        catalog.Add("asm.part.gauge", () => Canvas(180, 180,
            Circle(90, 90, 80, Glossy(Body, 10, 170), Line), Circle(90, 90, 58, Color.FromHex("#2E2A4F"), 4f),
            Stroke(Palette.Red, 8, 0, 90, 90, 128, 120), Circle(90, 90, 8, Palette.Yellow, 0f)));
        // Two rings share radius 78: the dark one is 30 wide and the pale one over it 18, which
        // leaves a 6-pixel dark edge inside and outside. The spokes come afterwards so that they
        // join the pale ring without a dark line across them.
        catalog.Add("asm.part.steering", () => Canvas(200, 200,
            Ring(100, 100, 78, Palette.Ink, 30f), Ring(100, 100, 78, Body, 18f),
            Stroke(Body, 16, 4f, 30, 100, 170, 100), Stroke(Body, 16, 4f, 100, 100, 100, 30), Circle(100, 100, 24, Glossy(Body, 76, 124), 4f)));
        catalog.Add("asm.part.engine", () => Canvas(240, 200,
            Box(120, 90, 200, 130, 20, Glossy(Metal, 25, 155)),
            Box(70, 170, 40, 40, 8, Metal), Box(120, 170, 40, 40, 8, Metal), Box(170, 170, 40, 40, 8, Metal),
            Box(120, 90, 150, 16, 8, Palette.Iron, 0f), Box(120, 55, 150, 16, 8, Palette.Iron, 0f)));
        catalog.Add("asm.part.battery", () => Canvas(200, 160,
            Box(100, 70, 170, 110, 18, Glossy(Body, 15, 125)), Box(55, 138, 30, 20, 6, Palette.Red), Box(145, 138, 30, 20, 6, Palette.Ink),
            Stroke(Palette.Yellow, 12, 4f, 95, 90, 80, 60, 110, 75, 95, 45)));
        catalog.Add("asm.part.pipe", () => Canvas(240, 120, Stroke(Metal, 30, Line, 20, 30, 120, 30, 160, 90, 220, 90)));
        // The lamp's bright spot is centred at (74, 66), up and left of the lens centre (80, 60),
        // which makes the lens look rounded.
        catalog.Add("asm.part.light", () => Canvas(160, 120,
            Oval(80, 60, 68, 46, Glossy(Body, 14, 106)), Oval(80, 60, 44, 28, Radial(74, 66, 40, Color.FromHex("#FFFDE0"), Palette.Yellow), 4f)));
        catalog.Add("asm.part.glass", () => Canvas(240, 140,
            Poly(Palette.Glass, Line, 14f, 30, 20, 210, 20, 180, 120, 60, 120), Shine(90, 80, 30, 10, 30f, 0.7f)));

        // The gradient reaches zero alpha at 92, the ellipse's own radius, so the glow blends into
        // whatever lies behind it.
        catalog.Add("asm.glow", () => Canvas(200, 200, new Ellipse(new(100, 100), new(92, 92)) { Fill = Radial(100, 100, 92, Palette.Yellow.WithAlpha(0.9f), Palette.Yellow.WithAlpha(0f)) }));
        // Fades out like the glow, but in lime and with a white ring, so a target place can be
        // told from a waiting part.
        catalog.Add("asm.place", () => Canvas(200, 200,
            new Ellipse(new(100, 100), new(90, 90)) { Fill = Radial(100, 100, 90, Palette.Lime.WithAlpha(0.7f), Palette.Lime.WithAlpha(0f)) },
            Ring(100, 100, 60, Color.white.WithAlpha(0.9f), 8f)));
        // The inner box sits 10 pixels above the outer one's centre, so the wooden rim is 35 high
        // at the bottom and 15 at the top.
        catalog.Add("asm.tray", () => Canvas(300, 240, Box(150, 120, 280, 220, 40, Glossy(Palette.Wood, 10, 230)), Box(150, 130, 230, 170, 30, Color.FromHex("#F6E7C8"), 4f)));
        // Outline numbers are x, y pairs and must come in even count, going round the shape in
        // order; Frame uses the same points for its tint and its lines.
        catalog.Add("asm.frame.side", () => Frame(900, 420, 60, 120, 840, 120, 840, 230, 700, 250, 600, 360, 300, 360, 200, 250, 60, 240));
        catalog.Add("asm.frame.front", () => Frame(600, 460, 60, 80, 540, 80, 540, 260, 470, 400, 130, 400, 60, 260));
        catalog.Add("asm.frame.back", () => Frame(600, 460, 70, 80, 530, 80, 530, 280, 450, 400, 150, 400, 70, 280));
        catalog.Add("asm.frame.top", () => Frame(500, 860, 90, 60, 410, 60, 450, 200, 450, 700, 400, 800, 100, 800, 50, 700, 50, 200));
        catalog.Add("asm.frame.dash", () => Frame(1000, 400, 40, 40, 960, 40, 960, 260, 800, 360, 200, 360, 40, 260));
        catalog.Add("asm.frame.engine", () => Frame(900, 560, 80, 60, 820, 60, 860, 420, 720, 520, 180, 520, 40, 420));
        // The bands run the full width without corners or outline, so copies placed side by side
        // join up. Stacked copies show a seam, because the gradient's bottom and top colours
        // differ.
        catalog.Add("asm.wall", () => Canvas(512, 512,
            Box(256, 256, 512, 512, 0, Vertical(Color.FromHex("#FFE9C2"), Color.FromHex("#F5CF94"), 0, 512), 0f),
            Box(256, 120, 512, 16, 0, Palette.Wood, 0f), Box(256, 400, 512, 10, 0, Color.white.WithAlpha(0.3f), 0f)));
        catalog.Add("asm.stone", () => Canvas(160, 110, Poly(Glossy(Palette.Iron, 10, 100), Line, 10f, 28, 24, 132, 24, 114, 76, 62, 88, 32, 58)));
        // An exclamation mark: the bar spans y = 60 to 180 and the dot 8 to 52, leaving a small
        // gap between them.
        catalog.Add("asm.ohno", () => Canvas(120, 200, Box(60, 120, 40, 120, 20, Palette.Red), Circle(60, 30, 22, Palette.Red)));
        // The five translucent drops do not overlap; where two did, the colour would come out
        // darker.
        catalog.Add("asm.water", () => Canvas(240, 200,
            Circle(60, 150, 22, Palette.Sky.WithAlpha(0.8f), 0f), Circle(120, 110, 26, Palette.Sky.WithAlpha(0.8f), 0f),
            Circle(180, 160, 20, Palette.Sky.WithAlpha(0.8f), 0f), Circle(90, 50, 18, Palette.Sky.WithAlpha(0.8f), 0f), Circle(170, 60, 22, Palette.Sky.WithAlpha(0.8f), 0f)));
        catalog.Add("asm.rain", Rain);
    }

    /// <summary>A ghost outline of the car for one view: the places of the parts show on it.</summary>
    private static Drawing Frame(int width, int height, params float[] outline) => Canvas(width, height,
        Poly(Palette.Sky.WithAlpha(0.3f), 0f, 20f, outline),
        Poly(null, 0f, 4f, outline) with { Outline = new Stroke(Color.white.WithAlpha(0.8f), 6f) },
        Poly(null, 10f, 20f, outline));

    private static Drawing Rain()
    {
        var drops = new List<VectorShape>();
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 6; column++)
            {
                // Odd rows shift 24 pixels right so the drops do not line up in columns. The
                // largest x is 30 + 280 + 24 = 334, and the top of the highest drop is at 238 + 40
                // = 278, inside the 400 by 300 picture.
                var x = 30 + (column * 56) + (row % 2 * 24);
                var y = 40 + (row * 66);
                // Runs from the upper end to a lower end 12 pixels further left, which gives the
                // rain its slant.
                drops.Add(Stroke(Palette.Sky, 14, 0, x, y + 40, x - 12, y));
            }
        }
        return new Drawing(400, 300, drops);
    }

    private static Drawing Spring()
    {
        var xy = new List<float>();
        // Nine points zigzag between x = 30 and 90 while y climbs by 22 from 20 to 196. Both ends
        // fall on even steps, so the spring starts and finishes on the left.
        for (var i = 0; i <= 8; i++)
        {
            xy.Add(i % 2 == 0 ? 30 : 90);
            xy.Add(20 + (i * 22));
        }
        return Canvas(120, 220, Stroke(Metal, 16, Line, [.. xy]));
    }
}
