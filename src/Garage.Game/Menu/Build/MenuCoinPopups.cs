/*
 * Builds three popups and wires their buttons to the components that run them. BuildInto makes
 * them in drawing order, links the low-coins popup to the other two and returns all three, so it
 * also serves a scene that has no menu. Build is the entry for the main menu: it calls BuildInto,
 * stores the results in the shared MenuBuild and connects the home screen's warning.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>
/// The coin popups shared by the menu and the mechanic shop: the low-coins popup, the
/// not-enough-coins popup with its video offer and cool-down, and the no-internet note.
/// </summary>
internal static class MenuCoinPopups
{
    public static void Build(MenuBuild build)
    {
        var parts = BuildInto(build.Root, build.Menu);
        build.NotEnoughCoinsPopup = parts.NotEnoughCoins;
        build.InternetNote = parts.InternetNote;
        build.LowCoinsPopup = parts.LowCoins;
        // The warning must already be in MenuBuild when this runs, which is why the home screen is
        // built earlier; without one the link is skipped.
        if (build.CoinWarning != null)
        {
            build.CoinWarning.Warning = parts.LowCoins;
        }
    }

    /// <summary>Builds the three popups under a parent (hidden); the menu, when given, follows the coins.</summary>
    public static CoinPopups BuildInto(Transform parent, MainMenuScript? menu)
    {
        // Later siblings draw on top: the low-coins popup opens the other two over itself.
        var low = LowCoins(parent, out var lowCoins);
        var notEnough = NotEnoughCoins(parent, menu);
        var internet = InternetNote(parent);
        // LowCoins is created before the other two popups exist, so its references to them can be
        // filled in only now.
        lowCoins.Not_EnoughCash = notEnough;
        lowCoins.InternetAvaliability = internet;
        return new CoinPopups(low, notEnough, internet);
    }

    private static GameObject InternetNote(Transform parent)
    {
        var note = ClipPopup(parent, "InternetNote", 900, 520, out var window);
        Label(window, "InternetNoteText", "No internet right now.\nTry again later!", 0, 80, 800, 220, BodySize);
        // Closing switches off the note's root directly, with no component and no closing clip
        // involved.
        Button(window, "InternetNoteOk", "OK", 0, -160, 320, 130, Palette.Green, () => note.SetActive(false), HeadingSize);
        return note;
    }

    private static GameObject NotEnoughCoins(Transform parent, MainMenuScript? menu)
    {
        var popup = ClipPopup(parent, "NotEnoughCoinsPopup", 1100, 760, out var window);
        var cash = popup.AddComponent<NotEnoughCash>();
        cash.Not_Enough_Cash = popup;
        cash.Not_Enough_Cash_Anim = window.gameObject;
        Label(window, "NotEnoughCoinsTitle", "Get more coins!", 0, 280, 900, 120, HeadingSize);

        var video = popup.AddComponent<CreditVideoAdd>();
        // The same configured amount feeds this component, the button's label and the collected
        // message, so a change in MenuConfig reaches all three.
        video.Remote_VideoAd = MenuConfig.CoolDownVideoReward;
        // Null when the popups are built without a menu, so code that uses this field cannot count
        // on it.
        video.mainMenuScriptObj = menu;
        var button = Button(window, "CoinVideoButton", "", 0, 10, 520, 320, Palette.Yellow, video.FiveStarButton, art: "button.yellow");
        Picture(button.transform, "CoinVideoPile", -120, 30, 200, 170, Color.white, "coin.stack");
        Label(button.transform, "CoinVideoAmount", "+" + MenuConfig.CoolDownVideoReward, 110, 30, 260, 110, HeadingSize, Palette.Ink);
        var spin = Picture(button.transform, "CoinVideoSparkle", 210, 120, 90, 90, Palette.Gold, "star");
        // The sparkle, the timer and the no-video text all start hidden and are handed to the
        // component by reference, so they must stay separate objects and not be merged into the
        // button's art.
        spin.gameObject.SetActive(false);
        video.spin = spin.gameObject;
        var timer = Picture(button.transform, "CoinVideoTimer", 0, -105, 300, 80, Palette.PanelCream, "panel.cream");
        video.RTime = Label(timer.transform, "CoinVideoTime", "", 0, 0, 280, 70, BodySize - 8);
        timer.gameObject.SetActive(false);
        video.Timer = timer.gameObject;
        var noVideo = Label(window, "NoVideoText", "No video right now", 0, -210, 800, 70, SmallSize, Palette.Red);
        noVideo.gameObject.SetActive(false);
        // Both components hold the same text object, so a change of its visibility through one is
        // seen by the other.
        video.AdNotAvaliable = noVideo.gameObject;
        cash.NO_Ads = noVideo.gameObject;
        CloseButton(window, "NotEnoughCoinsClose", 1100, 760, cash.Close);

        // Hangs under the popup's root and not its window, so it covers the full screen and does
        // not scale with the window, yet it disappears whenever the popup is hidden.
        var collected = Node(popup.transform, "CoinVideoCollected", 0, 0, MenuLayout.Width, MenuLayout.Height);
        var collectedWindow = Picture(collected.transform, "CoinVideoCollectedWindow", 0, 0, 1000, 620, Palette.PanelCream, "panel.cream", blocksTaps: true);
        // This window needs clips of its own because it opens apart from the popup's main window;
        // NotEnoughCash receives it below as Free.
        MenuClips.AddPopupClips(collectedWindow.gameObject);
        Picture(collectedWindow.transform, "CoinVideoCollectedPile", 0, 130, 260, 220, Color.white, "coin.stack");
        Label(collectedWindow.transform, "CoinVideoCollectedText", "You got " + MenuConfig.CoolDownVideoReward + " coins!", 0, -60, 900, 110, HeadingSize - 8);
        Button(collectedWindow.transform, "CoinVideoCollectedContinue", "Great!", 0, -210, 380, 130, Palette.Green, cash.Continue, HeadingSize);
        collected.SetActive(false);
        // One component gets the panel and the other gets both panel and window, so replacing
        // either object means updating these three assignments together.
        video.VideoAds_CollectCoins = collected;
        cash.CollectCoins = collected;
        cash.Free = collectedWindow.gameObject;
        return popup;
    }

    /// <summary>
    /// Hands out the component besides the popup, because BuildInto has to link it to popups that
    /// are built later.
    /// </summary>
    private static GameObject LowCoins(Transform parent, out LowCoins low)
    {
        var popup = ClipPopup(parent, "LowCoinsPopup", 1000, 640, out var window);
        low = popup.AddComponent<LowCoins>();
        low.Low_Coins_Pannel = popup;
        low.PannelAnim = window.gameObject;
        Picture(window, "LowCoinsPile", 0, 170, 220, 180, Color.white, "coin.stack");
        Label(window, "LowCoinsText", "You are low on coins!", 0, 20, 900, 110, HeadingSize - 8);
        // The methods are passed directly, which binds them to the component at once; a lambda
        // would not compile here, since C# does not let one capture an out parameter.
        Button(window, "LowCoinsFree", "Free coins", -220, -190, 400, 140, Palette.Green, low.Not_EnoughCash_Button, BodySize);
        Button(window, "LowCoinsLater", "Later", 220, -190, 400, 140, Palette.Orange, low.Cancel, BodySize, "button.orange");
        return popup;
    }
}
