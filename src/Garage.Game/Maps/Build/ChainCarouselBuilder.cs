/*
 * Assembles a paged panel with one page for each shop in Select_Level.Chain, starts it hidden, and
 * puts the button that reveals it on the map itself; Back only deactivates the panel, so the same
 * carousel is reused each time.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>Car 1's five chain shops as carousel pages, opened from the map by its "Shops" button.</summary>
internal static class ChainCarouselBuilder
{
    public static CreateProfile Build(Select_Level map, Transform mapRoot, Transform canvas)
    {
        var panel = RepairUi.Screen("ChainCarousel", canvas, Palette.SkyBackdrop).gameObject;
        var carousel = panel.AddComponent<CreateProfile>();
        carousel.levelObj = map;
        // The reference is read once, here, so the map's loadingScreen must already be set;
        // BuildOverlays does that earlier in the build.
        carousel.loadingScreen = map.loadingScreen;
        var pages = new List<(string, string)>();
        foreach (var shop in Select_Level.Chain)
        {
            pages.Add(($"map.shop.{shop.MapIndex}", shop.Name));
        }
        CarouselBuilder.Pages(carousel, panel.transform, pages, carousel.selectedPanels, carousel.panelsAnim);
        MapUi.Back("ChainCarouselBack", panel.transform, () => panel.SetActive(false));
        RepairUi.Hidden(panel);
        RepairUi.Button("ShopsButton", mapRoot, 820f, -450f, 240f, 130f, "Shops", Palette.Green, () => panel.SetActive(true), "button.green");
        return carousel;
    }
}
