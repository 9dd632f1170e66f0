/*
 * Builds the selection screen in code and hands its parts to the menu script along the way. Build
 * makes one full-size node, fills it with the mode, wash, denting and car carousels, then adds the
 * back button, coin badge and GO! button. The carousels come from MenuCarousel.Build, which takes
 * a count, a picture chooser and a callback that captions a bubble and covers it with a lock.
 * Locks and prices are appended to lists that the menu or its ModeSelctionUnlock component holds,
 * and the finished carousel is registered with the build as a child panel.
 */
using Garage.Engine;
using Garage.Game.Common;

using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>Main panel 2, the selection screen: the mode, wash level, denting level and car carousels.</summary>
internal static class MenuSelection
{
    /// <summary>Pictures of the mode bubbles, by mode index.</summary>
    private static readonly string[] ModeArt = ["tool.Sponge.1", "car1.wheel", "tool.Wrench.1", "tool.Hammer.1"];

    /// <summary>Tints of the five cars.</summary>
    public static readonly Color[] CarTints = [Color.white, Palette.ButtonBlue, Palette.Green, Palette.Purple, Palette.Gold];

    public static GameObject Build(MenuBuild build)
    {
        var menu = build.Menu;
        var selection = Node(build.Root, "Selection", 0, 0, MenuLayout.Width, MenuLayout.Height);
        var t = selection.transform;
        BuildModes(build, t);
        BuildLevels(build, t, LevelKind.Wash);
        BuildLevels(build, t, LevelKind.Denting);
        BuildCars(build, t);

        Button(t, "SelectionBack", "Back", -800, 450, 240, 120, Palette.Orange, menu.GoBack, BodySize, "button.orange");
        menu.gameScores.Add(MenuHome.CoinBadge(t, "SelectionCoins", 760, 460));
        menu.nextBtn = Button(t, "NextButton", "GO!", 0, -468, 420, 120, Palette.Green, menu.GoToNext, HeadingSize).gameObject;
        // Hidden only once all parts are in place; the caller receives an inactive object and has
        // to activate it to show the screen.
        selection.SetActive(false);
        return selection;
    }

    private static void BuildModes(MenuBuild build, Transform selection)
    {
        var menu = build.Menu;
        // The unlock component sits on the root, not on the selection node, so hiding the
        // selection does not deactivate it.
        var modes = build.Root.gameObject.AddComponent<ModeSelctionUnlock>();
        menu.modeSelection = modes;
        // The index k picks from ModeArt, which has four entries, and from MenuConfig.ModeNames,
        // so MenuMode.Count must not exceed the length of either.
        var carousel = MenuCarousel.Build(build, selection, "Modes", "Choose a game", MenuMode.Count, k => ModeArt[k], (k, bubble, _) =>
        {
            MenuCarousel.Caption(bubble, "ModeName" + k, MenuConfig.ModeNames[k]);
            // The cover is as large as the bubble. Without tintArt, Picture would draw a found
            // sprite in plain white and the lock colour would be lost.
            var cover = Picture(bubble, "ModeLock" + k, 0, 0, MenuConfig.BubbleSize, MenuConfig.BubbleSize, Palette.Lock, "button.round.purple", tintArt: true);
            Picture(cover.transform, "ModeLockIcon" + k, 0, 45, 160, 160, Color.white, "lock");
            Label(cover.transform, "ModeLockVideo" + k, "Video", 0, -90, 280, 76, BodySize, Palette.White);
            modes.modeLockepanels.Add(cover.gameObject);
        });
        carousel.isModeSelection = true;
        modes.adButton = MenuCarousel.VideoOffer(carousel.transform, "ModeVideoButton", modes.ShowAd);
        menu.modesScrollInstance = carousel;
        build.SetChildPanel(MainMenuScript.ModeCarousel, carousel.gameObject);
    }

