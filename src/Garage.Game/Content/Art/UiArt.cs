/*
 * Builds the coins, buttons, panels and bars of the interface as vector drawings and enters them
 * in an ArtCatalog by name. Register is the entry point: it hands over the drawing methods, or
 * lambdas that bind their colours, with border sizes for the art that is nine-sliced. Each drawing
 * lists its shapes from back to front, with y growing upwards, so a raised look comes from a
 * darker copy placed slightly lower and listed first.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Rendering.Shapes;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>Coins, buttons and panels. Buttons and panels are nine-sliced: their corners keep their size.</summary>
internal static class UiArt
{
    /// <summary>Button colours by name.</summary>
    public static readonly (string Name, Color Color)[] ButtonColors =
    [
        ("green", Palette.Green), ("blue", Palette.Blue), ("orange", Palette.Orange),
        ("red", Palette.Red), ("purple", Palette.Purple), ("yellow", Palette.Yellow),
    ];

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("coin", Coin);
        catalog.Add("coin.stack", CoinStack);
        // Each pass has its own name and color, so the lambdas keep the right colour even when
        // they run after the loop has ended.
        foreach (var (name, color) in ButtonColors)
        {
            // A border of 56 on the 256 by 144 canvas leaves a middle of 144 by 32 to stretch.
            catalog.Add($"button.{name}", () => Button(color), new Vector4(56f));
            catalog.Add($"button.round.{name}", () => RoundButton(color));
        }
        catalog.Add("panel.cream", () => Panel(Palette.Cream, Palette.Wood), new Vector4(72f));
        catalog.Add("panel.sky", () => Panel(Color.FromHex("#DDF3FF"), Palette.Sky), new Vector4(72f));
        catalog.Add("panel.ribbon", Ribbon, new Vector4(90f, 40f, 90f, 40f));
        catalog.Add("bar.track", BarTrack, new Vector4(30f));
        catalog.Add("bar.fill", BarFill, new Vector4(30f));
    }

    private static Drawing Coin() => Canvas(128, 128, CoinShapes(64f, 64f, 1f));

    /// <summary>
    /// The offset cancels the scaling about the origin, so the coin's centre lands on x, y: at
    /// scale 0.85 and x 120, 64 becomes 54.4, and the shift of 65.6 brings it to 120.
    /// </summary>
    private static VectorShape CoinShapes(float x, float y, float scale) => Group(
    [
        Circle(64, 64, 56, Radial(50, 80, 70, Color.FromHex("#FFE680"), Palette.Gold), Line),
        Ring(64, 64, 44, Palette.Gold.Darker(0.18f), 5f),
        Poly(Palette.Yellow.Lighter(0.25f), 4f, 2f, StarPoints(64, 62, 28, 12, 5)),
        Shine(44, 86, 16, 9, 35f, 0.7f),
    ], x - (64f * scale), y - (64f * scale), scale: scale);

    private static Drawing CoinStack() => Canvas(192, 160,
        Shadow(96, 22, 80, 14),
        Oval(96, 40, 70, 22, Palette.Gold.Darker(0.1f)),
        Oval(96, 60, 70, 22, Palette.Gold.Darker(0.05f)),
        Oval(96, 80, 70, 22, Palette.Gold),
        Oval(96, 80, 52, 14, Palette.Yellow, 3f),
        CoinShapes(120f, 100f, 0.85f));

    /// <summary>
    /// Glossy takes the bottom and top of the face, 78 ∓ 61 = 17 and 139; move both together with
    /// the box.
    /// </summary>
    private static Drawing Button(Color color) => Canvas(256, 144,
        Box(128, 66, 240, 122, 50, color.Darker(0.35f)),
        Box(128, 78, 240, 122, 50, Glossy(color, 17, 139)),
        Box(128, 112, 196, 28, 14, Color.white.WithAlpha(0.35f), 0f));

    private static Drawing RoundButton(Color color) => Canvas(160, 168,
        Circle(80, 76, 72, color.Darker(0.35f)),
        Circle(80, 88, 72, Glossy(color, 16, 160)),
        Shine(58, 122, 26, 14, 25f, 0.45f));

    /// <summary>
    /// The fill sits 16 inside the trim on each side, and its radius is 16 smaller (48 against 64),
    /// which keeps the rim even around the corners.
    /// </summary>
    private static Drawing Panel(Color fill, Color trim) => Canvas(256, 256,
        Box(128, 124, 236, 232, 64, trim.Darker(0.2f)),
        Box(128, 132, 236, 232, 64, Glossy(trim, 16, 248)),
        Box(128, 132, 204, 200, 48, fill, 4f));

    private static Drawing Ribbon() => Canvas(320, 120,
        Poly(Palette.Red.Darker(0.3f), Line, 4f, 8, 30, 60, 30, 60, 90, 8, 90, 30, 60),
        Poly(Palette.Red.Darker(0.3f), Line, 4f, 312, 30, 260, 30, 260, 90, 312, 90, 290, 60),
        Box(160, 66, 240, 84, 20, Glossy(Palette.Red, 24, 108)),
        Box(160, 92, 200, 14, 7, Color.white.WithAlpha(0.35f), 0f));

    private static Drawing BarTrack() => Canvas(128, 72,
        Box(64, 36, 114, 58, 28, Palette.Ink.WithAlpha(0.55f)),
        Box(64, 32, 100, 38, 19, Palette.Ink.WithAlpha(0.35f), 0f));

    /// <summary>
    /// Shares the track's canvas and centre, and is 4 smaller each way, so the track shows 2 units
    /// around it.
    /// </summary>
    private static Drawing BarFill() => Canvas(128, 72,
        Box(64, 36, 110, 54, 26, Glossy(Palette.Lime, 9, 63), 4f),
        Box(64, 48, 86, 12, 6, Color.white.WithAlpha(0.45f), 0f));
}
