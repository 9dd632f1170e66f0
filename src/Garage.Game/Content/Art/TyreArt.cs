/*
 * Registers the tyre shop's pictures under fixed names, each with a function that draws it. The
 * wheels come from one painter fed with a rim colour and a spoke count, and the gauge faces from
 * another fed with a colour and a needle angle; the rest are fixed pictures. Positions are
 * measured from the bottom left with y pointing up, and later shapes cover earlier ones.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The tyre shop's pictures: six wheels, the flat tyre and the flat look of a new one, the bolt cover,
/// the valve, the lift tool, the jack, the three gauge faces, the explosion and its smoke.
/// </summary>
internal static class TyreArt
{
    /// <summary>
    /// The length of this list sets how many wheels are registered, and the position also gives the
    /// spoke count.
    /// </summary>
    private static readonly Color[] Rims =
        [Palette.Steel, Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Color.FromHex("#A77BFF")];

    public static void Register(ArtCatalog catalog)
    {
        for (var n = 1; n <= Rims.Length; n++)
        {
            // Declared inside the loop, so each lambda keeps its own rim and spokes. Wheel 1 has
            // four spokes and wheel 6 has nine.
            var rim = Rims[n - 1];
            var spokes = 3 + n;
            catalog.Add($"tyre.wheel.{n}", () => Wheel(rim, spokes));
        }
        catalog.Add("tyre.flat", Flat);
        catalog.Add("tyre.soft", Soft);
        catalog.Add("tyre.cover", Cover);
        catalog.Add("tyre.valve", Valve);
        catalog.Add("tyre.lifter", Lifter);
        catalog.Add("tyre.jack", Jack);
        // The needle value is in degrees from straight up, negative to the left.
        catalog.Add("gauge.low", () => Gauge(Palette.Blue, -60f));
        catalog.Add("gauge.good", () => Gauge(Palette.Green, 0f));
        catalog.Add("gauge.over", () => Gauge(Palette.Red, 60f));
        catalog.Add("tyre.boom", Boom);
        catalog.Add("tyre.smoke", Smoke);
    }

    /// <summary>
    /// Layers tyre, rim, spokes and hub on a 200 by 200 canvas.
    /// </summary>
    private static Drawing Wheel(Color rim, int spokes)
    {
        var shapes = new List<VectorShape>
        {
            Circle(100, 100, 90, Palette.Rubber, Line),
            Circle(100, 100, 56, Radial(88, 112, 60, rim.Lighter(0.5f), rim.Darker(0.1f)), 5f),
        };
        for (var i = 0; i < spokes; i++)
        {
            // Spokes are spread evenly from straight up, so the first ends at (100, 148). With
            // four spokes the next one is at 180 degrees. Their length of 48 stays within the
            // rim's radius of 56.
            var angle = (90f + (i * 360f / spokes)) * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(angle);
            shapes.Add(Stroke(rim.Darker(0.35f), 10, 0f, 100, 100, 100 + (cos * 48), 100 + (sin * 48)));
        }
        // Added after the spokes to cover the point where they all meet.
        shapes.Add(Circle(100, 100, 14, Palette.Steel, 4f));
        return new Drawing(200, 200, shapes);
    }

    /// <summary>A flat tyre: squashed at the bottom.</summary>
    private static Drawing Flat() => Canvas(220, 200,
        Oval(110, 86, 100, 76, Palette.Rubber, Line),
        Oval(110, 96, 52, 48, Palette.Steel, 5f),
        Circle(110, 96, 12, Palette.Iron, 3f));

    /// <summary>The look of a new tyre still without air: a sagging grey ring over the wheel.</summary>
    private static Drawing Soft() => Canvas(200, 200,
        Oval(100, 88, 88, 78, Palette.Rubber.Lighter(0.25f).WithAlpha(0.9f), Line),
        Oval(100, 96, 52, 50, Color.white.WithAlpha(0f), 0f));

    /// <summary>
    /// A steel disc with a flat bar and a round bolt on top, both in the same iron colour.
    /// </summary>
    private static Drawing Cover() => Canvas(120, 120,
        Circle(60, 60, 50, Glossy(Palette.Steel, 10, 110)),
        Box(60, 60, 70, 14, 7, Palette.Iron, 0f),
        Circle(60, 60, 10, Palette.Iron, 3f));

    /// <summary>
    /// The cap starts at y 66 and the stem ends at 70, so the two overlap without a gap.
    /// </summary>
    private static Drawing Valve() => Canvas(60, 90,
        Box(30, 40, 22, 60, 8, Palette.Rubber, 3f),
        Box(30, 74, 30, 16, 6, Palette.Steel, 3f));

    /// <summary>
    /// The parts overlap on purpose of a solid look: base up to y 60, post from 50 to 150, platform
    /// from 145. The wheels come last and reach below the base, down to 14.
    /// </summary>
    private static Drawing Lifter() => Canvas(260, 200,
        Box(130, 40, 220, 40, 16, Glossy(Palette.Red, 20, 60)),
        Box(130, 100, 40, 100, 10, Palette.Steel),
        Box(130, 160, 120, 30, 12, Palette.Yellow),
        Circle(40, 30, 16, Palette.Rubber, 3f),
        Circle(220, 30, 16, Palette.Rubber, 3f));

    /// <summary>
    /// The top plate begins at y 126 and is drawn last, so it hides the triangle's peak at 130.
    /// </summary>
    private static Drawing Jack() => Canvas(220, 160,
        Box(110, 30, 200, 36, 12, Glossy(Palette.Red, 12, 48)),
        Poly(Palette.Steel, Line, 6f, 40, 50, 110, 130, 180, 50),
        Box(110, 138, 80, 24, 8, Palette.Iron));

    /// <summary>
    /// Draws the same three-zone dial each time; only the needle's direction and the colour of
    /// needle and hub differ.
    /// </summary>
    private static Drawing Gauge(Color colour, float needle)
    {
        // Turns a clockwise angle from the top into the usual one counted from the right: -60
        // becomes 150, which puts the needle's end near (67, 198), and 60 becomes 30.
        var angle = (90f - needle) * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(angle);
        return Canvas(300, 300,
            Circle(150, 150, 136, Color.white, 10f),
            Arc(150, 150, 110, 150f, 60f, 26, Palette.Blue),
            Arc(150, 150, 110, 90f - 20f, 40f, 26, Palette.Green),
            Arc(150, 150, 110, -30f, 60f, 26, Palette.Red),
            Stroke(colour.Darker(0.2f), 14, 0f, 150, 150, 150 + (cos * 96), 150 + (sin * 96)),
            Circle(150, 150, 18, colour, 4f));
    }

    /// <summary>
    /// Largest first, so each smaller shape leaves a ring of the one behind it; only the outer star
    /// has a border.
    /// </summary>
    private static Drawing Boom() => Canvas(260, 260,
        Poly(Palette.Orange, Line, 4f, StarPoints(130, 130, 118, 60, 10)),
        Poly(Palette.Yellow, 0f, 4f, StarPoints(130, 130, 74, 40, 10, 18f)),
        Circle(130, 130, 26, Color.white, 0f));

    /// <summary>
    /// Four borderless, slightly see-through circles in different greys merge into one cloud.
    /// Together they span x 24 to 246 and y 20 to 176, inside the 260 by 200 canvas.
    /// </summary>
    private static Drawing Smoke() => Canvas(260, 200,
        Circle(80, 90, 56, Palette.Steel.Lighter(0.4f).WithAlpha(0.85f), 0f),
        Circle(150, 110, 66, Palette.Steel.Lighter(0.5f).WithAlpha(0.85f), 0f),
        Circle(200, 80, 46, Palette.Steel.Lighter(0.3f).WithAlpha(0.85f), 0f),
        Circle(120, 60, 40, Palette.Steel.Lighter(0.45f).WithAlpha(0.85f), 0f));

}
