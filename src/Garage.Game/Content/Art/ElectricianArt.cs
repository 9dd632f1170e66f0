using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The electrician's pictures: the scanner and its scan, the car front with its lamps, lamp covers,
/// screws and light beams, the wiring panel with its terminals, wire ends and wires, the sparks and
/// the shock.
/// </summary>
internal static class ElectricianArt
{
    /// <summary>The wire colours by name, as the pictures are named.</summary>
    public static readonly (string Name, Color Colour)[] Wires = [("green", Palette.Green), ("red", Palette.Red), ("purple", Palette.Purple)];

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("elec.scanner", Scanner);
        catalog.Add("elec.scan", Scan);
        catalog.Add("elec.carfront", CarFront);
        catalog.Add("elec.cover", Cover);
        catalog.Add("elec.screw", Screw);
        catalog.Add("elec.bulb.old", OldBulb);
        catalog.Add("elec.beam", Beam);
        catalog.Add("elec.board", Board);
        catalog.Add("elec.terminal", Terminal);
        foreach (var (name, colour) in Wires)
        {
            catalog.Add($"elec.plug.{name}", () => Plug(colour));
            catalog.Add($"elec.wire.{name}", () => Wire(colour, 1f));
            catalog.Add($"elec.wire.{name}.lit", () => Wire(colour.Lighter(0.45f), 1.6f));
        }
        catalog.Add("elec.spark", Spark);
        catalog.Add("elec.shock", Shock);
    }

    /// <summary>A chunky hand scanner: a handle and a head with a green screen.</summary>
    private static Drawing Scanner() => Canvas(200, 220,
        Box(70, 60, 50, 110, 18, Glossy(Palette.Orange, 10, 110)),
        Box(110, 150, 170, 110, 28, Glossy(Palette.Blue, 100, 200)),
        Box(110, 152, 120, 64, 14, Palette.Lime.Darker(0.15f), 4f),
        Stroke(Palette.Green.Darker(0.4f), 6, 0f, 60, 150, 85, 150, 95, 172, 110, 132, 122, 150, 160, 150),
        Circle(170, 196, 10, Palette.Red, 3f));

    /// <summary>The scan: a screen showing the car's lamps dark and a warning.</summary>
    private static Drawing Scan() => Canvas(360, 260,
        Box(180, 130, 340, 240, 26, Palette.Ink.Lighter(0.15f)),
        Box(180, 138, 300, 180, 16, Palette.Lime.Darker(0.55f), 0f),
        Box(180, 120, 200, 70, 24, Palette.Steel.WithAlpha(0.9f), 4f),
        Circle(115, 116, 22, Palette.Iron, 4f),
        Circle(245, 116, 22, Palette.Iron, 4f),
        Poly(Palette.Yellow, Line, 4f, 180, 232, 218, 168, 142, 168),
        Stroke(Palette.Ink, 8, 0f, 180, 218, 180, 192),
        Circle(180, 180, 4, Palette.Ink, 0f));

    /// <summary>The car's front: bonnet, grille, bumper and two dark lamp holes.</summary>
    private static Drawing CarFront() => Canvas(760, 460,
        Shadow(380, 30, 330, 26),
        Box(380, 250, 700, 300, 80, Glossy(Palette.Red, 110, 400)),
        Box(380, 400, 460, 90, 40, Glossy(Palette.Sky.Lighter(0.3f), 360, 440), 5f),
        Box(380, 200, 200, 90, 20, Palette.Ink.Lighter(0.2f), 5f),
        Stroke(Palette.Iron, 6, 0f, 300, 200, 460, 200),
        Stroke(Palette.Iron, 6, 0f, 300, 225, 460, 225),
        Stroke(Palette.Iron, 6, 0f, 300, 175, 460, 175),
        Box(380, 92, 720, 60, 30, Palette.Steel, 5f),
        Circle(172, 210, 78, Palette.Ink.Lighter(0.1f), 6f),
        Circle(588, 210, 78, Palette.Ink.Lighter(0.1f), 6f),
        Box(110, 40, 90, 60, 20, Palette.Rubber),
        Box(650, 40, 90, 60, 20, Palette.Rubber),
        Shine(220, 330, 120, 20, 0f, 0.4f));

    /// <summary>A clear lamp cover with a silver rim.</summary>
    private static Drawing Cover() => Canvas(200, 200,
        Circle(100, 100, 90, Palette.Sky.Lighter(0.6f).WithAlpha(0.55f), 10f),
        Ring(100, 100, 90, Palette.Steel, 8f),
        Shine(70, 130, 30, 14, 30f, 0.7f));

    private static Drawing Screw() => Canvas(60, 60,
        Circle(30, 30, 24, Glossy(Palette.Steel, 6, 54), 4f),
        Stroke(Palette.Ink, 6, 0f, 16, 30, 44, 30),
        Stroke(Palette.Ink, 6, 0f, 30, 16, 30, 44));

    /// <summary>A burnt-out bulb: grey glass, a broken filament.</summary>
    private static Drawing OldBulb() => Canvas(140, 140,
        Circle(70, 78, 52, Palette.Iron.Lighter(0.2f), 5f),
        Stroke(Palette.Ink, 4, 0f, 48, 70, 60, 92, 66, 76),
        Stroke(Palette.Ink, 4, 0f, 78, 82, 84, 94, 94, 70),
        Box(70, 20, 44, 28, 8, Palette.Iron));

    /// <summary>A lamp's beam of light.</summary>
    private static Drawing Beam() => Canvas(300, 200,
        Poly(Palette.Yellow.WithAlpha(0.55f), 0f, 20f, 20, 80, 20, 120, 290, 195, 290, 5),
        Circle(40, 100, 40, Palette.White.WithAlpha(0.8f), 0f));

    /// <summary>The wiring panel: a board with screws in its corners and a lightning sign.</summary>
    private static Drawing Board() => Canvas(800, 560,
        Box(400, 280, 780, 540, 40, Vertical(Palette.Steel.Lighter(0.3f), Palette.Steel, 20, 540), 8f),
        Box(400, 280, 720, 480, 26, Palette.Ink.Lighter(0.78f), 4f),
        Circle(50, 50, 12, Palette.Iron, 3f),
        Circle(750, 50, 12, Palette.Iron, 3f),
        Circle(50, 510, 12, Palette.Iron, 3f),
        Circle(750, 510, 12, Palette.Iron, 3f),
        Poly(Palette.Yellow, 4f, 3f, 392, 530, 364, 486, 392, 486, 372, 446, 424, 500, 398, 500, 418, 530));

    /// <summary>A terminal: a socket to plug a wire into.</summary>
    private static Drawing Terminal() => Canvas(120, 120,
        Box(60, 60, 104, 104, 22, Glossy(Palette.Ink.Lighter(0.3f), 8, 112)),
        Circle(60, 60, 30, Palette.Ink, 4f),
        Circle(60, 60, 14, Palette.Yellow.Darker(0.2f), 0f));

    /// <summary>A wire's plug.</summary>
    private static Drawing Plug(Color colour) => Canvas(120, 100,
        Box(50, 50, 80, 64, 18, Glossy(colour, 18, 82)),
        Box(102, 62, 34, 10, 4, Palette.Yellow.Darker(0.1f), 3f),
        Box(102, 38, 34, 10, 4, Palette.Yellow.Darker(0.1f), 3f),
        Shine(38, 68, 16, 7, 0f, 0.6f));

    /// <summary>A piece of wire, stretched to length where it is used.</summary>
    private static Drawing Wire(Color colour, float thickness) => Canvas(100, 40,
        Box(50, 20, 100, 16 * thickness, 8, colour, 3f));

    private static Drawing Spark() => Canvas(160, 160,
        Poly(Palette.Yellow, 3f, 3f, StarPoints(80, 80, 72, 26, 8)),
        Poly(Palette.White, 0f, 2f, StarPoints(80, 80, 36, 14, 8, 22f)));

    /// <summary>The shock: a jagged flash with a zigzag bolt and a dizzy face.</summary>
    private static Drawing Shock() => Canvas(420, 320,
        Poly(Palette.Yellow, Line, 6f, StarPoints(210, 160, 200, 120, 12)),
        Poly(Palette.Orange, 0f, 4f, StarPoints(210, 160, 130, 90, 12, 15f)),
        Poly(Palette.White, 4f, 3f, 226, 290, 170, 170, 214, 170, 184, 40, 260, 190, 214, 190, 250, 290));
}
