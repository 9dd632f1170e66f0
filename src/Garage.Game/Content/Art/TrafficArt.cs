using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The seven cars of the dodging road, seen from the side and coming from the right (facing left):
/// a hatchback, a taxi, a van, a bus, a truck, a sports car and a jeep. Each body is 380 by 200 and
/// its two wheels ("traffic.wheel") sit at <see cref="RearX"/> and <see cref="FrontX"/>, <see cref="WheelY"/> up.
/// </summary>
internal static class TrafficArt
{
    public const int Count = 7;
    public const int Width = 380;
    public const int Height = 200;
    public const float FrontX = 84f + Margin;
    public const float RearX = 276f + Margin;
    public const float WheelY = 38f + Margin;

    // The car is drawn on a 360 by 180 plan and set this far in from the canvas edges.
    private const float Margin = 10f;

    // Body colour and roof outline (x, y pairs, left to right over the top) of each car.
    private static readonly (Color Colour, float[] Roof, bool Sign)[] Cars =
    [
        (Palette.Red, [70, 96, 120, 150, 250, 150, 300, 96], false),
        (Palette.Yellow, [60, 96, 110, 146, 250, 146, 300, 96], true),
        (Palette.Blue, [40, 100, 70, 160, 320, 160, 330, 100], false),
        (Palette.Orange, [20, 100, 24, 160, 336, 160, 340, 100], false),
        (Palette.Green, [20, 100, 30, 160, 130, 160, 140, 100], false),
        (Palette.Purple, [100, 90, 150, 126, 240, 126, 310, 90], false),
        (Palette.Teal, [70, 100, 90, 156, 270, 156, 290, 100], false),
    ];

    public static void Register(ArtCatalog catalog)
    {
        for (var i = 0; i < Count; i++)
        {
            var car = Cars[i];
            catalog.Add($"traffic.{i + 1}", () => Body(car.Colour, car.Roof, car.Sign));
        }
        catalog.Add("traffic.wheel", () => Canvas(80, 80,
            Circle(40, 40, 34, Palette.Rubber),
            Circle(40, 40, 16, Palette.Steel, 4f),
            Box(40, 40, 6, 30, 3, Palette.Iron, 0f),
            Box(40, 40, 30, 6, 3, Palette.Iron, 0f)));
    }

    private static Drawing Body(Color colour, float[] roof, bool sign)
    {
        var roofShape = new float[roof.Length];
        Array.Copy(roof, roofShape, roof.Length);
        var shapes = new List<VectorShape>
        {
            Shadow(180, 10, 170, 10),
            Poly(Glossy(colour, 90, 170), Line, 16f, roofShape),
            Poly(Palette.Glass, 4f, 8f, roof[0] + 22, roof[1] + 4, roof[2] + 8, roof[3] - 12, roof[4] - 8, roof[5] - 12, roof[6] - 22, roof[7] + 4),
            Box(180, 70, 340, 70, 26, Glossy(colour, 36, 106)),
            Box(180, 80, 320, 10, 5, Color.white.WithAlpha(0.7f), 0f),
            Oval(18, 78, 12, 14, Radial(18, 80, 14, Color.FromHex("#FFFDE0"), Palette.Yellow), 4f),
            Box(344, 80, 12, 22, 5, Palette.Red, 4f),
            Circle(FrontX - Margin, WheelY - Margin, 40, Palette.Ink.Lighter(0.15f), 0f),
            Circle(RearX - Margin, WheelY - Margin, 40, Palette.Ink.Lighter(0.15f), 0f),
            Shine(120, 96, 50, 6, 0f, 0.35f),
        };
        if (sign)
        {
            shapes.Add(Box(180, roof[3] + 12, 60, 22, 6, Palette.Ink));
            shapes.Add(Box(180, roof[3] + 12, 44, 8, 4, Palette.Yellow, 0f));
        }
        return new Drawing(Width, Height, [Group(shapes, Margin, Margin)]);
    }
}
