/*
 * Builds the pages of a swipe carousel and hands their parts to the carousel and to the caller's
 * optional lists. The window is stored first, then each page adds a button, label, dim and, if
 * asked for, a spark. Pages are appended in order, so list indexes match page numbers only when
 * the lists start empty.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>Lays out a swipe carousel's row: the viewport, one picture button per page with its selection dim and its animated picture.</summary>
internal static class CarouselBuilder
{
    public const float PageWidth = 480f;
    public const float PageHeight = 560f;

    /// <summary>Fills the core fields of <paramref name="carousel"/> with pages of these pictures and labels under <paramref name="parent"/>.</summary>
    public static void Pages(SwipeCarousel carousel, Transform parent, IReadOnlyList<(string Art, string Label)> pages,
        List<GameObject?>? selectedPanels = null, List<GameObject?>? panelsAnim = null)
    {
        var window = RepairUi.Node("cartoonWindow", parent, 0f, -20f, PageWidth, PageHeight);
        carousel.cartoonWindow = window;
        for (var k = 0; k < pages.Count; k++)
        {
            // The copy gives each button its own number. The lambda would otherwise share k, and
            // with three pages every press would ask for page 3.
            var page = k;
            var (art, label) = pages[k];
            var button = RepairUi.Button($"Page{k}", window, 0f, 0f, PageWidth, PageHeight, "", Color.white, () => carousel.GoToDesiredPos(page), art);
            var rect = (RectTransform)button.transform;
            rect.localScale = new Vector3(SwipeCarousel.OtherScale);
            // The label sits 60 above the bottom edge: -(560 / 2) + 60 = -220.
            RepairUi.Label("Label", rect, 0f, -(PageHeight / 2f) + 60f, PageWidth - 40f, 80f, label, 46, Color.white);
            carousel.introImages.Add(rect);
            var dim = RepairUi.Box("Selected", rect, 0f, 0f, PageWidth, PageHeight, new Color(0f, 0f, 0f, 0.25f), blocks: false);
            selectedPanels?.Add(dim.gameObject);
            if (panelsAnim != null)
            {
                var spark = RepairUi.Box("Spark", rect, (PageWidth / 2f) - 60f, (PageHeight / 2f) - 60f, 90f, 90f, Color.white, "star", blocks: false);
                var animator = MapClips.Breathe(spark.gameObject);
                // The spark starts at rest; its animation runs only after other code enables the
                // animator.
                animator.enabled = false;
                panelsAnim.Add(spark.gameObject);
            }
        }
        RepairUi.Label("SwipeHint", parent, 0f, -400f, 1200f, 80f, "Swipe or tap a picture", 44, Palette.Ink);
    }
}
