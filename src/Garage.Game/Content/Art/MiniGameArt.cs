/*
 * Draws the pictures for the painting, tracing and road-dodging games and registers them by name.
 * The painting buttons go through Icon, which lays the given marks on a common round button; Brush
 * and Bucket supply only marks, not whole drawings. Building likewise makes three houses from a
 * colour, a size and a number of floors. Register also calls TrafficArt.Register, so a separate
 * call to that would add the traffic cars a second time.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// Pictures of the side games: the palette dot and its ring, the drawing-mode and size icons, the
/// tracing book's tile, start dot and trophy, and the dodging road's buildings, trees and lamps.
/// The traffic cars are <see cref="TrafficArt"/>.
/// </summary>
internal static class MiniGameArt
{
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("paint.dot", () => Canvas(128, 128, Circle(64, 64, 56, Color.white, 0f), Shine(46, 86, 16, 8, 30f, 0.5f)));
        catalog.Add("paint.ring", () => Canvas(160, 160, Ring(80, 80, 72, Palette.Ink, 10f), Ring(80, 80, 62, Color.white, 6f)));
        catalog.Add("paint.mode.brush", () => Icon(Palette.Orange, Brush()));
        catalog.Add("paint.mode.line", () => Icon(Palette.Blue, Stroke(Palette.Yellow, 16, 4f, 40, 44, 120, 124), Circle(40, 44, 12, Color.white, 4f), Circle(120, 124, 12, Color.white, 4f)));
        catalog.Add("paint.mode.fill", () => Icon(Palette.Green, Bucket()));
        catalog.Add("paint.mode.stamp", () => Icon(Palette.Purple, Poly(Palette.Yellow, 5f, 4f, StarPoints(80, 84, 52, 24, 5))));
        catalog.Add("paint.clear", () => Icon(Palette.Red, Box(80, 70, 64, 70, 10, Color.white), Box(80, 116, 86, 14, 7, Color.white), Box(80, 128, 28, 12, 6, Color.white)));
        catalog.Add("paint.undo", () => Icon(Palette.Teal, Arc(86, 80, 36, 90f, 250f, 16f, Color.white, 4f), Poly(Color.white, 4f, 2f, 30, 118, 66, 138, 66, 98)));
        catalog.Add("paint.pause", () => Icon(Palette.Navy, Box(62, 84, 22, 70, 8, Color.white), Box(98, 84, 22, 70, 8, Color.white)));
        for (var size = 1; size <= 3; size++)
        {
            // Gives radii of 22, 34 and 46 for sizes 1 to 3, all inside the button's radius of 72.
            // Being local to the loop body, each radius is captured separately by its function.
            var radius = 10f + (size * 12f);
            catalog.Add($"paint.size.{size}", () => Icon(Palette.Steel.Darker(0.2f), Circle(80, 84, radius, Palette.Ink, 0f)));
        }
        // The last argument sets all four components to 60. The tile's rounded corners lie within
        // that distance of the canvas edges: the lower box starts at y 4 and the upper at y 16,
        // and with a corner radius of 40 the latter's bottom corners end at 56.
        catalog.Add("tracing.tile", () => Canvas(200, 200, Box(100, 92, 184, 176, 40, Palette.Ink.WithAlpha(0.3f), 0f), Box(100, 104, 184, 176, 40, Glossy(Palette.Cream, 16, 192)), Shine(62, 168, 30, 10, 10f, 0.6f)), new System.Numerics.Vector4(60f));
        catalog.Add("tracing.dot", () => Canvas(120, 120, Circle(60, 60, 52, Radial(60, 60, 52, Palette.Lime, Palette.Green)), Circle(60, 60, 18, Color.white, 0f)));
        catalog.Add("tracing.trophy", Trophy);
        catalog.Add("road.building.1", () => Building(Palette.Orange, 220, 360, 3));
        catalog.Add("road.building.2", () => Building(Palette.Sky, 180, 460, 4));
        catalog.Add("road.building.3", () => Building(Palette.Pink, 260, 300, 2));
        catalog.Add("road.tree", Tree);
        catalog.Add("road.lamp", Lamp);
        catalog.Add("road.strip", RoadStrip);
        TrafficArt.Register(catalog);
    }

    /// <summary>
    /// The darker disc sits 12 lower than the glossy one and shows beneath it as the button's thick
    /// edge. Marks are added last so they lie on top; place them around the face's centre, (80,
    /// 88). An array such as Brush() is passed straight through as the whole list of marks.
    /// </summary>
    private static Drawing Icon(Color color, params VectorShape[] marks)
    {
        var shapes = new List<VectorShape>
        {
            Circle(80, 76, 72, color.Darker(0.35f)),
            Circle(80, 88, 72, Glossy(color, 16, 160)),
            Shine(58, 128, 24, 11, 25f, 0.4f),
        };
        shapes.AddRange(marks);
        return new Drawing(160, 168, shapes);
    }

    /// <summary>
    /// The handle runs 40 across for 58 up, about 35 degrees off vertical, so the metal band is
    /// turned by -35 to line up with it.
    /// </summary>
    private static VectorShape[] Brush() =>
    [
        Stroke(Palette.Wood, 18, 4f, 112, 130, 72, 72),
        Box(64, 62, 30, 22, 6, Palette.Steel, 4f, -35f),
        Poly(Palette.Red, 4f, 6f, 40, 30, 62, 46, 52, 62, 34, 52),
    ];

    private static VectorShape[] Bucket() =>
    [
        Poly(Color.white, 5f, 4f, 46, 40, 104, 40, 114, 116, 36, 116),
        Oval(75, 116, 40, 10, Palette.Sky, 4f),
        Poly(Palette.Sky, 4f, 8f, 114, 112, 132, 70, 140, 90, 124, 120),
    ];

    /// <summary>
    /// The handles mirror each other: the left arc sweeps from 80 to 280 degrees and the right from
    /// -100 to 100, so both open towards the cup.
    /// </summary>
    private static Drawing Trophy() => Canvas(360, 400,
        Shadow(180, 24, 120, 14),
        Box(180, 52, 200, 40, 12, Palette.Brown),
        Box(180, 96, 60, 60, 8, Glossy(Palette.Gold, 70, 126)),
        Poly(Glossy(Palette.Gold, 120, 360), Line, 24f, 70, 350, 290, 350, 250, 170, 110, 170),
        Arc(76, 290, 46, 80f, 200f, 18f, Palette.Gold, 4f),
        Arc(284, 290, 46, -100f, 200f, 18f, Palette.Gold, 4f),
        Poly(Color.white, 4f, 4f, StarPoints(180, 270, 52, 22, 5)),
        Shine(120, 320, 20, 40, 10f, 0.45f));

    /// <summary>
    /// The size is in canvas pixels, and the height must exceed 130, the level where the windows
    /// begin, for the rows to stack upwards.
    /// </summary>
    private static Drawing Building(Color color, int width, int height, int floors)
    {
        var shapes = new List<VectorShape>
        {
            Box(width / 2f, (height / 2f) - 4, width - 20, height - 28, 14, Glossy(color, 0, height)),
            Box(width / 2f, height - 22, width - 16, 20, 8, color.Darker(0.3f)),
            Box(width / 2f, 50, 54, 84, 10, Palette.Brown),
        };
        var rows = floors;
        // Shares the height above y 130, clear of the door, equally between the floors. A 460-high
        // house with 4 floors gets steps of 82.5, so its lowest windows are centred at 171.25 and
        // are 49.5 high. The division is in floats, so zero floors would not throw; the loop would
        // just add no windows.
        var step = (height - 130f) / rows;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                // Puts the two columns 22 percent of the width either side of the middle: 50.4 and
                // 129.6 on a house 180 wide.
                var x = (width / 2f) + ((column == 0 ? -1 : 1) * width * 0.22f);
                shapes.Add(Box(x, 130 + (row * step) + (step / 2f), width * 0.26f, step * 0.6f, 8, Palette.Glass, 4f));
            }
        }
        return new Drawing(width, height, shapes);
    }

    /// <summary>
    /// The trunk reaches y 126 and the crown starts at 100, so the crown must come later to hide
    /// the trunk's top.
    /// </summary>
    private static Drawing Tree() => Canvas(200, 300,
        Box(100, 68, 30, 116, 8, Palette.Brown),
        Circle(100, 170, 70, Glossy(Palette.Green, 100, 240)),
        Circle(62, 206, 48, Glossy(Palette.Green.Lighter(0.1f), 160, 254)),
        Circle(138, 206, 48, Glossy(Palette.Green.Lighter(0.1f), 160, 254)),
        Circle(100, 240, 50, Glossy(Palette.Lime, 190, 290)),
        Shine(82, 262, 20, 9, 20f, 0.45f));

    private static Drawing Lamp() => Canvas(140, 360,
        Box(60, 20, 60, 24, 8, Palette.Iron),
        Box(60, 170, 16, 300, 6, Palette.Steel),
        Box(76, 326, 60, 14, 7, Palette.Steel),
        Oval(98, 312, 22, 14, Radial(98, 310, 24, Color.FromHex("#FFFDE0"), Palette.Yellow)));

    /// <summary>
    /// The surface fills the full width with square ends and no outline. The dashes leave 96
    /// between them and 48 at each end, so copies laid end to end keep an even rhythm.
    /// </summary>
    private static Drawing RoadStrip()
    {
        var shapes = new List<VectorShape>
        {
            Box(256, 150, 512, 300, 0, Vertical(Color.FromHex("#5D6478"), Color.FromHex("#474D60"), 0, 300), 0f),
            Box(256, 292, 512, 16, 0, Palette.Steel, 0f),
            Box(256, 8, 512, 16, 0, Palette.Steel, 0f),
            Box(128, 150, 160, 14, 7, Color.white.WithAlpha(0.9f), 0f),
            Box(384, 150, 160, 14, 7, Color.white.WithAlpha(0.9f), 0f),
        };
        return new Drawing(512, 300, shapes);
    }
}
