/*
 * Builds the menu's popups and two full-screen covers, and connects them to the menu script. Build
 * runs the popup methods in drawing order; each makes a panel, stores the parts that change later
 * in script fields, and registers the panel under its MainMenuScript index. LoadingPanel and
 * SwitchOverlay work differently: they register nothing and return a hidden object, so their
 * caller must place it. Prices and texts that depend on the game's state are left as "0" or empty
 * here.
 */
using Garage.Engine;
using Garage.Game.Common;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>The menu's child-panel popups, the loading panel and the screen-switch overlay.</summary>
internal static class MenuPopups
{
    /// <summary>
    /// Runs once for a menu, after build.Root and build.Menu are set, because the methods below
    /// read both.
    /// </summary>
    public static void Build(MenuBuild build)
    {
        // Later popups draw over earlier ones: the coins panel opens over the car unlock panel, and
        // the no-internet panel over whatever asked for the network.
        Settings(build);
        Quit(build);
        MiniGamesPanel(build);
        CarUnlock(build);
        StartUpBonus(build);
        LockedLevel(build);
        MenuCoinsPanel.Build(build);
        NoInternet(build);
    }

    /// <summary>
    /// The settings panel is built elsewhere and gets GoBack as its way out, the same method that
    /// the quit popup's "No" button uses.
    /// </summary>
    private static void Settings(MenuBuild build) =>
        build.SetChildPanel(MainMenuScript.SettingsPanel, MenuSettingsPanel.Build(build.Menu.GoBack));

    /// <summary>
    /// Both answers are plain menu methods, so the popup needs no script of its own.
    /// </summary>
    private static void Quit(MenuBuild build)
    {
        var menu = build.Menu;
        var panel = Popup(build.Root, "QuitPanel", 1000, 600, out var window);
        Label(window, "QuitQuestion", "Leave the garage?", 0, 130, 860, 140, HeadingSize);
        Button(window, "QuitYes", "Yes", -220, -130, 340, 150, Palette.Red, menu.QuitGame, HeadingSize, "button.red");
        Button(window, "QuitNo", "No", 220, -130, 340, 150, Palette.Green, menu.GoBack, HeadingSize);
        build.SetChildPanel(MainMenuScript.QuitPanel, panel);
    }

    /// <summary>
    /// MiniGames sits on the panel itself and also gets a reference to it, and its methods serve
    /// the two game buttons and the close button.
    /// </summary>
    private static void MiniGamesPanel(MenuBuild build)
    {
        var panel = Popup(build.Root, "MiniGamesPanel", 1200, 700, out var window);
        var games = panel.AddComponent<MiniGames>();
        games.MiniGamesPannel = panel;
        Label(window, "MiniGamesTitle", "Mini games", 0, 250, 900, 120, HeadingSize);
        Button(window, "ColouringButton", "Colouring", -260, -20, 440, 260, Palette.Orange, games.Drawing, HeadingSize - 8, "button.orange");
        Button(window, "LettersButton", "Letters", 260, -20, 440, 260, Palette.ButtonBlue, games.TracingBook, HeadingSize - 8, "button.blue");
        CloseButton(window, "MiniGamesClose", 1200, 700, games.Back);
        // As large as the window and added last, so while it is shown it covers the game buttons
        // and the close button and takes their taps. That keeps a second choice from being made
        // during loading.
        var loading = Picture(window, "MiniGamesLoading", 0, 0, 1200, 700, Palette.Dim, blocksTaps: true);
        Label(loading.transform, "MiniGamesLoadingText", "Loading...", 0, 0, 800, 120, HeadingSize, Palette.White);
        loading.gameObject.SetActive(false);
        games.Loading = loading.gameObject;
        build.SetChildPanel(MainMenuScript.ExtraPanel, panel);
    }

    /// <summary>
    /// The OK button closes this panel by its own index, so it does not depend on which panel was
    /// opened before it.
    /// </summary>
    private static void NoInternet(MenuBuild build)
    {
        var panel = Popup(build.Root, "NoInternetPanel", 1000, 560, out var window);
        Label(window, "NoInternetText", "No internet right now.\nTry again later!", 0, 90, 860, 240, BodySize);
        Button(window, "NoInternetOk", "OK", 0, -170, 320, 130, Palette.Green, () => build.Menu.CloseChildPanel(MainMenuScript.NoInternetPanel), HeadingSize);
        build.SetChildPanel(MainMenuScript.NoInternetPanel, panel);
    }

    /// <summary>
    /// The picture of car 0 and the price "0" are only starting values, as car 0 is open from the
    /// start. The menu holds both fields and can fill in the chosen car before the popup is shown.
    /// </summary>
    private static void CarUnlock(MenuBuild build)
    {
        var menu = build.Menu;
        var panel = Popup(build.Root, "CarUnlockPanel", 1100, 760, out var window);
        Label(window, "CarUnlockTitle", "Open this car?", 0, 290, 900, 110, HeadingSize);
        menu.carToBuyImg = Picture(window, "CarToBuy", 0, 90, 460, 260, Color.white, MenuSelection.CarArt(0));
        Picture(window, "CarPriceCoin", -100, -100, 90, 90, Palette.Gold, "coin");
        menu.carPrice = Label(window, "CarPrice", "0", 75, -100, 220, 100, HeadingSize, Palette.Ink, Engine.Rendering.TextAnchor.MiddleLeft);
        Button(window, "BuyCarButton", "Buy", -230, -270, 380, 140, Palette.Green, menu.BuyCar, HeadingSize);
        Button(window, "CarVideoUnlockButton", "Video", 230, -270, 380, 140, Palette.Purple, menu.BuyCarWithAd, HeadingSize - 8, "button.purple");
        CloseButton(window, "CarUnlockClose", 1100, 760, menu.CloseCarBuyPanel);
        build.SetChildPanel(MainMenuScript.CarUnlockPanel, panel);
    }

