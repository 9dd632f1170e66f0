/*
 * Draws the two cars' bodies, doors and wheels from vector shapes and registers each picture under
 * a sprite name. `Register` hands the catalog one drawing function per name, and within a picture
 * later shapes cover earlier ones. `BodyOutline` cuts the wheel notches into a body's side, then
 * `WheelWells` shades them. A scene asks `Layout` where the loose wheels and door belong. Wheel
 * and door positions are written both in the layouts and in the body drawings, so the two must
 * change together.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The two cars, seen from the side facing right: a round red hatchback and a chunky blue
/// pick-up. Body, wheels and door are separate sprites; <see cref="Layout"/> says where they go.
/// </summary>
internal static class CarArt
{
    /// <summary>
    /// `Offset` halves the canvas size to find its middle, (450, 210). A new size would shift the
    /// part offsets while the shapes kept their coordinates.
    /// </summary>
    private const int Width = 900;
    private const int Height = 420;

    /// <summary>
    /// The height where the tyres touch down. Wheel centres lie one radius above it, at 24 + 92 =
    /// 116.
    /// </summary>
    private const float Ground = 24f;
    /// <summary>
    /// Must equal the radius of the tyre circle in `Wheel`, or the tyres no longer reach down to
    /// exactly `Ground`.
    /// </summary>
    private const float WheelRadius = 92f;

    /// <summary>
    /// Works out as rear wheel (-235, -94), front wheel (240, -94) and door (2, 12). The wheel x
    /// values and the door centre appear again in `HatchbackBody`.
    /// </summary>
    public static readonly CarLayout Car1 = new(
        "car1.body", "car1.wheel", "car1.door",
        Offset(215, Ground + WheelRadius), Offset(690, Ground + WheelRadius), Offset(452, 222));

    /// <summary>
    /// The door centre (566, 236) becomes (116, 26) from the body's middle. `PickupBody` draws the
    /// opening at the same centre.
    /// </summary>
    public static readonly CarLayout Car2 = new(
        "car2.body", "car2.wheel", "car2.door",
        Offset(205, Ground + WheelRadius), Offset(700, Ground + WheelRadius), Offset(566, 236));

    private static Vector2 Offset(float x, float y) => new(x - (Width / 2f), y - (Height / 2f));

    /// <summary>
    /// Cars count from 1, so 0 throws, unlike the paint numbers, which start at 0.
    /// </summary>
    public static CarLayout Layout(int car) => car switch
    {
        1 => Car1,
        2 => Car2,
        _ => throw new ArgumentOutOfRangeException(nameof(car), car, "There are two cars, 1 and 2."),
    };

    /// <summary>
    /// The one-piece "car1.side" lists the body's shapes first and the door's after them, so the
    /// door hides its opening. Its shift of (332, 102) is the door's place on the body, (452, 222),
    /// less the middle of the door's own canvas, (120, 120). Wheels are not part of it.
    /// </summary>
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("car1.body", HatchbackBody);
        catalog.Add("car1.wheel", () => Wheel(Palette.Steel, 5, false));
        catalog.Add("car1.door", HatchbackDoor);
        for (var n = 0; n < Paints.Length; n++)
        {
            // Copied to a local because the lambdas capture variables, not values. One that read
            // `Paints[n]` after the loop would find `n` equal to the array's length and throw.
            var paint = Paints[n];
            catalog.Add($"car1.body.{n}", () => HatchbackBody(paint));
            catalog.Add($"car1.door.{n}", () => HatchbackDoor(paint));
        }
        // The hatchback in one piece, door shut, for scenes that move it as a single sprite.
        catalog.Add("car1.side", () => new Drawing(Width, Height, [.. HatchbackBody().Shapes, Group(HatchbackDoor().Shapes, 452 - 120, 222 - 120)]));
        catalog.Add("car2.body", PickupBody);
        catalog.Add("car2.wheel", () => Wheel(Palette.Yellow, 6, true));
        catalog.Add("car2.door", PickupDoor);
    }

    /// <summary>The customer car's paint colours by "car_sprite" (0 red, 1 blue, 2 green, 3 yellow, 4 purple).</summary>
    public static readonly Color[] Paints = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Color.FromHex("#A77BFF")];

    private static Drawing HatchbackBody() => HatchbackBody(Palette.Red);

    /// <summary>
    /// `red` is whichever paint is asked for, not always red.
    /// </summary>
    internal static Drawing HatchbackBody(Color red)
    {
        var shapes = new List<VectorShape>
        {
            Shadow(450, Ground + 4, 410, 20),
            // Roof and windows.
            Poly(Glossy(red, 220, 380), Line, 30f, 250, 246, 330, 352, 590, 352, 706, 246),
            Poly(Palette.Glass, 5f, 14f, 300, 252, 358, 326, 432, 326, 432, 252),
            Poly(Palette.Glass, 5f, 14f, 480, 252, 480, 326, 578, 326, 652, 252),
            Shine(382, 306, 24, 8, 50f, 0.6f),
            // Main body, cut round the wheels.
            Poly(Glossy(red, 80, 262), Line, 20f, BodyOutline(100, 215, 690, 112,
                850, 100, 862, 196, 826, 236, 700, 244, 150, 244, 58, 232, 44, 190, 44, 100)),
            Box(450, 196, 770, 16, 8, Color.white.WithAlpha(0.85f), 0f),
            Shine(250, 238, 120, 8, 0f, 0.35f),
            // Door opening (the door sprite covers it).
            DoorShape(452, 222, Palette.Ink.Lighter(0.2f), 5f),
            // Lights and bumpers.
            Oval(848, 200, 24, 20, Radial(844, 204, 26, Color.FromHex("#FFFDE0"), Palette.Yellow)),
            Box(48, 200, 26, 44, 12, Palette.Orange),
            Box(860, 100, 64, 34, 16, Palette.Steel),
            Box(42, 100, 54, 34, 16, Palette.Steel),
        };
        // Rear x, front x and radius repeat the arguments given to `BodyOutline` above; if they
        // differ, the dark bands leave the notches.
        WheelWells(shapes, red, 215, 690, 112);
        return new Drawing(Width, Height, shapes);
    }

    private static Drawing HatchbackDoor() => HatchbackDoor(Palette.Red);

    private static Drawing HatchbackDoor(Color paint) => Canvas(240, 240,
        DoorShape(120, 120, Glossy(paint, 10, 230), Line),
        Poly(Palette.Glass, 5f, 12f, 40, 140, 40, 206, 166, 206, 186, 140),
        Shine(70, 186, 20, 7, 50f, 0.55f),
        Box(120, 88, 180, 14, 7, Color.white.WithAlpha(0.85f), 0f),
        Box(166, 118, 40, 12, 6, Palette.Steel, 4f));

    /// <summary>
    /// Shared by the loose door and the dark opening in the body, so the two match in size and
    /// corners. At 220 across, it leaves 10 pixels free on each side of the door's 240 canvas.
    /// </summary>
    private static RoundedRect DoorShape(float x, float y, Paint fill, float line) =>
        Box(x, y, 220, 220, new Vector4(28, 28, 36, 20), fill, line);

    /// <summary>
    /// Cab and load bed come before the chassis, whose top at 244 then hides their lower edges at
    /// 187 and 201. Each `Glossy` range follows its shape's height: the cab is 190 high round 282,
    /// hence 187 to 377.
    /// </summary>
    private static Drawing PickupBody()
    {
        var blue = Palette.Blue;
        var shapes = new List<VectorShape>
        {
            Shadow(450, Ground + 4, 420, 20),
            // Cab.
            Box(566, 282, 300, 190, new Vector4(10, 10, 60, 40), Glossy(blue, 187, 377)),
            Box(596, 310, 220, 96, new Vector4(10, 10, 40, 22), Palette.Glass, 5f),
            Shine(546, 330, 34, 10, 40f, 0.6f),
            Box(566, 376, 120, 18, 9, Palette.Orange, 4f),
            // Load bed.
            Box(230, 236, 380, 70, 16, Glossy(blue.Darker(0.15f), 201, 271)),
            Box(230, 262, 340, 14, 7, blue.Darker(0.35f), 0f),
            // Chassis, cut round the wheels.
            Poly(Glossy(blue, 84, 260), Line, 16f, BodyOutline(104, 205, 700, 118,
                856, 104, 864, 210, 840, 244, 60, 244, 40, 220, 40, 104)),
            Poly(Palette.Yellow, 0f, 6f, 80, 196, 420, 196, 400, 172, 80, 172),
            Shine(260, 232, 140, 8, 0f, 0.35f),
            DoorShape2(566, 236, Palette.Ink.Lighter(0.2f), 5f),
            Box(858, 206, 32, 40, 12, Radial(854, 210, 24, Color.FromHex("#FFFDE0"), Palette.Yellow)),
            Box(40, 206, 24, 44, 10, Palette.Red),
            Box(858, 104, 70, 40, 14, Palette.Steel),
            Box(42, 104, 60, 40, 14, Palette.Steel),
        };
        WheelWells(shapes, blue, 205, 700, 118);
        return new Drawing(Width, Height, shapes);
    }

    /// <summary>
    /// A body side: along the bottom from the back with a round notch over each wheel, then the
    /// given top profile from the front-bottom corner round to the back-bottom corner.
    /// </summary>
    private static float[] BodyOutline(float bottom, float rearX, float frontX, float notchRadius, params float[] profile)
    {
        // Starts below the last profile point, the back-bottom corner. `profile` holds x, y pairs
        // and needs at least one, or this index throws.
        var points = new List<float> { profile[^2], bottom };
        foreach (var wheelX in (ReadOnlySpan<float>)[rearX, frontX])
        {
            var centreY = Ground + WheelRadius;
            // The angle at which the notch circle crosses the bottom edge. For the hatchback,
            // asin((100 - 116) / 112) is about -8.2 degrees. The clamp keeps `Asin` from returning
            // NaN when the edge lies outside the circle.
            var half = MathF.Asin(Math.Clamp((bottom - centreY) / notchRadius, -1f, 1f));
            var left = MathF.PI - half;
            const int steps = 18;
            for (var i = 0; i <= steps; i++)
            {
                // Runs from the left crossing over the top to the right one, here 188.2 down to
                // -8.2 degrees. The hatchback's rear notch so goes from x 104 to 326 and peaks at
                // y 228. The rear wheel must come first to keep the outline moving forward.
                var angle = left - (i * (left - half) / steps);
                points.Add(wheelX + (MathF.Cos(angle) * notchRadius));
                points.Add(centreY + (MathF.Sin(angle) * notchRadius));
            }
        }
        points.AddRange(profile);
        return [.. points];
    }

    /// <summary>Dark bands just inside the wheel notches, so the wheels sit in wells.</summary>
    private static void WheelWells(List<VectorShape> shapes, Color body, float rearX, float frontX, float notchRadius)
    {
        foreach (var wheelX in (ReadOnlySpan<float>)[rearX, frontX])
        {
            // Starts at 12 degrees and sweeps 156, so the band covers only the upper part of the
            // notch.
            shapes.Add(Arc(wheelX, Ground + WheelRadius, notchRadius - 10, 12, 156, 14, body.Darker(0.45f)));
        }
    }

    private static Drawing PickupDoor() => Canvas(240, 260,
        DoorShape2(120, 130, Glossy(Palette.Blue, 10, 250), Line),
        Box(128, 180, 168, 86, new Vector4(8, 8, 30, 16), Palette.Glass, 5f),
        Shine(90, 200, 22, 8, 40f, 0.55f),
        Box(176, 118, 40, 12, 6, Palette.Steel, 4f),
        Box(120, 66, 196, 12, 6, Palette.Yellow, 0f));

    private static RoundedRect DoorShape2(float x, float y, Paint fill, float line) =>
        Box(x, y, 216, 236, new Vector4(24, 24, 40, 20), fill, line);

    /// <summary>
    /// Draws from the tyre inwards, so each smaller disc covers the middle of the one before.
    /// </summary>
    private static Drawing Wheel(Color rim, int spokes, bool chunky)
    {
        var shapes = new List<VectorShape>
        {
            Circle(100, 100, 92, Palette.Rubber, Line),
        };
        var treads = chunky ? 14 : 18;
        for (var i = 0; i < treads; i++)
        {
            // Each mark is 10 degrees shorter than its step, which leaves the gaps: 18 treads give
            // 20-degree steps and 10-degree marks. At 36 treads nothing would be left to draw.
            shapes.Add(Arc(100, 100, 82, (i * 360f / treads) + 4f, (360f / treads) - 10f, chunky ? 12f : 7f, Palette.Rubber.Lighter(0.18f)));
        }
        shapes.Add(Circle(100, 100, 58, Radial(88, 112, 64, rim.Lighter(0.5f), rim.Darker(0.1f)), 5f));
        for (var i = 0; i < spokes; i++)
        {
            // The added 90 puts the first spoke or hole straight up; five spokes follow at
            // 72-degree steps.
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
        // The hub comes after the spokes and covers their inner ends, which start 16 from the
        // centre, just inside its radius of 17.
        shapes.Add(Circle(100, 100, 17, rim.Darker(0.3f), 4f));
        shapes.Add(Circle(100, 100, 6, Palette.Steel, 0f));
        shapes.Add(Shine(78, 128, 18, 8, 35f, 0.5f));
        return new Drawing(200, 200, shapes);
    }
}
