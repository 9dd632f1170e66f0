using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>
/// Coloured panels in the six button colours ("panel.red", ...): a glossy frame round a light
/// middle of the same colour, nine-sliced like the cream and sky panels.
/// </summary>
internal static class CardArt
{
    public static void Register(ArtCatalog catalog)
    {
        foreach (var (name, color) in UiArt.ButtonColors)
        {
            catalog.Add($"panel.{name}", () => Card(color), new Vector4(72f));
        }
    }

    private static Drawing Card(Color color) => Canvas(256, 256,
        Box(128, 124, 236, 232, 64, color.Darker(0.3f)),
        Box(128, 132, 236, 232, 64, Glossy(color, 16, 248)),
        Box(128, 130, 200, 196, 48, Vertical(color.Lighter(0.82f), color.Lighter(0.62f), 32, 228), 4f),
        Box(128, 214, 150, 14, 7, Color.white.WithAlpha(0.5f), 0f));
}
