/*
 * Draws the car wash's sprites and registers them by name, with numbered variants for the dirt and
 * the sponges. `Register` pairs each name with a drawing function; several names share one
 * function and differ only in the colour or amounts passed. Small water drops from `Drop(x, y)`
 * are building blocks for the stream and the splash. `Dirt` and `Layer` use the same 900 by 320
 * canvas, so their pictures line up when placed at the same spot and scale.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The car wash's pictures: three dirt layers, water drops and foam, soap bubbles, six big sponges and
/// their soapy face, the shower pump, head and water, the wet and dryer layers, the splash and the
/// shower button's icon.
/// </summary>
internal static class CarWashArt
{
    /// <summary>
    /// Separate from `Palette.Mud`, which colours the chassis dirt patches; changing one leaves the
    /// other as it is.
    /// </summary>
    private static readonly Color Mud = Color.FromHex("#8A5A2B");
    /// <summary>
    /// Shared by the drops, stream, splash, wet layer and shower icon, so a change here recolours
    /// them together.
    /// </summary>
    private static readonly Color Water = Color.FromHex("#5EC8FF");

    /// <summary>The big sponges' colours, one per variant.</summary>
    private static readonly Color[] SpongeColours =
        [Palette.Yellow, Palette.Orange, Palette.Green, Palette.Blue, Color.FromHex("#FF7BB0"), Color.FromHex("#A77BFF")];

    /// <summary>
    /// The length of `SpongeColours` decides how many "wash.bigsponge" numbers exist, and its order
    /// decides which colour each gets. Reordering it changes existing sprites, while a colour added
    /// at the end only adds a number.
    /// </summary>
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("wash.dust.1", () => Dirt(14, 0.8f, 1));
        catalog.Add("wash.dust.2", () => Dirt(20, 0.85f, 2));
        catalog.Add("wash.dust.3", () => Dirt(28, 0.9f, 3));
        catalog.Add("wash.drop", Drop);
        catalog.Add("wash.foam", Foam);
        catalog.Add("wash.bubble", Bubble);
        for (var n = 1; n <= SpongeColours.Length; n++)
        {
            // Names count from 1 and the array from 0. The local gives each lambda its own colour,
            // as `n` is one variable shared by the whole loop.
            var colour = SpongeColours[n - 1];
            catalog.Add($"wash.bigsponge.{n}", () => BigSponge(colour));
        }
        catalog.Add("wash.bigsponge.soapy", SoapySponge);
        catalog.Add("wash.pump", Pump);
        catalog.Add("wash.shower", ShowerHead);
        catalog.Add("wash.stream", Stream);
        catalog.Add("wash.wet", () => Layer(Water));
        catalog.Add("wash.dryer", () => Layer(Color.FromHex("#FFB15C")));
        catalog.Add("wash.sheen", () => Layer(Color.FromHex("#E8F8FF")));
        catalog.Add("wash.splash", Splash);
        catalog.Add("icon.shower", ShowerIcon);
        catalog.Add("icon.bigsponge", () => BigSponge(Palette.Yellow));
    }

    /// <summary>Mud splashes over the car's side, denser for the dirtier levels.</summary>
    private static Drawing Dirt(int blots, float alpha, uint seed)
    {
        var shapes = new List<VectorShape>();
        // A fixed seed scatters the blots the same way each time the picture is drawn. Each level
        // has its own seed, so a dirtier level is a new pattern and not the previous one with
        // blots added.
        var random = new Random((int)seed);
        for (var i = 0; i < blots; i++)
        {
            // Each blot takes four random numbers: x, y, size and turn. Adding, dropping or
            // reordering a draw moves the blots after it.
            var x = 90 + (random.NextSingle() * 720);
            var y = 60 + (random.NextSingle() * 200);
            var size = 22 + (random.NextSingle() * 30);
            shapes.Add(Oval(x, y, size * 1.3f, size, Mud.WithAlpha(alpha), 0f, random.NextSingle() * 180f));
            // A smaller spot, low on the blot's right. Even for the largest blot, 52 at x 810, it
            // ends near x 880, inside the 900 canvas.
            shapes.Add(Circle(x + size, y - (size * 0.6f), size * 0.35f, Mud.WithAlpha(alpha), 0f));
        }
        return new Drawing(900, 320, shapes);
    }

    private static Drawing Drop() => Canvas(60, 80,
        Poly(Water.WithAlpha(0.85f), 3f, 6f, 30, 66, 50, 36, 42, 14, 18, 14, 10, 36),
        Shine(22, 34, 6, 10, 20f, 0.7f));

    private static Drawing Foam() => Canvas(120, 100,
        Circle(40, 45, 30, Color.white, 3f),
        Circle(75, 55, 32, Color.white, 3f),
        Circle(60, 32, 24, Color.FromHex("#EAF7FF"), 3f),
        Shine(50, 62, 10, 6, 0f, 0.8f));

    private static Drawing Bubble() => Canvas(80, 80,
        Circle(40, 40, 34, Color.FromHex("#CFF1FF").WithAlpha(0.45f), 3f),
        Shine(28, 52, 10, 6, 30f, 0.9f));

    /// <summary>
    /// `SoapySponge` repeats this canvas and box, so the soapy face covers a sponge exactly when
    /// laid over it. Resize both together.
    /// </summary>
    private static Drawing BigSponge(Color colour) => Canvas(240, 160,
        Box(120, 80, 220, 130, 36, Glossy(colour, 15, 145)),
        Circle(70, 95, 10, colour.Darker(0.25f), 0f),
        Circle(130, 60, 8, colour.Darker(0.25f), 0f),
        Circle(170, 100, 12, colour.Darker(0.25f), 0f),
        Circle(100, 120, 7, colour.Darker(0.25f), 0f),
        Shine(80, 125, 40, 10, 0f, 0.5f));

    private static Drawing SoapySponge() => Canvas(240, 160,
        Box(120, 80, 220, 130, 36, Color.FromHex("#FFF6C8")),
        Circle(60, 118, 28, Color.white, 3f),
        Circle(110, 126, 24, Color.white, 3f),
        Circle(165, 118, 32, Color.white, 3f),
        Circle(200, 90, 20, Color.white, 3f));

    /// <summary>
    /// The pipe starts at y 230, the top edge of the 220-high body centred on 120, so the two join
    /// without a gap.
    /// </summary>
    private static Drawing Pump() => Canvas(200, 320,
        Box(100, 120, 150, 220, 30, Glossy(Palette.Blue, 10, 230)),
        Box(100, 150, 90, 60, 16, Palette.Glass, 4f),
        Stroke(Palette.Steel, 18, Line, 100, 230, 100, 300, 180, 300),
        Circle(100, 60, 18, Palette.Red, 4f));

    /// <summary>
    /// The pipe is drawn first and ends at y 70, the top of the head, which then covers the joint.
    /// </summary>
    private static Drawing ShowerHead() => Canvas(200, 120,
        Stroke(Palette.Steel, 16, Line, 100, 98, 100, 70),
        Box(100, 50, 180, 40, 20, Glossy(Palette.Steel, 30, 70)),
        Circle(50, 34, 6, Palette.Ink, 0f), Circle(100, 34, 6, Palette.Ink, 0f), Circle(150, 34, 6, Palette.Ink, 0f));

    private static Drawing Stream()
    {
        var shapes = new List<VectorShape>();
        // Gives five jets, at x 20, 60, 100, 140 and 180. Each is a translucent streak from y 10
        // to 310 with a drop over its lower end, where the two layers look denser.
        for (var x = 20; x <= 180; x += 40)
        {
            shapes.Add(Box(x, 160, 14, 300, 7, Water.WithAlpha(0.55f), 0f));
            shapes.Add(Drop(x, 30));
        }
        return new Drawing(200, 320, shapes);
    }

    /// <summary>
    /// (x, y) is the drop's lowest point, not its middle: the tip is 26 above it and the sides 10
    /// out.
    /// </summary>
    private static Polygon Drop(float x, float y) => Poly(Water.WithAlpha(0.8f), 0f, 4f, x, y + 26, x + 10, y + 8, x, y, x - 10, y + 8);

    /// <summary>A soft layer the size of the car's side.</summary>
    private static Drawing Layer(Color colour) => Canvas(900, 320,
        Poly(colour, 0f, 20f, 60, 40, 840, 40, 850, 170, 700, 200, 600, 280, 300, 280, 220, 200, 50, 180));

    private static Drawing Splash()
    {
        var shapes = new List<VectorShape>();
        for (var i = 0; i < 8; i++)
        {
            // Eight drops at 45-degree steps, 60 from the middle. Only their positions turn, so
            // each drop still points up.
            var angle = i * MathF.PI / 4f;
            shapes.Add(Drop(100 + (MathF.Cos(angle) * 60), 100 + (MathF.Sin(angle) * 60)));
        }
        shapes.Add(Circle(100, 100, 30, Water.WithAlpha(0.7f), 3f));
        return new Drawing(200, 200, shapes);
    }

    private static Drawing ShowerIcon() => Canvas(200, 200,
        Stroke(Palette.Steel, 16, Line, 60, 180, 60, 150, 120, 150),
        Box(120, 130, 100, 36, 18, Glossy(Palette.Steel, 112, 148)),
        Box(90, 70, 12, 70, 6, Water, 0f), Box(120, 60, 12, 80, 6, Water, 0f), Box(150, 70, 12, 70, 6, Water, 0f));
}
