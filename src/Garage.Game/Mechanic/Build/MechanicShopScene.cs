/*
 * Assembles the whole mechanic shop under one root object that stays inactive until everything is
 * wired. The order matters: the chooser and purchase components come first, then the chooser's
 * cards, then the outfit panels, and last the popups that depend on the lists filled by those
 * panels. A MechanicShopBuild carries the shared root, components and lists from one builder to
 * the next.
 */
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Mechanic.Build;

/// <summary>
/// "MechanicShop": the chooser of four mechanics (three to buy), each mechanic's outfit panel with
/// three looks (two to buy), the confirm popups and the free-coin popups.
/// </summary>
public static class MechanicShopScene
{
    public const float CardWidth = 400f;

    public static void Build(Scene scene)
    {
        // The parameter is not needed: the root is created with a null parent.
        _ = scene;
        var root = Node(null, SceneNames.MechanicShop, 0, 0, MenuLayout.Width, MenuLayout.Height);
        // Keeps the components from going live with half-filled lists and missing references; the
        // last line switches the root on.
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var chooser = root.AddComponent<Select_Character>();
        var purchase = root.AddComponent<PlayerPrefs_Characters>();
        // The array starts at mechanic 2, so index 0 is the 150 coins for Character2.
        purchase.Character2 = MechanicShopConfig.MechanicPrices[0];
        purchase.Character3 = MechanicShopConfig.MechanicPrices[1];
        purchase.Character4 = MechanicShopConfig.MechanicPrices[2];

        var env = Picture(root.transform, "ShopBackground", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.SkyBackdrop, blocksTaps: true);
        Picture(env.transform, "ShopGround", 0, MenuLayout.Bottom + 130, MenuLayout.Width, 260, Palette.Grass);
        // Both chooser fields must be set before the outfit panels are built, because each panel
        // copies them.
        chooser.Select_Character_Env = env.gameObject;
        var chooserPanel = Node(root.transform, "MechanicChooser", 0, 0, MenuLayout.Width, MenuLayout.Height);
        chooser.Select_Character1 = chooserPanel;

        var shop = new MechanicShopBuild(root.transform, chooser, purchase);
        MechanicChooser.Build(shop, chooserPanel.transform);
        for (var mechanic = 1; mechanic <= MechanicKeys.Mechanics; mechanic++)
        {
            MechanicOutfits.Build(shop, mechanic);
        }
        MechanicChooser.BuildPopups(shop);

        // One pair of popups serves the chooser and the four outfit panels alike, so this loop
        // needs the panel list to be complete.
        var coins = MenuCoinPopups.BuildInto(root.transform, null);
        chooser.Not_Enough_Cash = coins.NotEnoughCoins;
        chooser.InternetAvaliability = coins.InternetNote;
        foreach (var outfits in shop.OutfitPanels)
        {
            outfits.Not_Enough_Cash = coins.NotEnoughCoins;
            outfits.InternetAvaliability = coins.InternetNote;
        }

        // The loading screen starts hidden and is handed to the chooser, which holds the reference
        // for showing it.
        var loading = Picture(root.transform, "ShopLoading", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.SkyBackdrop, blocksTaps: true);
        Label(loading.transform, "ShopLoadingText", "Loading...", 0, 0, 1000, 160, TitleSize, Palette.White);
        loading.gameObject.SetActive(false);
        chooser.Loading = loading.gameObject;
        root.SetActive(true);
    }
}
