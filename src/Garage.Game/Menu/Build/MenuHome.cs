/*
 * Builds the home screen and returns its root, with the labels and buttons that change at run time
 * handed to the menu script, and the shop link and coin warning handed to the build object. The
 * button row is made from a table, with one slot left free for the share button, which
 * MenuPromotion.Build adds later at the place and size passed to it. The mechanic figure is a
 * stack of pictures, one for each look, with a single one visible. The look tables and LookArt are
 * public, so other screens can draw the same figures.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Mechanic;
using Garage.Game.Mechanic.Build;
using Garage.Game.Menu.Coins;
using Garage.Game.Shell;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>Main panel 1, the home screen: title, coins, the chosen mechanic, Play and the home buttons.</summary>
internal static class MenuHome
{
    /// <summary>Tints of the twelve mechanic looks: outfit 1 is the figure as drawn, outfits 2 and 3 recolour it.</summary>
    public static readonly Color[] LookTints =
    [
        Color.white, Color.FromHex("#FFE27A"), Color.FromHex("#9BE7A0"),
        Color.white, Color.FromHex("#FFC27A"), Color.FromHex("#9CC8FF"),
        Color.white, Color.FromHex("#D3B5FF"), Color.FromHex("#FF9E9A"),
        Color.white, Color.FromHex("#FFD27A"), Color.FromHex("#8FE8DA"),
    ];

    /// <summary>The figure of each of the four mechanics.</summary>
    private static readonly string[] MechanicArt = ["mechanic", "customer1", "customer2", "customer3"];

    /// <summary>The figure a look (1..12) is drawn with.</summary>
    public static string LookArt(int look) => MechanicArt[(look - 1) / MechanicKeys.OutfitsPerMechanic];

    /// <summary>Place of the share button (the promotion's) in the row of home buttons.</summary>
    private const int ShareSlot = 6;

    private const float RowY = -430f;

    /// <summary>
    /// Width and height of a row button; the share button gets the same size, so it matches its
    /// neighbours.
    /// </summary>
    private static readonly System.Numerics.Vector2 RowButton = new(190, 150);

    /// <summary>
    /// Slots are 205 apart and buttons 190 wide, which leaves 15 pixels between them. Slot 0 is at
    /// -820 and slot 8 at 820, so nine slots are centred on the screen; a tenth would run off the
    /// right edge.
    /// </summary>
    private static float RowX(int slot) => -820f + (slot * 205f);

    public static GameObject Build(MenuBuild build)
    {
        var menu = build.Menu;
        var home = Node(build.Root, "Home", 0, 0, MenuLayout.Width, MenuLayout.Height);
        var t = home.transform;
        Label(t, "HomeTitle", "Garage Kids", 60, 320, 800, 120, TitleSize + 10, Palette.White);

        // The menu keeps these labels in lists, so one score can be shown in several places.
        menu.gameScores.Add(CoinBadge(t, "HomeCoins", -760, 460));
        menu.lbScores.Add(Badge(t, "HomePoints", -420, 460, "star"));

        var removeAds = Button(t, "RemoveAdsButton", "No Ads", 760, 460, 300, 110, Palette.Purple, menu.RemoveadWithAds, SmallSize + 4, "button.purple");
        var counter = Picture(removeAds.transform, "RemoveAdsBadge", 140, 45, 70, 70, Palette.Red, "button.round.red");
        menu.removeAdCounter = Label(counter.transform, "RemoveAdsCounter", "3", 0, 0, 70, 70, SmallSize, Palette.White);
        menu.removeAds = removeAds.gameObject;

        MechanicDisplay(t);

        Button(t, "PlayButton", "PLAY", 60, 0, 560, 220, Palette.Green, menu.PlayBtn, TitleSize + 20);

        // An object without a picture that only carries the scene link. It is made before the
        // table below, which uses its Open method for the Mechanic button.
        var link = Node(t, "MechanicShopLink", 0, 0, 1, 1).AddComponent<MenuSceneLink>();
        link.sceneName = SceneNames.MechanicShop;
        build.ShopLink = link;

        // The order here is the order on screen, from left to right.
        var row = new (string Name, string Caption, Color Colour, Action Click)[]
        {
            ("SettingsButton", "Settings", Palette.ButtonBlue, menu.GoToSettingsPanel),
            ("CoinsButton", "Coins", Palette.Gold, menu.GoToShop),
            ("MiniGamesButton", "Games", Palette.Purple, () => menu.OpenChildPanel(MainMenuScript.ExtraPanel)),
            ("MechanicShopButton", "Mechanic", Palette.Orange, link.Open),
            ("RateButton", "Rate", Palette.Yellow, menu.GoRateUsPanel),
            ("MoreGamesButton", "More", Palette.Green, menu.GoToMoreByUs),
            ("PrivacyButton", "Privacy", Palette.Purple, menu.ShowPrivacyPolicy),
            ("QuitButton", "Quit", Palette.Red, menu.ShowQuitPanel),
        };
        for (var k = 0; k < row.Length; k++)
        {
            var (name, caption, colour, click) = row[k];
            // Entries from ShareSlot on move one place right. "More" (k = 5) stays in slot 5,
            // while "Privacy" (k = 6) goes to slot 7 at x = 615, which leaves slot 6 at x = 410
            // for the share button.
            var slot = k < ShareSlot ? k : k + 1;
            Button(t, name, caption, RowX(slot), RowY, RowButton.X, RowButton.Y, colour, click, SmallSize - 2);
        }
        // The music hangs under the menu root and not under home, so hiding the home screen does
        // not switch it off. The promotion gets it for its promo panel.
        var music = new GameObject("MenuMusic");
        music.transform.SetParent(build.Root, false);
        music.AddComponent<Sound3>();
        MenuPromotion.Build(home, music, new System.Numerics.Vector2(RowX(ShareSlot), RowY), RowButton);

        build.CoinWarning = home.AddComponent<Warning_Coins>();
        return home;
    }

    /// <summary>A cream badge with a coin and the coin count; returns the count's label.</summary>
    public static Engine.UI.Text CoinBadge(Transform parent, string name, float x, float y) => Badge(parent, name, x, y, "coin");

    /// <summary>
    /// The given name goes to the count label, and the background and icon add a suffix to it. The
    /// icon ends at x = -55, just where the left-aligned number begins, so longer counts grow away
    /// from it.
    /// </summary>
    private static Engine.UI.Text Badge(Transform parent, string name, float x, float y, string icon)
    {
        var badge = Picture(parent, name + "Badge", x, y, 300, 110, Palette.PanelCream, "panel.cream");
        Picture(badge.transform, name + "Icon", -100, 0, 90, 90, icon == "coin" ? Palette.Gold : Palette.Yellow, icon);
        return Label(badge.transform, name, "0", 40, 0, 190, 100, HeadingSize - 8, Palette.Ink, TextAnchor.MiddleLeft);
    }

    /// <summary>The mechanic of the saved look.</summary>
    private static void MechanicDisplay(Transform parent)
    {
        var holder = Node(parent, "HomeMechanic", -560, -90, 340, 460);
        var display = holder.AddComponent<Player_Pref_Character>();
        for (var look = 1; look <= MechanicKeys.Looks; look++)
        {
            // Looks count from 1 and the tables from 0. With three outfits per mechanic, look 5
            // takes tint 4 and figure (5 - 1) / 3 = 1, "customer1". LookTints needs an entry for
            // every look, or this index fails.
            var picture = Picture(holder.transform, "Look" + look, 0, 0, 340, 460, LookTints[look - 1], LookArt(look), tintArt: true);
            // Look 1 is visible at first. The pictures share one place, and the list keeps them in
            // look order, with look 1 at index 0.
            picture.gameObject.SetActive(look == 1);
            display.Character_Mechanics.Add(picture.gameObject);
        }
    }
}
