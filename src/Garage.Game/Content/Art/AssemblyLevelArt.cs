/*
 * Registers the stage cards, the wheel styles and two extras for choosing and buying in the
 * assembly game. Stages, cars and styles count from 1 while the colour arrays count from 0, hence
 * the "- 1" at each array access. A card is a coloured background with one stage picture drawn in
 * the card's own 480 by 560 pixels. The wheel drawing serves twice: as a sprite for each car and
 * style, and scaled up on the tyre card.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The assembly level carousel's and the wheel shop's pictures: one card per stage (frame,
/// interior, body, tyres, dashboard, engine), the price tag, the six wheel styles of each car
/// (a different rim colour and number of spokes each; car 2's wear a white-wall ring) and the
/// purchase sparkle.
/// </summary>
internal static class AssemblyLevelArt
{
    /// <summary>
    /// Must not exceed the number of rim colours, since each style picks its own entry from Rims.
    /// </summary>
    public const int Styles = 6;

    private static readonly Color[] Rims =
        [Palette.Steel, Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

    /// <summary>
    /// The length of this array sets how many stage cards are registered. A seventh colour would
    /// also need its own picture in LevelCard, or it would show the engine.
    /// </summary>
    private static readonly Color[] Cards =
        [Palette.Sky, Palette.Orange, Palette.Pink, Palette.Green, Palette.Purple, Palette.Red];

    /// <summary>
    /// Gives "asm.level.3" for stage 3. The range is not checked, so a stage outside 1 to 6 yields
    /// a name that the catalogue does not hold.
    /// </summary>
    public static string Level(int stage) => $"asm.level.{stage}";

    public static string WheelStyle(int car, int style) => $"asm.wheel.{car}.{style}";

    public static void Register(ArtCatalog catalog)
    {
        for (var stage = 1; stage <= Cards.Length; stage++)
        {
            // The lambda runs long after the loop, and a for loop shares one variable between its
            // rounds. Without this copy each card would see stage 7 and fail on the array index.
            var n = stage;
            catalog.Add(Level(n), () => LevelCard(n));
        }
        catalog.Add("asm.pricetag", PriceTag);
        for (var car = 1; car <= 2; car++)
        {
            for (var style = 1; style <= Styles; style++)
            {
                // Copied for the same reason as the stage above: the lambda must keep this round's
                // car and style.
                var (c, s) = (car, style);
                // Style 1 has four spokes and style 6 has nine; only car 2 gets the white wall.
                catalog.Add(WheelStyle(c, s), () => Wheel(Rims[s - 1], 3 + s, c == 2));
            }
        }
        catalog.Add("asm.sparkle", Sparkle);
    }

    /// <summary>
    /// The colour lookup throws for a stage outside 1 to 6, so the switch's last case is reached by
    /// stage 6 alone.
    /// </summary>
    private static Drawing LevelCard(int stage)
    {
        var card = Cards[stage - 1];
        var shapes = new List<VectorShape>
        {
            Box(240, 280, 460, 540, 48, Vertical(card.Lighter(0.55f), card.Lighter(0.15f), 20, 540)),
            Circle(240, 320, 150, Color.white.WithAlpha(0.55f), 0f),
        };
        shapes.AddRange(stage switch
        {
            1 => FramePicture(),
            2 => SeatPicture(),
            3 => BodyPicture(),
            4 => WheelPicture(),
            5 => DashPicture(),
            _ => EnginePicture(),
        });
        shapes.Add(Shine(130, 480, 70, 20, 8f, 0.45f));
        return new Drawing(480, 560, shapes);
    }

    /// <summary>
    /// The wheels have no fill and a half-transparent outline in place of the usual one, so they
    /// read as still missing from the frame.
    /// </summary>
    private static VectorShape[] FramePicture() =>
    [
        Stroke(Palette.Iron, 22, Line, 80, 260, 400, 260),
        Stroke(Palette.Iron, 18, Line, 120, 260, 170, 380, 310, 380, 360, 260),
        Stroke(Palette.Iron, 14, Line, 240, 260, 240, 380),
        Circle(140, 240, 34, null, Line) with { Outline = new Stroke(Palette.Ink.WithAlpha(0.5f), 8f) },
        Circle(340, 240, 34, null, Line) with { Outline = new Stroke(Palette.Ink.WithAlpha(0.5f), 8f) },
    ];

    private static VectorShape[] SeatPicture() =>
    [
        Box(230, 390, 140, 170, new System.Numerics.Vector4(20, 20, 60, 60), Glossy(Palette.Red, 305, 475)),
        Box(250, 270, 220, 80, 30, Glossy(Palette.Red, 230, 310)),
        Box(180, 200, 24, 70, 10, Palette.Iron),
        Box(320, 200, 24, 70, 10, Palette.Iron),
    ];

    private static VectorShape[] BodyPicture() =>
    [
        Poly(Glossy(Palette.Blue, 220, 400), Line, 18f, 70, 230, 410, 230, 410, 300, 340, 320, 290, 400, 170, 400, 120, 320, 70, 310),
        Poly(Palette.Glass, 4f, 8f, 180, 320, 225, 385, 265, 385, 265, 320),
        Poly(Palette.Glass, 4f, 8f, 285, 320, 285, 385, 300, 385, 330, 320),
        Circle(150, 225, 38, Palette.Rubber), Circle(330, 225, 38, Palette.Rubber),
        Circle(150, 225, 16, Palette.Steel, 3f), Circle(330, 225, 16, Palette.Steel, 3f),
    ];

    /// <summary>
    /// Scaled by 1.5 and moved by (90, 170), the wheel's centre (100, 100) lands on (240, 320), the
    /// middle of the card's pale disc. Its radius becomes 138, just inside the disc's 150.
    /// </summary>
    private static VectorShape[] WheelPicture() => [Group(Wheel(Palette.Yellow, 6, false).Shapes, 90, 170, scale: 1.5f)];

    private static VectorShape[] DashPicture() =>
    [
        Box(240, 240, 380, 120, 30, Glossy(Palette.Wood, 180, 300)),
        Circle(150, 250, 44, Color.FromHex("#2E2A4F"), 5f),
        Stroke(Palette.Red, 8, 0, 150, 250, 176, 278),
        Circle(330, 250, 44, Color.FromHex("#2E2A4F"), 5f),
        Stroke(Palette.Lime, 8, 0, 330, 250, 310, 282),
        Ring(240, 390, 76, Palette.Ink, 28f), Ring(240, 390, 76, Palette.Steel, 16f),
        Stroke(Palette.Steel, 14, 4f, 170, 390, 310, 390),
    ];

    private static VectorShape[] EnginePicture() =>
    [
        Box(240, 290, 280, 170, 24, Glossy(Palette.Steel, 205, 375)),
        Box(170, 410, 50, 60, 10, Palette.Iron), Box(240, 410, 50, 60, 10, Palette.Iron), Box(310, 410, 50, 60, 10, Palette.Iron),
        Box(240, 290, 200, 20, 10, Palette.Iron, 0f), Box(240, 245, 200, 20, 10, Palette.Iron, 0f),
        Stroke(Palette.Orange, 18, Line, 380, 300, 420, 300, 420, 200),
        Circle(120, 200, 26, Palette.Yellow),
    ];

    /// <summary>
    /// Carries no price text. The point and hole take up the left end, which leaves the part right
    /// of about x = 75 free for it.
    /// </summary>
    private static Drawing PriceTag() => Canvas(300, 120,
        Poly(Glossy(Palette.Yellow, 10, 110), Line, 14f, 20, 60, 70, 110, 280, 110, 280, 10, 70, 10),
        Circle(62, 60, 12, Palette.Cream, 4f),
        Shine(170, 92, 70, 10, 0f, 0.5f));

    /// <summary>
    /// Layers go from the tyre inwards. The white ring covers radius 69 to 79, between the rim's
    /// edge at 58 and the tyre's at 92, so black shows on both sides of it.
    /// </summary>
    private static Drawing Wheel(Color rim, int spokes, bool whiteWall)
    {
        var shapes = new List<VectorShape>
        {
            Circle(100, 100, 92, Palette.Rubber, Line),
        };
        if (whiteWall)
        {
            shapes.Add(Ring(100, 100, 74, Color.white, 10f));
        }
        shapes.Add(Circle(100, 100, 58, Radial(86, 114, 62, rim.Lighter(0.5f), rim.Darker(0.1f)), 5f));
        for (var i = 0; i < spokes; i++)
        {
            // Starts at 90 degrees so the first spoke points straight up; five spokes then stand
            // at 90, 162, 234, 306 and 378. The 360f keeps the division from dropping fractions,
            // as with seven spokes.
            var angle = (90f + (i * 360f / spokes)) * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            shapes.Add(Stroke(rim.Darker(0.4f), whiteWall ? 7 : 11, 0f, 100, 100, 100 + (cos * 50), 100 + (sin * 50)));
        }
        // Drawn after the spokes to hide where they meet.
        shapes.Add(Circle(100, 100, 15, whiteWall ? Color.white : Palette.Steel, 4f));
        shapes.Add(Shine(78, 130, 18, 8, 35f, 0.5f));
        return new Drawing(200, 200, shapes);
    }

    private static Drawing Sparkle()
    {
        var shapes = new List<VectorShape>();
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4f;
            var (sin, cos) = MathF.SinCos(angle);
            // Stars alternate: yellow ones at distance 120 on the axes, white ones at 90 on the
            // diagonals. With their own radius of 26 the far ones reach 146, inside the half width
            // of 150.
            var far = i % 2 == 0 ? 120f : 90f;
            shapes.Add(Poly(i % 2 == 0 ? Palette.Yellow : Color.white, 3f, 0f, StarPoints(150 + (cos * far), 150 + (sin * far), 26, 10, 4)));
        }
        // Its points reach 60 from the centre, short of the nearest small stars, which begin at 90
        // - 26 = 64.
        shapes.Add(Poly(Radial(150, 150, 60, Color.white, Palette.Yellow), 4f, 0f, StarPoints(150, 150, 60, 24, 4)));
        return new Drawing(300, 300, shapes);
    }
}
