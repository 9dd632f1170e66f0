/*
 * Draws the garage map's pictures and the mode pages from simple vector shapes and hands them to
 * the art catalog by name. Register is the way in: it pairs each name with a function that returns
 * a Drawing, and some of these functions bind colours so that one method serves several pictures.
 * A Canvas starts with its width and height, y grows upwards, and later shapes cover earlier ones,
 * so the order of the arguments is part of the picture.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// The garage maps' pictures: the road, the seven shop buildings with their signs, the glow, the
/// shop lights, the priced lock, the new-car notice and the older mode screen's three mode pages.
/// </summary>
internal static class MapArt
{
    /// <summary>Roof colour of each shop building, by map index - 1.</summary>
    private static readonly Color[] ShopColors =
        [Palette.Orange, Palette.Yellow, Palette.Blue, Palette.Teal, Palette.Red, Palette.Purple, Palette.Green];

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("map.road", Road);
        for (var shop = 1; shop <= ShopColors.Length; shop++)
        {
            // Declared inside the loop so that each function keeps its own roof colour; a function
            // that captured the loop variable itself would see its final value, 8. Shop 1 takes
            // index 0 (orange) and shop 7 takes index 6 (green).
            var color = ShopColors[shop - 1];
            catalog.Add($"map.shop.{shop}", () => Shop(color));
        }
        catalog.Add("map.glow", Glow);
        catalog.Add("map.light", Light);
        catalog.Add("map.lock", PricedLock);
        catalog.Add("map.notice", Notice);
        catalog.Add("mode.page.assembly", () => ModePage(Palette.Orange, Palette.Yellow));
        catalog.Add("mode.page.mechanic", () => ModePage(Palette.Blue, Palette.Sky));
        catalog.Add("mode.page.service", () => ModePage(Palette.Teal, Palette.Glass));
    }

    /// <summary>
    /// The dashes are 72 wide and 128 apart, a quarter of the canvas, which leaves gaps of 56 and a
    /// margin of 28 at both ends.
    /// </summary>
    private static Drawing Road() => Canvas(512, 128,
        Box(256, 64, 496, 104, 10, Palette.Rubber, 0f),
        Box(256, 112, 496, 8, 4, Palette.Steel, 0f),
        Box(256, 16, 496, 8, 4, Palette.Steel, 0f),
        Box(64, 64, 72, 10, 5, Palette.Yellow, 0f),
        Box(192, 64, 72, 10, 5, Palette.Yellow, 0f),
        Box(320, 64, 72, 10, 5, Palette.Yellow, 0f),
        Box(448, 64, 72, 10, 5, Palette.Yellow, 0f));

    /// <summary>
    /// The two numbers given to Glossy are the bottom and top of the shape it fills: the wall is
    /// centred on y 92 and 132 high, so 26 to 158. Move or resize a shape and its gloss range must
    /// follow. The roof starts at 156, just under the wall's top, so no gap shows.
    /// </summary>
    private static Drawing Shop(Color roof) => Canvas(256, 256,
        Shadow(128, 22, 104, 12),
        Box(128, 92, 196, 132, 10, Glossy(Palette.Cream, 26, 158)),
        Poly(Glossy(roof, 150, 236), Line, 4f, 16, 156, 128, 236, 240, 156),
        Box(128, 70, 84, 88, new System.Numerics.Vector4(6, 6, 18, 18), Palette.Steel.Darker(0.1f)),
        Stroke(Palette.Iron, 5, 0, 92, 96, 164, 96),
        Stroke(Palette.Iron, 5, 0, 92, 76, 164, 76),
        Stroke(Palette.Iron, 5, 0, 92, 56, 164, 56),
        Box(128, 176, 120, 36, 10, Palette.White),
        Box(66, 118, 30, 30, 6, Palette.Glass),
        Box(190, 118, 30, 30, 6, Palette.Glass),
        Shine(100, 200, 18, 8, 20f, 0.5f));

    /// <summary>
    /// Both ends of the gradient are the same yellow and only the alpha falls to 0, so the edge
    /// fades out without a rim.
    /// </summary>
    private static Drawing Glow() => Canvas(256, 256,
        Circle(128, 128, 120, Radial(128, 128, 120, Palette.Yellow.WithAlpha(0.85f), Palette.Yellow.WithAlpha(0f)), 0f));

    private static Drawing Light() => Canvas(96, 96,
        Circle(48, 48, 44, Radial(48, 48, 44, Palette.Sunny, Palette.Sunny.WithAlpha(0f)), 0f),
        Circle(48, 48, 18, Palette.Yellow),
        Shine(42, 56, 6, 4, 0f, 0.7f));

    /// <summary>
    /// The ink arc is 28 thick and the steel one over it 16, which leaves a dark border of 6 on
    /// both sides. The white plate stays blank and ends at y 70, just below the lock's body.
    /// </summary>
    private static Drawing PricedLock() => Canvas(200, 240,
        Box(100, 120, 184, 224, 24, Palette.Ink.WithAlpha(0.55f), 0f),
        Arc(100, 150, 38, 0, 180, 28, Palette.Ink),
        Arc(100, 150, 38, 0, 180, 16, Palette.Steel),
        Box(100, 112, 110, 82, 18, Glossy(Palette.Gold, 72, 152)),
        Circle(100, 118, 11, Palette.Ink, 0f),
        Box(100, 44, 150, 52, 20, Palette.White));

    private static Drawing Notice() => Canvas(320, 240,
        Box(160, 120, 300, 220, 30, Glossy(Palette.Cream, 14, 226)),
        Poly(Glossy(Palette.Yellow, 120, 210), Line, 4f, StarPoints(160, 164, 44, 20, 5)),
        Box(160, 72, 180, 56, 20, Glossy(Palette.Green, 44, 100)),
        Shine(120, 200, 30, 10, 10f, 0.5f));

    private static Drawing ModePage(Color frame, Color inner) => Canvas(320, 400,
        Box(160, 200, 296, 376, 36, Glossy(frame, 12, 388)),
        Box(160, 224, 248, 280, 24, inner),
        Box(160, 186, 150, 70, 24, Palette.Red),
        Box(150, 222, 86, 40, 14, Palette.Red),
        Circle(114, 150, 22, Palette.Rubber),
        Circle(206, 150, 22, Palette.Rubber),
        Box(160, 56, 220, 52, 22, Palette.White),
        Shine(110, 340, 40, 12, 15f, 0.5f));
}
