/*
 * Registers three static workshop drawings, each built from centre-based boxes by a parameterless
 * method handed over as a delegate.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>Pieces of the workshop around the cars: the floor, a wall shelf and a tool board.</summary>
internal static class SceneryArt
{
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("scenery.floor", Floor);
        catalog.Add("scenery.shelf", Shelf);
        // The one-argument Vector4 sets all four components to 40.
        catalog.Add("scenery.board", Board, new System.Numerics.Vector4(40f));
    }

    /// <summary>
    /// The base box is centred at (256, 80) and measures 512 by 160, so it fills the canvas
    /// exactly; the strips follow it to lie on top.
    /// </summary>
    private static Drawing Floor() => Canvas(512, 160,
        Box(256, 80, 512, 160, 0, Vertical(Color.FromHex("#9AA7C2"), Color.FromHex("#7A88A6"), 0, 160), 0f),
        Box(256, 150, 512, 20, 0, Color.FromHex("#6B7896"), 0f),
        Box(256, 92, 512, 14, 0, Palette.Yellow, 0f),
        Box(256, 40, 512, 6, 0, Color.white.WithAlpha(0.18f), 0f));

    /// <summary>
    /// Gradient limits match the plank: 60 plus or minus 14 gives 46 and 74.
    /// </summary>
    private static Drawing Shelf() => Canvas(512, 96,
        Box(256, 60, 500, 28, 10, Glossy(Palette.Wood, 46, 74)),
        Box(80, 30, 24, 40, 6, Palette.Wood.Darker(0.25f)),
        Box(432, 30, 24, 40, 6, Palette.Wood.Darker(0.25f)));

    private static Drawing Board() => Canvas(256, 256,
        Box(128, 128, 236, 236, 36, Glossy(Palette.Wood, 10, 246)),
        Box(128, 128, 200, 200, 24, Color.FromHex("#F6E7C8"), 4f));
}