    /// <summary>
    /// There is no close button here, so "Claim" is the one way out that the popup itself offers.
    /// </summary>
    private static void StartUpBonus(MenuBuild build)
    {
        var menu = build.Menu;
        var panel = Popup(build.Root, "StartUpBonusPanel", 1100, 800, out var window);
        Label(window, "StartUpBonusTitle", "Welcome to the garage!", 0, 300, 1000, 120, HeadingSize);
        menu.startUpBonusBoxImg = Picture(window, "StartUpBonusBox", 0, 60, 320, 300, Palette.Orange, "panel.ribbon");
        // This is a sprite and not a scene object: it is kept ready so that the box picture can
        // change to the coin stack.
        menu.openBoxImg = MenuArt.Get("coin.stack");
        menu.startUpBonusTxt = Label(window, "StartUpBonusText", "", 0, -150, 900, 110, HeadingSize);
        Button(window, "ClaimBonusButton", "Claim", 0, -300, 420, 140, Palette.Green, menu.ClaimStartUpBonus, HeadingSize);
        build.SetChildPanel(MainMenuScript.StartUpBonusPanel, panel);
        // The path repeats the names of the panel, its window and the box. Renaming the panel or
        // the box above means changing this text too, or the lookup no longer finds the box.
        build.BonusBoxPath = "StartUpBonusPanel/StartUpBonusPanelWindow/StartUpBonusBox";
    }

    /// <summary>
    /// The price label and the warning are stored in the menu, since both change with the chosen
    /// level and the player's coins.
    /// </summary>
    private static void LockedLevel(MenuBuild build)
    {
        var menu = build.Menu;
        var panel = Popup(build.Root, "LockedLevelPanel", 1100, 760, out var window);
        Label(window, "LockedLevelTitle", "This level is locked", 0, 270, 900, 110, HeadingSize);
        Picture(window, "LockedLevelIcon", 0, 110, 170, 170, Color.white, "lock");
        Picture(window, "LockedLevelCoin", -100, -50, 90, 90, Palette.Gold, "coin");
        menu.lockedPriceTxt = Label(window, "LockedLevelPrice", "0", 75, -50, 220, 100, HeadingSize, Palette.Ink, Engine.Rendering.TextAnchor.MiddleLeft);
        // The warning has its own free strip: the price ends at y = -100 and the buttons begin at
        // -210, so showing it moves nothing. It starts hidden.
        var notEnough = Label(window, "NotEnoughCoinsText", "Not enough coins!", 0, -150, 800, 80, BodySize, Palette.Red);
        notEnough.gameObject.SetActive(false);
        menu.notEnoughCoinsTxt = notEnough.gameObject;
        Button(window, "BuyLevelButton", "Buy", -230, -280, 380, 140, Palette.Green, menu.BuyLockedLevel, HeadingSize);
        Button(window, "LevelVideoUnlockButton", "Video", 230, -280, 380, 140, Palette.Purple, menu.BuyLockedLevelWithAd, HeadingSize - 8, "button.purple");
        CloseButton(window, "LockedLevelClose", 1100, 760, menu.CloseLevelLockedPanel);
        build.SetChildPanel(MainMenuScript.LockedLevelPanel, panel);
    }

    /// <summary>Main panel 3: covers the screen while the next scene loads.</summary>
    public static GameObject LoadingPanel(MenuBuild build)
    {
        // Fills the design screen and takes taps, so nothing beneath it can be pressed while a
        // scene loads.
        var panel = Picture(build.Root, "LoadingPanel", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.SkyBackdrop, blocksTaps: true);
        Label(panel.transform, "LoadingText", "Loading...", 0, 0, 1000, 160, TitleSize, Palette.White);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>Main panel 0: bubbles that burst over the screen while it switches panels.</summary>
    public static GameObject SwitchOverlay(MenuBuild build)
    {
        // With an alpha of 0.55 the panels stay visible behind the bubbles, while taps are held
        // back during the switch.
        var overlay = Picture(build.Root, "SwitchOverlay", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.SkyBackdrop.WithAlpha(0.55f), blocksTaps: true);
        var colours = new[] { Palette.Yellow, Palette.Orange, Palette.Green, Palette.Purple, Palette.ButtonBlue };
        // Read side by side with the colours: bubble 1 is orange at (-520, 220). The loop counts
        // the spots, so a new spot needs a new colour too, or the colour index runs past the end.
        var spots = new (float X, float Y)[] { (0, 0), (-520, 220), (560, -180), (-380, -260), (440, 280) };
        for (var k = 0; k < spots.Length; k++)
        {
            // One yellow picture serves all five bubbles, because tintArt lets the colour recolour
            // it.
            Picture(overlay.transform, "SwitchBubble" + k, spots[k].X, spots[k].Y, 160, 160, colours[k], "button.round.yellow", tintArt: true);
        }
        overlay.gameObject.AddComponent<ScreenSwitchAnimScript>();
        overlay.gameObject.SetActive(false);
        return overlay.gameObject;
    }
}
