using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Shell;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>
/// Build position 1, "MainMenu": the home screen with its promotion, the selection screen with its
/// four carousels, the popups, the coin popups, the settings and the daily calendar.
/// </summary>
public static class MainMenuScene
{
    public const string RootName = "MainMenu";

    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var root = Node(null, RootName, 0, 0, MenuLayout.Width, MenuLayout.Height);
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<MainMenuScript>();
        Configure(menu);
        var background = Picture(root.transform, "Background", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.SkyBackdrop, blocksTaps: true);
        Picture(root.transform, "Ground", 0, MenuLayout.Bottom + 130, MenuLayout.Width, 260, Palette.Grass);

        var build = new MenuBuild(root.transform, menu);
        var home = MenuHome.Build(build);
        var selection = MenuSelection.Build(build);
        MenuPopups.Build(build);
        MenuCoinPopups.Build(build);
        MenuDaily.Build(build);
        var loading = MenuPopups.LoadingPanel(build);
        var overlay = MenuPopups.SwitchOverlay(build);
        menu.mainPanels = [overlay, home, selection, loading];
        build.FinishChildPanels();
        if (build.ShopLink != null)
        {
            build.ShopLink.loading = loading;
        }

        // Tells the older title road, when it added this scene beside itself, that the menu is up.
        var loaded = root.AddComponent<CheckMainMenuLoad>();
        loaded.MainMenu_Pannel = root;
        loaded.MainMenu_Environment = background.gameObject;

        var box = root.AddComponent<Animation>();
        box.clip = MenuClips.BonusBox(build.BonusBoxPath);
        root.SetActive(true);
    }

    private static void Configure(MainMenuScript menu)
    {
        menu.washLevelPrices = [.. MenuConfig.WashLevelPrices];
        menu.dentingLevelPrices = [.. MenuConfig.DentingLevelPrices];
        menu.carPrices = [.. MenuConfig.CarPrices];
        menu.startUpBonus = MenuConfig.StartUpBonus;
        menu.childPanelAnimTime = MenuConfig.ChildPanelAnimTime;
        // Every link of the game comes from the promotion settings file, as the level end's rate-us does.
        var links = ShellSettings.Promo;
        menu.shareNetworkLink = links.ShareText;
        menu.storePageLink = links.StorePage;
        menu.developerPageLink = links.DeveloperPage;
        menu.privacyPolicyLink = links.PrivacyPolicy;
    }
}
