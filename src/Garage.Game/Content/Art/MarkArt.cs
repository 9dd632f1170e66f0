/*
 * Draws the small signs laid over other pictures, along with the app icon, and registers each
 * under a fixed name. Most signs get their dark border by painting a wide ink shape first and a
 * narrower coloured one over it, so shapes must keep their order. The four arrows share one
 * drawing that is turned about the canvas centre.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>Locks, ticks, arrows, the hint hand, stars and the marked spots tools are dragged to.</summary>
internal static class MarkArt
{
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("lock", Lock);
        catalog.Add("tick", Tick);
        catalog.Add("cross", Cross);
        // Angles run anticlockwise from the right: 0 leaves the arrow as drawn, 90 points it up,
        // 180 left and 270 down.
        catalog.Add("arrow.right", () => Arrow(0f));
        catalog.Add("arrow.up", () => Arrow(90f));
        catalog.Add("arrow.left", () => Arrow(180f));
        catalog.Add("arrow.down", () => Arrow(270f));
        catalog.Add("hand.point", Hand);
        catalog.Add("star", Star);
        catalog.Add("spot", Spot);
        catalog.Add("app.icon", Icon);
    }

    /// <summary>
    /// The shackle's legs stand at x 30 and 98, which is the arc's centre 64 minus and plus its
    /// radius 34. The gold body reaches up to y 96 and is painted afterwards, so it hides the arc's
    /// ends at y 92 and the legs below them.
    /// </summary>
    private static Drawing Lock() => Canvas(128, 160,
        Arc(64, 92, 34, 0, 180, 30, Palette.Ink),
        Arc(64, 92, 34, 0, 180, 18, Palette.Steel),
        Stroke(Palette.Steel, 18, 0, 30, 92, 30, 80),
        Stroke(Palette.Steel, 18, 0, 98, 92, 98, 80),
        Box(64, 52, 112, 88, 22, Glossy(Palette.Gold, 8, 96)),
        Circle(64, 60, 12, Palette.Ink, 0f),
        Stroke(Palette.Ink, 10, 0, 64, 58, 64, 34),
        Shine(34, 78, 10, 16, 0f, 0.5f));

    private static Drawing Tick() => Canvas(128, 128,
        Stroke(Palette.Ink, 34, 0, 22, 66, 50, 34, 108, 100),
        Stroke(Palette.Green, 22, 0, 22, 66, 50, 34, 108, 100),
        Stroke(Color.white.WithAlpha(0.4f), 6, 0, 26, 70, 50, 44));

    /// <summary>
    /// Both ink bars come before both red ones. Finishing one bar at a time would draw the second
    /// bar's dark border across the first bar's red.
    /// </summary>
    private static Drawing Cross() => Canvas(128, 128,
        Stroke(Palette.Ink, 34, 0, 28, 28, 100, 100),
        Stroke(Palette.Ink, 34, 0, 28, 100, 100, 28),
        Stroke(Palette.Red, 22, 0, 28, 28, 100, 100),
        Stroke(Palette.Red, 22, 0, 28, 100, 100, 28));

    /// <summary>
    /// Drawn pointing right, with its tip at (110, 64). The shine sits inside the Turn, so it is
    /// turned along with the arrow.
    /// </summary>
    private static Drawing Arrow(float degrees) => Canvas(128, 128, Turn(degrees, 64, 64,
        Poly(Glossy(Palette.Orange, 12, 116), Line, 8f, 16, 50, 64, 50, 64, 22, 110, 64, 64, 106, 64, 78, 16, 78),
        Shine(44, 74, 22, 5, 0f, 0.45f)));

    /// <summary>
    /// The palm is painted twice. The second, borderless box is 4 smaller on each side, so it
    /// covers the finger's and thumb's outlines where they join the hand but leaves the palm's own
    /// rim visible.
    /// </summary>
    private static Drawing Hand() => Canvas(160, 200,
        Box(84, 62, 92, 80, 34, Palette.SkinLight),
        Box(72, 128, 34, 96, 17, Palette.SkinLight),
        Oval(124, 70, 18, 32, Palette.SkinLight, Line, -30f),
        Box(84, 62, 84, 72, 30, Palette.SkinLight, 0f),
        Stroke(Palette.SkinLight.Darker(0.25f), 5, 0, 92, 72, 92, 90),
        Stroke(Palette.SkinLight.Darker(0.25f), 5, 0, 110, 66, 110, 82),
        Box(84, 24, 80, 30, 10, Palette.Blue),
        Shine(66, 150, 6, 18, 0f, 0.5f));

    private static Drawing Star() => Canvas(128, 128,
        Poly(Glossy(Palette.Yellow, 8, 120), Line, 6f, StarPoints(64, 62, 52, 24, 5)),
        Shine(50, 80, 12, 7, 30f, 0.6f));

    /// <summary>
    /// Four arcs of 70 degrees start 90 degrees apart, which leaves gaps of 20 degrees and makes a
    /// broken ring.
    /// </summary>
    private static Drawing Spot() => Canvas(160, 160,
        Circle(80, 80, 72, Palette.Yellow.WithAlpha(0.25f), 0f),
        Arc(80, 80, 60, 10, 70, 10, Color.white),
        Arc(80, 80, 60, 100, 70, 10, Color.white),
        Arc(80, 80, 60, 190, 70, 10, Color.white),
        Arc(80, 80, 60, 280, 70, 10, Color.white),
        Circle(80, 80, 16, Palette.Yellow, 4f));

    private static Drawing Icon() => Canvas(128, 128,
        Box(64, 64, 120, 120, 30, Glossy(Palette.Sky, 4, 124), 0f),
        Box(64, 60, 100, 40, 18, Glossy(Palette.Red, 40, 80), 5f),
        Box(60, 84, 60, 30, new System.Numerics.Vector4(4, 4, 16, 16), Palette.Red, 5f),
        Box(60, 84, 46, 18, 6, Palette.Glass, 0f),
        Circle(36, 40, 14, Palette.Rubber, 4f),
        Circle(92, 40, 14, Palette.Rubber, 4f),
        Circle(36, 40, 6, Palette.Steel, 0f),
        Circle(92, 40, 6, Palette.Steel, 0f));
}
