/*
 * Builds the vector drawings of two cars and the offsets that put their parts together. Register
 * hands the catalog a drawing function for each part, under the same names that the CarLayout
 * values carry. In the drawings y grows upward, and shapes later in a list paint over earlier
 * ones. The wheel and door offsets repeat the centres of the arches and door openings drawn in the
 * bodies, so both must move together.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using static Garage.Game.Content.Pen;

namespace Garage.Game.Content;

/// <summary>
/// The two cars, seen from the side facing right: a round red hatchback and a chunky blue
/// pick-up. Body, wheels and door are separate sprites; <see cref="Layout"/> says where they go.
/// </summary>
internal static class CarArt
{
    /// <summary>
    /// Both bodies share this canvas size, and half of it is taken from each layout point to
    /// measure from the canvas centre instead of its corner.
    /// </summary>
    private const int Width = 900;
    private const int Height = 420;

    /// <summary>
    /// With the canvas centre at (450, 210), the rear wheel lies at (215 - 450, 92 - 210) = (-235,
    /// -118), the front one at (240, -118) and the door at (5, -2).
    /// </summary>
    public static readonly CarLayout Car1 = new(
        "car1.body", "car1.wheel", "car1.door",
        new Vector2(215 - (Width / 2f), 92 - (Height / 2f)), new Vector2(690 - (Width / 2f), 92 - (Height / 2f)),
        new Vector2(455 - (Width / 2f), 208 - (Height / 2f)));

    /// <summary>
    /// These come to (-245, -112) and (250, -112) for the wheels and (110, 16) for the door.
    /// </summary>
    public static readonly CarLayout Car2 = new(
        "car2.body", "car2.wheel", "car2.door",
        new Vector2(205 - (Width / 2f), 98 - (Height / 2f)), new Vector2(700 - (Width / 2f), 98 - (Height / 2f)),
        new Vector2(560 - (Width / 2f), 226 - (Height / 2f)));

    public static CarLayout Layout(int car) => car switch
    {
        1 => Car1,
        2 => Car2,
        _ => throw new ArgumentOutOfRangeException(nameof(car), car, "There are two cars, 1 and 2."),
    };

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("car1.body", HatchbackBody);
        catalog.Add("car1.wheel", () => Wheel(Palette.Steel, 5, false));
        catalog.Add("car1.door", HatchbackDoor);
        catalog.Add("car2.body", PickupBody);
        catalog.Add("car2.wheel", () => Wheel(Palette.Yellow, 6, true));
        catalog.Add("car2.door", PickupDoor);
    }

    /// <summary>
    /// The main body is painted after the cabin: its top edge at 150 + 85 = 235 hides the lower
    /// edges of the roof at 220 and the windows at 232. Its gloss runs between the same bottom and
    /// top edges, 65 and 235.
    /// </summary>
    private static Drawing HatchbackBody()
    {
        var red = Palette.Red;
        return Canvas(Width, Height,
            Shadow(450, 30, 400, 26),
            // Roof and windows.
            Poly(Glossy(red, 200, 380), Line, 34f, 250, 220, 330, 338, 590, 338, 700, 220),
            Poly(Palette.Glass, 5f, 14f, 300, 232, 356, 316, 432, 316, 432, 232),
            Poly(Palette.Glass, 5f, 14f, 480, 232, 480, 316, 576, 316, 650, 232),
            Shine(380, 296, 24, 8, 50f, 0.6f),
            // Main body.
            Box(450, 150, 820, 170, new Vector4(60, 70, 90, 80), Glossy(red, 65, 235)),
            Box(450, 174, 760, 16, 8, Color.white.WithAlpha(0.85f), 0f),
            Shine(250, 214, 120, 9, 0f, 0.35f),
            // Door opening (the door sprite covers it).
            DoorShape(455, 208, Palette.Ink.Lighter(0.2f), 5f),
            // Wheel arches.
            Circle(215, 92, 100, Palette.Ink.Lighter(0.1f), Line),
            Circle(690, 92, 100, Palette.Ink.Lighter(0.1f), Line),
            Box(450, 70, 840, 18, 9, red.Darker(0.2f), 0f),
            // Lights and bumpers.
            Oval(838, 180, 26, 22, Radial(834, 184, 26, Color.FromHex("#FFFDE0"), Palette.Yellow)),
            Box(56, 176, 30, 46, 12, Palette.Orange),
            Box(848, 96, 70, 34, 16, Palette.Steel),
            Box(52, 96, 60, 34, 16, Palette.Steel),
            Poly(Palette.Rubber, 4f, 6f, 270, 352, 300, 362, 600, 362, 630, 352));
    }

    private static Drawing HatchbackDoor() => Canvas(240, 240,
        DoorShape(120, 120, Glossy(Palette.Red, 10, 230), Line),
        Poly(Palette.Glass, 5f, 12f, 40, 140, 40, 206, 166, 206, 186, 140),
        Shine(70, 186, 20, 7, 50f, 0.55f),
        Box(120, 88, 180, 14, 7, Color.white.WithAlpha(0.85f), 0f),
        Box(166, 118, 40, 12, 6, Palette.Steel, 4f));

    /// <summary>
    /// Shared by the opening in the body and the door sprite, so a change of size or corners
    /// reaches both. At 220 wide it leaves 10 units on each side of the sprite's 240 canvas for the
    /// line.
    /// </summary>
    private static RoundedRect DoorShape(float x, float y, Paint fill, float line) =>
        Box(x, y, 220, 220, new Vector4(28, 28, 36, 20), fill, line);

    /// <summary>
    /// The door opening reaches from 108 to 344 in height, across cab and chassis, so it is added
    /// after both; the front arch then covers its lower front corner.
    /// </summary>
    private static Drawing PickupBody()
    {
        var blue = Palette.Blue;
        return Canvas(Width, Height,
            Shadow(450, 30, 410, 26),
            // Cab.
            Box(560, 270, 300, 190, new Vector4(10, 10, 60, 40), Glossy(blue, 180, 365)),
            Box(590, 296, 220, 96, new Vector4(10, 10, 40, 22), Palette.Glass, 5f),
            Shine(540, 316, 34, 10, 40f, 0.6f),
            Box(560, 364, 120, 18, 9, Palette.Orange, 4f),
            // Load bed.
            Box(230, 220, 380, 70, 16, Glossy(blue.Darker(0.15f), 185, 255)),
            Box(230, 246, 340, 14, 7, blue.Darker(0.35f), 0f),
            // Chassis.
            Box(450, 152, 840, 170, new Vector4(40, 60, 70, 50), Glossy(blue, 67, 237)),
            Poly(Palette.Yellow, 0f, 6f, 70, 176, 420, 176, 400, 150, 70, 150),
            Shine(260, 210, 140, 9, 0f, 0.35f),
            DoorShape2(560, 226, Palette.Ink.Lighter(0.2f), 5f),
            Circle(205, 98, 106, Palette.Ink.Lighter(0.1f), Line),
            Circle(700, 98, 106, Palette.Ink.Lighter(0.1f), Line),
            Box(450, 72, 840, 18, 9, blue.Darker(0.2f), 0f),
            Box(850, 186, 36, 40, 12, Radial(846, 190, 24, Color.FromHex("#FFFDE0"), Palette.Yellow)),
            Box(48, 182, 26, 44, 10, Palette.Red),
            Box(850, 98, 76, 40, 14, Palette.Steel),
            Box(48, 98, 64, 40, 14, Palette.Steel));
    }

    private static Drawing PickupDoor() => Canvas(240, 260,
        DoorShape2(120, 130, Glossy(Palette.Blue, 10, 250), Line),
        Box(128, 180, 168, 86, new Vector4(8, 8, 30, 16), Palette.Glass, 5f),
        Shine(90, 200, 22, 8, 40f, 0.55f),
        Box(176, 118, 40, 12, 6, Palette.Steel, 4f),
        Box(120, 66, 196, 12, 6, Palette.Yellow, 0f));

    /// <summary>
    /// Serves opening and sprite alike; centred on the 240 by 260 door canvas, it leaves 12 units
    /// on each side.
    /// </summary>
    private static RoundedRect DoorShape2(float x, float y, Paint fill, float line) =>
        Box(x, y, 216, 236, new Vector4(24, 24, 40, 20), fill, line);

    private static Drawing Wheel(Color rim, int spokes, bool chunky)
    {
        var shapes = new List<VectorShape>
        {
            Circle(100, 100, 92, Palette.Rubber, Line),
        };
        var treads = chunky ? 14 : 18;
        for (var i = 0; i < treads; i++)
        {
            // Each tread takes its share of the circle less a 10 degree gap: 18 treads give arcs
            // of 10 degrees every 20, and 14 chunky ones about 15.7 every 25.7.
            shapes.Add(Arc(100, 100, 82, (i * 360f / treads) + 4f, (360f / treads) - 10f, chunky ? 12f : 7f, Palette.Rubber.Lighter(0.18f)));
        }
        shapes.Add(Circle(100, 100, 58, Radial(88, 112, 64, rim.Lighter(0.5f), rim.Darker(0.1f)), 5f));
        for (var i = 0; i < spokes; i++)
        {
            // The first spoke points straight up at 90 degrees and the rest follow evenly: five
            // spokes stand 72 degrees apart.
            var angle = (90f + (i * 360f / spokes)) * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            if (chunky)
            {
                shapes.Add(Circle(100 + (cos * 34), 100 + (sin * 34), 11, rim.Darker(0.45f), 3f));
            }
            else
            {
                shapes.Add(Stroke(rim.Darker(0.25f), 12, 0, 100 + (cos * 16), 100 + (sin * 16), 100 + (cos * 48), 100 + (sin * 48)));
            }
        }
        // Added after the spokes, because its radius of 17 hides the inner ends of the plain ones,
        // which start 16 from the centre.
        shapes.Add(Circle(100, 100, 17, rim.Darker(0.3f), 4f));
        shapes.Add(Circle(100, 100, 6, Palette.Steel, 0f));
        shapes.Add(Shine(78, 128, 18, 8, 35f, 0.5f));
        return new Drawing(200, 200, shapes);
    }
}