    private static void BuildLevels(MenuBuild build, Transform selection, LevelKind kind)
    {
        var menu = build.Menu;
        var wash = kind == LevelKind.Wash;
        var name = wash ? "WashLevels" : "DentingLevels";
        var count = wash ? MenuKeys.WashLevels : MenuKeys.DentingLevels;
        // The two lists are picked once here, so a single bubble callback serves both kinds of
        // level.
        var overlays = wash ? menu.lockedCarWashLevels : menu.lockedDentingLevels;
        var prices = wash ? menu.washLevelPricesTxt : menu.dentingLevelPricesTxt;
        // The pictures repeat every six levels: k = 0 gives number 1, k = 5 gives 6, and k = 6
        // starts again at 1.
        var carousel = MenuCarousel.Build(build, selection, name, wash ? "Car wash: choose a level" : "Dent fixing: choose a level", count,
            k => wash ? "tool.Sponge." + ((k % 6) + 1) : "tool.Hammer." + ((k % 6) + 1), (k, bubble, view) =>
        {
            MenuCarousel.Caption(bubble, name + "Name" + k, "Level " + (k + 1));
            // The index stays zero-based while the caption adds one: the bubble that reads "Level
            // 5" passes 4 to OpenLevelLockedPanel.
            var place = k;
            var (overlay, price) = MenuCarousel.PriceLock(view, bubble, (wash ? "WashLock" : "DentingLock") + k, () => menu.OpenLevelLockedPanel(place));
            overlays.Add(overlay);
            prices.Add(price);
        });
        carousel.lockString = wash ? MenuKeys.WashLevelLockPrefix : MenuKeys.DentingLevelLockPrefix;
        var offer = MenuCarousel.VideoOffer(carousel.transform, wash ? "WashVideoButton" : "DentingVideoButton", menu.BuyLockedLevelWithAd);
        // The same offer goes to the carousel and to the menu's lockLevels. Build makes the wash
        // carousel first, so its offer precedes the denting one in that list.
        carousel.unlockwithAd = offer;
        menu.lockLevels.Add(offer);
        if (wash)
        {
            menu.carwashScrollInstance = carousel;
            build.SetChildPanel(MainMenuScript.WashCarousel, carousel.gameObject);
        }
        else
        {
            menu.carDentingScrollInstance = carousel;
            build.SetChildPanel(MainMenuScript.DentingCarousel, carousel.gameObject);
        }
    }

    private static void BuildCars(MenuBuild build, Transform selection)
    {
        var menu = build.Menu;
        var carousel = MenuCarousel.Build(build, selection, "Cars", "Choose a car", MenuKeys.Cars, CarArt, (k, bubble, view) =>
        {
            MenuCarousel.Caption(bubble, "CarName" + k, "Car " + (k + 1));
            var car = k;
            var (overlay, price) = MenuCarousel.PriceLock(view, bubble, "CarLock" + k, () =>
            {
                // OpenChildPanel is told only which panel to open, not which car was tapped, so
                // the car is passed to GoToScrollSelection first.
                menu.GoToScrollSelection(car);
                menu.OpenChildPanel(MainMenuScript.CarUnlockPanel);
            });
            // Overlay, price and sprite are appended in the same call, which keeps the three lists
            // in step by car.
            menu.lockedCarPanels.Add(overlay);
            menu.carPriceTxts.Add(price);
            menu.smallCarSprites.Add(MenuArt.Get(CarArt(k)));
        });
        // Tints are set after the build and tell apart cars that share a picture: 0, 2 and 4 are
        // white, green and gold. CarTints has five entries, so a sixth bubble with an Image would
        // throw here.
        foreach (var (bubble, k) in carousel.animPanelsObj.Select((art, k) => (art, k)))
        {
            if (bubble.GetComponent<Engine.UI.Image>() is { } picture)
            {
                picture.color = CarTints[k];
            }
        }
        carousel.lockString = MenuKeys.LockedCarPrefix;
        var offer = MenuCarousel.VideoOffer(carousel.transform, "CarVideoButton", menu.BuyCarWithAd);
        carousel.unlockwithAd = offer;
        menu.carUnlock = offer;
        menu.carSelectionScrollInstance = carousel;
        build.SetChildPanel(MainMenuScript.CarCarousel, carousel.gameObject);
    }

    public static string CarArt(int car) => car % 2 == 0 ? "car1.body" : "car2.body";
}
