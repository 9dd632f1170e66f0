/*
 * Builds the coins popup and registers it as a child panel of the menu. One FreeCoinsScript on the
 * panel root runs it, so Build adds that script first: the offers below take its methods as click
 * actions, and the notes and the reward view are stored in its fields. Offer and Note make the
 * left and right halves, which differ by the sign of x. The reward view hangs under the same
 * panel, so it goes away whenever the panel is hidden.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Menu.Coins;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>Child panel 1, the coins panel: two free-coin videos and the coins-collected panel.</summary>
internal static class MenuCoinsPanel
{
    public static void Build(MenuBuild build)
    {
        var menu = build.Menu;
        var panel = Popup(build.Root, "CoinsPanel", 1200, 760, out var window);
        var freeCoins = panel.AddComponent<FreeCoinsScript>();
        freeCoins.mainMenuScriptObj = menu;
        freeCoins.interstitalReward = MenuConfig.SmallVideoReward;
        freeCoins.videoReward = MenuConfig.BigVideoReward;
        Label(window, "CoinsTitle", "Free coins!", 0, 280, 900, 120, HeadingSize);
        Offer(window, "SmallVideoOffer", -270, MenuConfig.SmallVideoReward, freeCoins.ShowInterstitialRewardedAd);
        Offer(window, "BigVideoOffer", 270, MenuConfig.BigVideoReward, freeCoins.ShowVideoRewardedAd);
        freeCoins.noInterstitialAdTxt = Note(window, "NoSmallVideoText", -270);
        freeCoins.noVideoAdTxt = Note(window, "NoBigVideoText", 270);
        CloseButton(window, "CoinsClose", 1200, 760, () => menu.CloseChildPanel(MainMenuScript.CoinsPanel));

        // Added to the panel after the window, so it draws over the two offers, and kept off until
        // there is a reward to show.
        var collected = Node(panel.transform, "CoinsCollected", 0, 0, MenuLayout.Width, MenuLayout.Height);
        var collectedWindow = Picture(collected.transform, "CoinsCollectedWindow", 0, 0, 1000, 620, Palette.PanelCream, "panel.cream", blocksTaps: true);
        Picture(collectedWindow.transform, "CoinsCollectedPile", 0, 130, 260, 220, Color.white, "coin.stack");
        freeCoins.rewardedText = Label(collectedWindow.transform, "CoinsCollectedText", "", 0, -60, 900, 110, HeadingSize - 8);
        Button(collectedWindow.transform, "CoinsCollectedContinue", "Great!", 0, -210, 380, 130, Palette.Green, freeCoins.ContinueBtn, HeadingSize);
        collected.SetActive(false);
        freeCoins.coinsCollectionPanel = collected;
        build.SetChildPanel(MainMenuScript.CoinsPanel, panel);
    }

    /// <summary>
    /// The caption is made from the same constant that Build gives the script, so 25 reads "Video
    /// +25". At x = -270 and 270 and 440 wide, the two buttons leave a gap of 100 pixels.
    /// </summary>
    private static void Offer(Transform window, string name, float x, int coins, Action watch)
    {
        var offer = Button(window, name, "", x, -20, 440, 380, Palette.Yellow, watch, art: "button.yellow");
        Picture(offer.transform, name + "Coins", 0, 70, 200, 170, Color.white, "coin.stack");
        Label(offer.transform, name + "Amount", "Video +" + coins, 0, -110, 400, 110, HeadingSize, Palette.Ink);
    }

    /// <summary>
    /// Returns the object and not the label, because the script's fields hold a GameObject that can
    /// be switched on.
    /// </summary>
    private static GameObject Note(Transform window, string name, float x)
    {
        var note = Label(window, name, "No video right now", x, -280, 440, 70, SmallSize, Palette.Red);
        note.gameObject.SetActive(false);
        return note.gameObject;
    }
}
