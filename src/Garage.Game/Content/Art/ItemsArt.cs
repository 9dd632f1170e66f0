using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using static Garage.Game.Content.Art.Pen;

namespace Garage.Game.Content.Art;

/// <summary>The item shop's own marks: the watch-a-video badge and the free-gift ribbon of a tool won by a video.</summary>
internal static class ItemsArt
{
    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("item.video", Video);
        catalog.Add("item.gift", Gift);
    }

    /// <summary>A glossy red screen with a big white play triangle.</summary>
    private static Drawing Video() => Canvas(180, 150,
        Shadow(90, 14, 70, 10),
        Box(12, 24, 156, 112, 26, Glossy(Palette.Red, 24, 136)),
        Poly(Color.white, 5f, 2f, 70, 50, 70, 110, 122, 80),
        Shine(48, 116, 22, 9, 20f, 0.4f));

    /// <summary>A present with a ribbon and a bow.</summary>
    private static Drawing Gift() => Canvas(160, 160,
        Shadow(80, 12, 62, 9),
        Box(20, 20, 120, 92, 14, Glossy(Palette.Purple, 20, 112)),
        Box(12, 96, 136, 30, 10, Glossy(Palette.Pink, 96, 126)),
        Box(68, 20, 24, 106, 4, Palette.Yellow),
        Oval(58, 134, 22, 14, Palette.Yellow, rotation: 25f),
        Oval(102, 134, 22, 14, Palette.Yellow, rotation: -25f),
        Circle(80, 130, 10, Palette.Yellow));
}
