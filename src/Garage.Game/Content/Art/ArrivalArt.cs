/*
 * Draws the pictures for a car's arrival as lists of vector shapes and hands them to the catalogue
 * by name. Register passes the drawing methods themselves, so no shape is built until a sprite is
 * first asked for. Coordinates are pixels from the picture's lower left corner with y upwards, and
 * later shapes in a list lie over earlier ones, so their order matters. The truck's wheels, the
 * lift's parts and the shutter are separate pictures or positions, so the scene can move them on
 * their own.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// What a car meets on its way into a shop: the tow truck (facing right, its boom and hook at the
/// back), the car lift in its parts and folded flat, and the gate with its roll-up shutter and the
/// warning light above it.
/// </summary>
internal static class ArrivalArt
{
    /// <summary>
    /// The truck's drawing and the wheel offsets below both use this size, so a new width or height
    /// moves the offsets along with the picture's centre.
    /// </summary>
    public const int TruckWidth = 700;
    public const int TruckHeight = 420;
    private const float Ground = 24f;
    private const float WheelRadius = 92f;

    /// <summary>Where the truck's wheels go, in pixels from the truck picture's centre.</summary>
    public static readonly Vector2 TruckRearWheel = new(200f - (TruckWidth / 2f), Ground + WheelRadius - (TruckHeight / 2f));
    /// <summary>
    /// Turns picture pixels into an offset from the centre: x is 560 - 350 = 210 and y is 24 + 92 -
    /// 210 = -94. The 560, like the rear wheel's 200, is repeated in TowTruck's wheel arches and
    /// must change with them.
    /// </summary>
    public static readonly Vector2 TruckFrontWheel = new(560f - (TruckWidth / 2f), Ground + WheelRadius - (TruckHeight / 2f));

    private static readonly Color Hazard = Palette.Yellow;

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("truck.body", TowTruck);
        catalog.Add("lift.base", LiftBase);
        catalog.Add("lift.post", LiftPost);
        catalog.Add("lift.arm", LiftArm);
        catalog.Add("lift.pad", LiftPad);
        catalog.Add("lift.folded", LiftFolded);
        catalog.Add("gate.frame", GateFrame);
        catalog.Add("gate.shutter.closed", ShutterClosed);
        catalog.Add("gate.shutter.open", ShutterOpen);
        catalog.Add("gate.light", GateLight);
        catalog.Add("gate.glow", GateGlow);
    }

    /// <summary>
    /// Draws the body without wheels, leaving only arches where they go. The two numbers given to
    /// Glossy are the bottom and top of the box it fills: the bed is centred at 198 and 62 high, so
    /// it shades from 167 to 229.
    /// </summary>
    private static Drawing TowTruck()
    {
        var paint = Palette.Orange;
        var shapes = new List<VectorShape>
        {
            Shadow(360, Ground + 4, 330, 18),
            // The boom leans back over the bed; its hook hangs at the very back.
            Stroke(Palette.Iron, 30, Line, 360, 220, 120, 318),
            Stroke(Palette.Steel, 16, 4f, 120, 318, 44, 250),
            Arc(44, 222, 24, 180, 200, 10, Palette.Iron, 4f),
            Circle(360, 220, 20, Palette.Steel, 4f),
            // Chassis and bed.
            Box(340, 140, 640, 64, 20, Palette.Rubber.Lighter(0.25f)),
            Box(230, 198, 340, 62, 16, Glossy(paint.Darker(0.15f), 167, 229)),
            Box(230, 212, 300, 12, 6, Hazard, 0f),
            // Cab.
            Box(552, 262, 236, 230, new Vector4(14, 14, 70, 36), Glossy(paint, 147, 377)),
            Box(582, 296, 156, 104, new Vector4(10, 10, 46, 18), Palette.Glass, 5f),
            Shine(548, 322, 30, 10, 40f, 0.6f),
            Box(520, 214, 44, 12, 6, Palette.Steel, 4f),
            // Light bar on the roof.
            Box(540, 388, 130, 28, 14, Hazard),
            Circle(500, 388, 12, Palette.Red, 3f),
            Circle(580, 388, 12, Palette.Red, 3f),
            // Lights and bumpers.
            Box(668, 212, 26, 40, 10, Radial(664, 216, 24, Color.FromHex("#FFFDE0"), Palette.Yellow)),
            Box(666, 140, 44, 40, 14, Palette.Steel),
            Box(32, 140, 40, 40, 14, Palette.Steel),
        };
        foreach (var wheelX in (ReadOnlySpan<float>)[200f, 560f])
        {
            // The arch shares the wheel's centre. Its line has radius 102 and width 18, so the
            // inner edge lies at 93, one pixel outside the wheel's 92.
            shapes.Add(Arc(wheelX, Ground + WheelRadius, WheelRadius + 10, 10, 160, 18, paint.Darker(0.4f)));
        }
        return new Drawing(TruckWidth, TruckHeight, shapes);
    }

    private static Drawing LiftBase()
    {
        var shapes = new List<VectorShape> { Box(500, 30, 960, 44, 16, Glossy(Palette.Iron, 8, 52)) };
        // Twelve slanted stripes start at x = 40, 120, ... 920. Each is 60 wide including its
        // slant, so the last ends at 980, exactly the base's right edge.
        for (var x = 40; x < 980; x += 80)
        {
            shapes.Add(Poly(Hazard, 0f, 0f, x, 14, x + 36, 14, x + 60, 46, x + 24, 46));
        }
        return new Drawing(1000, 60, shapes);
    }

    private static Drawing LiftPost() => Canvas(100, 440,
        Box(50, 220, 70, 420, 20, Glossy(Palette.Red, 10, 430)),
        Box(50, 220, 20, 360, 10, Palette.Red.Darker(0.3f), 0f),
        Box(50, 420, 90, 30, 12, Palette.Steel),
        Shine(36, 300, 8, 80, 0f, 0.4f));

    private static Drawing LiftArm() => Canvas(380, 60,
        Box(190, 30, 360, 36, 18, Glossy(Palette.Steel, 12, 48)),
        Box(190, 30, 300, 8, 4, Palette.Iron, 0f),
        Circle(24, 30, 16, Palette.Iron, 4f));

    private static Drawing LiftPad() => Canvas(120, 60,
        Box(60, 26, 100, 28, 12, Palette.Rubber),
        Box(60, 46, 80, 14, 7, Hazard, 4f));

    /// <summary>
    /// Repeats LiftBase's bar at the same width and height in the picture, but on a canvas 100 high
    /// instead of 60. With centred pivots the bar therefore sits 20 pixels lower than in lift.base
    /// when the two are swapped.
    /// </summary>
    private static Drawing LiftFolded()
    {
        var shapes = new List<VectorShape>
        {
            Box(500, 30, 960, 44, 16, Glossy(Palette.Iron, 8, 52)),
            Box(260, 64, 360, 30, 14, Palette.Steel),
            Box(740, 64, 360, 30, 14, Palette.Steel),
            Box(100, 70, 70, 40, 14, Palette.Red),
            Box(900, 70, 70, 40, 14, Palette.Red),
        };
        return new Drawing(1000, 100, shapes);
    }

    /// <summary>
    /// The posts leave an opening from x = 68 to 352, which is 284 wide. The 340-wide shutter
    /// pictures are wider than that, so centred on the gate they reach 28 pixels over each post.
    /// </summary>
    private static Drawing GateFrame() => Canvas(420, 720,
        Box(40, 334, 56, 640, 18, Glossy(Palette.Navy, 14, 654)),
        Box(380, 334, 56, 640, 18, Glossy(Palette.Navy, 14, 654)),
        Box(210, 660, 396, 90, 28, Glossy(Palette.Navy.Lighter(0.1f), 615, 705)),
        Box(210, 660, 300, 54, 20, Palette.Cream, 4f),
        Circle(150, 660, 16, Palette.Red, 4f),
        Circle(210, 660, 16, Palette.Yellow, 4f),
        Circle(270, 660, 16, Palette.Green, 4f));

    private static Drawing ShutterClosed()
    {
        var shapes = new List<VectorShape> { Box(170, 300, 320, 580, 12, Glossy(Palette.Steel, 10, 590)) };
        // Thirteen slats at y = 50, 94, ... 578 stay inside the shutter, which spans 10 to 590.
        // The first one leaves room for the handle at y = 30.
        for (var y = 50; y < 580; y += 44)
        {
            shapes.Add(Box(170, y, 300, 8, 4, Palette.Iron, 0f));
        }
        shapes.Add(Box(170, 30, 120, 22, 10, Palette.Iron, 4f));
        return new Drawing(340, 600, shapes);
    }

    /// <summary>
    /// As wide as the closed shutter but 120 high instead of 600, so it cannot take the closed
    /// picture's place without being positioned anew.
    /// </summary>
    private static Drawing ShutterOpen() => Canvas(340, 120,
        Box(170, 70, 330, 86, 42, Glossy(Palette.Steel, 27, 113)),
        Box(170, 70, 290, 8, 4, Palette.Iron, 0f),
        Box(170, 22, 300, 22, 10, Palette.Iron, 4f));

    /// <summary>
    /// The dome is an arc of radius 25 drawn 50 wide, so its line reaches from the centre out to 50
    /// and fills the half disc.
    /// </summary>
    private static Drawing GateLight() => Canvas(160, 130,
        Box(80, 26, 110, 28, 10, Palette.Rubber),
        Arc(80, 38, 25, 0, 180, 50, Palette.Orange, Line),
        Shine(60, 68, 14, 20, 20f, 0.6f));

    /// <summary>
    /// The colour fades to full transparency at radius 126, the circle's own edge, so the glow
    /// shows no rim.
    /// </summary>
    private static Drawing GateGlow() => Canvas(260, 260,
        Circle(130, 130, 126, Radial(130, 130, 126, Color.FromHex("#FFE27A").WithAlpha(0.85f), Color.FromHex("#FFB81C").WithAlpha(0f)), 0f));
}
