using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The outdoor pieces of the start-up screens: a sky to stretch over the whole screen, puffy
/// clouds, green hills and a road for a car to drive on. Sky, hills and road fill their canvas to
/// the edge, so they join up when stretched.
/// </summary>
internal static class BackdropArt
{
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("backdrop.sky", Sky);
        catalog.Add("scenery.sun", Sun);
        catalog.Add("scenery.cloud", Cloud);
        catalog.Add("scenery.hills", Hills);
        catalog.Add("scenery.road", Road);
    }

    // Small on purpose: it is stretched over the screen, and a soft sky needs few texels.
    private static Drawing Sky() => Canvas(192, 108,
        Box(96, 54, 192, 108, 0, Vertical(Color.FromHex("#43B4F5"), Color.FromHex("#C9EDFF"), 0, 108), 0f));

    private static Drawing Sun()
    {
        var glow = Color.FromHex("#FFF6C4");
        var shapes = new List<VectorShape> { Circle(100, 100, 96, Radial(100, 100, 96, glow.WithAlpha(0.7f), glow.WithAlpha(0f)), 0f) };
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f;
            var (sin, cos) = MathF.SinCos(angle);
            shapes.Add(Stroke(Palette.Gold, 12, 4f, 100 + (cos * 62), 100 + (sin * 62), 100 + (cos * 82), 100 + (sin * 82)));
        }
        shapes.Add(Circle(100, 100, 50, Radial(88, 112, 60, Color.FromHex("#FFF3A6"), Palette.Yellow)));
        shapes.Add(Shine(84, 118, 16, 9, 30f, 0.6f));
        return new Drawing(200, 200, shapes);
    }

    private static Drawing Cloud() => Canvas(288, 144,
        Oval(144, 40, 124, 26, Color.FromHex("#D8EEFB"), 0f),
        Circle(92, 62, 44, Color.white, 0f),
        Circle(150, 80, 58, Color.white, 0f),
        Circle(206, 60, 40, Color.white, 0f),
        Oval(148, 46, 118, 28, Color.white, 0f),
        Shine(132, 110, 26, 10, 15f, 0.6f));

    private static Drawing Hills() => Canvas(960, 200,
        Oval(180, 40, 300, 150, Glossy(Palette.Green.Lighter(0.25f), 0, 190), 0f),
        Oval(720, 30, 360, 150, Glossy(Palette.Green.Lighter(0.15f), 0, 180), 0f),
        Oval(460, 0, 340, 120, Glossy(Palette.Lime, 0, 120), 0f),
        Box(480, 20, 960, 40, 0, Palette.Green, 0f),
        Circle(110, 130, 22, Palette.Green.Darker(0.1f), 4f),
        Circle(138, 122, 18, Palette.Green.Darker(0.1f), 4f),
        Circle(640, 150, 20, Palette.Green.Darker(0.1f), 4f),
        Circle(664, 142, 16, Palette.Green.Darker(0.1f), 4f));

    private static Drawing Road()
    {
        var shapes = new List<VectorShape>
        {
            Box(480, 64, 960, 128, 0, Vertical(Color.FromHex("#5D6478"), Color.FromHex("#474D60"), 0, 128), 0f),
            Box(480, 118, 960, 20, 0, Palette.Steel, 0f),
            Box(480, 108, 960, 4, 0, Palette.Iron, 0f),
            Box(480, 6, 960, 12, 0, Color.FromHex("#3B4050"), 0f),
        };
        for (var i = 0; i < 6; i++)
        {
            shapes.Add(Box(80 + (i * 160), 56, 90, 12, 6, Color.white.WithAlpha(0.9f), 0f));
        }
        return new Drawing(960, 128, shapes);
    }
}
