using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Common;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>Builds one bubble carousel: its panel, title, strip of bubbles and video offer.</summary>
internal static class MenuCarousel
{
    /// <summary>Height of the strip's centre above the screen's centre.</summary>
    public const float StripY = -40f;

    public static BubbleScrollView Build(MenuBuild build, Transform selection, string name, string title, int count, Func<int, string> artOf, Action<int, Transform, BubbleScrollView> decorate)
    {
        var panel = Node(selection, name, 0, 0, MenuLayout.Width, MenuLayout.Height);
        Label(panel.transform, name + "Title", title, 0, 330, 1200, 130, HeadingSize + 8, Palette.White);
        var strip = Node(panel.transform, name + "Strip", 0, StripY, MenuConfig.PageWidth, MenuConfig.BubbleSize);
        var carousel = panel.AddComponent<BubbleScrollView>();
        carousel.mainMenuScriptInstance = build.Menu;
        carousel.btnsContainer = Rect(strip);
        carousel.swipeThrustHold = MenuConfig.SwipeThreshold;
        carousel.spaceBetweenScrollerBtns = MenuConfig.BubbleGap;
        for (var k = 0; k < count; k++)
        {
            var place = k;
            var bubble = Picture(strip.transform, name + "Bubble" + k, 0, 0, MenuConfig.BubbleSize, MenuConfig.BubbleSize, Palette.PanelCream, "button.round.yellow", blocksTaps: true);
            bubble.gameObject.AddComponent<Button>().onClick.AddListener(() =>
            {
                // A swipe that ends over the bubble it started on is no tap on it.
                if (carousel.IsTap())
                {
                    carousel.GoToDesiredBtn(place);
                }
            });
            var art = Picture(bubble.transform, name + "Art" + k, 0, 50, 240, 200, Color.white, artOf(k));
            var pulse = art.gameObject.AddComponent<Animator>();
            pulse.clip = MenuClips.Pulse();
            pulse.enabled = false;
            var cover = Picture(bubble.transform, name + "Cover" + k, 0, 0, MenuConfig.BubbleSize, MenuConfig.BubbleSize, Palette.Shade, "button.round.purple", tintArt: true);
            decorate(k, bubble.transform, carousel);
            carousel.selectionBtns.Add(Rect(bubble.gameObject));
            carousel.animPanelsObj.Add(art.gameObject);
            carousel.selectedPanels.Add(cover.gameObject);
        }
        panel.SetActive(false);
        return carousel;
    }

    /// <summary>The caption under a bubble's picture.</summary>
    public static void Caption(Transform bubble, string name, string text) =>
        Label(bubble, name, text, 0, -90, MenuConfig.BubbleSize - 90, 76, BodySize - 4, Palette.Ink);

    /// <summary>A locked bubble's cover: a lock and the price; a tap on it (not a swipe across it) calls the action.</summary>
    public static (GameObject Overlay, Text Price) PriceLock(BubbleScrollView carousel, Transform bubble, string name, Action onTap)
    {
        var overlay = Button(bubble, name, "", 0, 0, MenuConfig.BubbleSize, MenuConfig.BubbleSize, Palette.Lock, () =>
        {
            if (carousel.IsTap())
            {
                onTap();
            }
        }, art: "button.round.purple", tintArt: true);
        Picture(overlay.transform, name + "Icon", 0, 45, 160, 160, Color.white, "lock");
        Picture(overlay.transform, name + "Coin", -70, -90, 76, 76, Palette.Gold, "coin");
        var price = Label(overlay.transform, name + "Price", "0", 60, -90, 170, 86, HeadingSize, Palette.White, Engine.Rendering.TextAnchor.MiddleLeft);
        return (overlay.gameObject, price);
    }

    /// <summary>The video offer under a carousel, shown while the centred bubble is locked.</summary>
    public static GameObject VideoOffer(Transform carouselPanel, string name, Action onTap)
    {
        var offer = Button(carouselPanel, name, "Open with a video", 0, -322, 640, 110, Palette.Purple, onTap, BodySize - 6, "button.purple");
        offer.gameObject.SetActive(false);
        return offer.gameObject;
    }
}
