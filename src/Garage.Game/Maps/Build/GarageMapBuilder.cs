/*
 * Creates the objects of a garage map in code and connects their buttons to the map component.
 * BuildCar1 and BuildCar2 are the entries: each makes the component, lets the constructor link it
 * with the hub, runs BuildShared, and then runs the step for its own car. BuildShared sets _root,
 * _content, _bar and _shopButtons, which the later steps read, so it has to come first. Shops are
 * placed by map index, while locks, prices and popup callbacks go by the slot of a lockable shop.
 * Popups and loading screens live on a canvas of their own, outside the scrolling map.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Game.Shell;

namespace Garage.Game.Maps.Build;

/// <summary>
/// Builds a garage map beside the repair frame of its scene: the sky, the road past the seven shop
/// buildings, the top bar (home, menu, assembly, coins), the lock overlays and popups of the six
/// lockable shops, the dim and loading overlays, and the main-menu panel with the older mode screen.
/// Car 1's and car 2's own objects are added by their partial parts.
/// </summary>
internal sealed partial class GarageMapBuilder
{
    public const float ShopSpacing = 480f;
    public const float ShopSize = 340f;
    /// <summary>
    /// Six gaps between seven shops plus 450 at either end: 480 * 6 + 900 = 3780. ShopX uses the
    /// same 450 and measures from the content's middle, so shop 1 stands at 450 - 1890 = -1440 and
    /// shop 7 at 1440. Change the margin in both places or the row is no longer centred.
    /// </summary>
    public const float ContentWidth = (ShopSpacing * 6f) + 900f;

    private readonly UIManager _hub;
    private readonly GarageMap _map;
    private readonly RectTransform _canvas;
    private readonly RectTransform _popupCanvas;
    private GameObject _root = null!;
    private RectTransform _content = null!;
    /// <summary>
    /// Filled in MapShop.All order but read by MapIndex - 1 in LockOverlay, so MapShop.All has to
    /// list the shops by rising map index from 1.
    /// </summary>
    private readonly List<Button> _shopButtons = [];

    /// <summary>The map content the travel hides: the road, the title and the buttons.</summary>
    private RectTransform _bar = null!;

    /// <summary>
    /// Hub and map are linked in both directions here, before any button is made, and the prices
    /// are spread into a new collection, so a change to levelPrices leaves Car.Prices as it was.
    /// </summary>
    private GarageMapBuilder(UIManager hub, GarageMap map)
    {
        _hub = hub;
        _map = map;
        map.hub = hub;
        hub.garageMap = map;
        _canvas = RepairUi.Canvas("GarageMapCanvas", 5);
        _popupCanvas = RepairUi.Canvas("GarageMapPopupCanvas", 6);
        map.Click = ShellClips.PutDown;
        map.levelPrices = [.. map.Car.Prices];
    }

    /// <summary>Car 1's map in the repair scene, with its button on the frame's own shop map.</summary>
    public static Select_Level BuildCar1(UIManager hub)
    {
        var map = new GameObject("Select_Level").AddComponent<Select_Level>();
        var builder = new GarageMapBuilder(hub, map);
        builder.BuildShared("Car 1's garage");
        builder.BuildCar1(map);
        // Only car 1's map shares a scene with a frame whose shop map needs a way in, so BuildCar2
        // has no such step.
        builder.AddFrameButton();
        return map;
    }

    /// <summary>Car 2's map in its own scene.</summary>
    public static LevelSelectionCar2 BuildCar2(UIManager hub)
    {
        var map = new GameObject("LevelSelectionCar2").AddComponent<LevelSelectionCar2>();
        var builder = new GarageMapBuilder(hub, map);
        builder.BuildShared("Car 2's garage");
        builder.BuildCar2(map);
        return map;
    }

    /// <summary>
    /// Order matters inside: the road must be the first child of the content, the shop buttons must
    /// exist before any lock overlay, and BuildOverlays must set loadingScreen before the chain
    /// carousel reads it.
    /// </summary>
    private void BuildShared(string title)
    {
        // The root stays up while a shop plays (it carries the map music), so it neither shows nor
        // takes the pointer: the backdrop belongs to the content the travel hides, and the shop's
        // stage beneath can be seen and played.
        _root = RepairUi.Fill("Level_Selection", _canvas).gameObject;
        _root.AddComponent<AudioSource>();
        _root.AddComponent<Sound3>();
        // The root is hidden as a whole while Levels below it stays active, so showing the root
        // brings up the complete map at once.
        _map.Level_Selection = RepairUi.Hidden(_root);
        var levels = RepairUi.Fill("Levels", _root.transform);
        _map.Levels = levels.gameObject;
        RepairUi.Screen("Backdrop", levels, Palette.SkyBackdrop);
        RepairUi.Box("Sky", levels, 0f, 0f, MapUi.Width, MapUi.Height, Color.white, "backdrop.sky", blocks: false).preserveAspect = false;
        RepairUi.Box("Hills", levels, 0f, -240f, MapUi.Width, 420f, Color.white, "scenery.hills", blocks: false).preserveAspect = false;
        _bar = levels;
        // The title sits under the top banner strip; the modes button under the home button, beside the strip.
        RepairUi.Label("MapTitle", levels, 0f, BannerRoom.TopStripBottom - 60f, 900f, 110f, title, RepairUi.TitleSize);
        var scroll = RepairUi.Node("LevelSelection", levels, 0f, -70f, MapUi.Width, 700f, typeof(Image), typeof(ScrollRect), typeof(RectMask2D));
        // The clear image gives the scroll view a surface to catch drags between the shops without
        // covering the backdrop.
        scroll.gameObject.GetComponent<Image>()!.color = Color.clear;
        _content = RepairUi.Node("Content", scroll, 0f, 0f, ContentWidth, 700f);
        // Anchors and pivot all sit at the left middle, so position zero lines up the content's
        // left edge with the view's. The map therefore opens at shop 1: of the 3780 units of width
        // 1920 show, which leaves 1860 to scroll.
        _content.anchorMin = new Vector2(0f, 0.5f);
        _content.anchorMax = new Vector2(0f, 0.5f);
        _content.pivot = new Vector2(0f, 0.5f);
        _content.anchoredPosition = Vector2.Zero;
        var view = scroll.gameObject.GetComponent<ScrollRect>()!;
        view.content = _content;
        view.viewport = scroll;
        view.vertical = false;
        _map.LevelSelection = scroll.gameObject;
        _map.levelSelectionScroll = view;
        // The road has to stay child 0 of the content, because the glows of both cars are later
        // inserted at index 1, between it and the buttons.
        RepairUi.Box("Road", _content, 0f, -220f, ContentWidth, 150f, Color.white, "map.road", blocks: false).preserveAspect = false;
        foreach (var shop in MapShop.All)
        {
            _shopButtons.Add(BuildShop(shop));
        }

        BuildTopBar();
        BuildOverlays();
        // Popups and price texts are added in pairs, so one index serves both lists and follows
        // LockableShop.All.
        foreach (var lockable in LockableShop.All)
        {
            _map.lockPopups.Add(BuildLockPopup(lockable, out var price));
            _map.priceTexts.Add(price);
        }
        ModeScreenBuilder.Build(_map, _popupCanvas);
    }

    /// <summary>The x of a shop on the map content, by map index.</summary>
    public static float ShopX(MapShop shop) => 450f + ((shop.MapIndex - 1) * ShopSpacing) - (ContentWidth / 2f);

    private Button BuildShop(MapShop shop)
    {
        var x = ShopX(shop);
        var button = RepairUi.Button($"MapShop{shop.MapIndex}", _content, x, 40f, ShopSize, ShopSize, "", Color.white, EntryOf(shop), $"map.shop.{shop.MapIndex}");
        // The sign's centre lies 170 + 20 = 190 below the button's. Being 80 high, it overlaps the
        // button by 20 and hangs 60 below its edge.
        var sign = RepairUi.Box("Sign", button.transform, 0f, -ShopSize / 2f - 20f, 320f, 80f, Palette.Orange, "panel.ribbon", blocks: false);
        RepairUi.Label("Name", sign.transform, 0f, 0f, 300f, 70f, shop.Name, 40, Color.white);
        return button;
    }

    /// <summary>
    /// Binds the press to the map's entry method for this map index. The last arm takes 7 and also
    /// any number outside 1 to 6, so a new shop without an arm of its own would open the fuel shop
    /// instead of failing.
    /// </summary>
    private Action EntryOf(MapShop shop) => shop.MapIndex switch
    {
        1 => _map.Tyre_Shop,
        2 => _map.Electrician_Shop,
        3 => _map.ChassisRepair_Shop,
        4 => _map.CarWash_Shop,
        5 => _map.CarDenting_Shop,
        6 => _map.CarPaint_Shop,
        _ => _map.CarFuel_Shop,
    };

    private void BuildTopBar()
    {
        var home = RepairUi.Node("B_Home", _bar, -800f, 450f, 240f, 130f);
        _map.Home_BG = RepairUi.Box("Home_BG", _bar, -800f, 450f, 260f, 150f, Palette.White.WithAlpha(0.4f), blocks: false).gameObject;
        // The backing is made after the home node and would cover it. Moving it to the node's
        // index pushes the node one place later, so the button stays on top and the backing, 20
        // larger each way, shows as a 10-unit rim.
        _map.Home_BG.transform.SetSiblingIndex(home.GetSiblingIndex());
        RepairUi.Button("HomeButton", home, 0f, 0f, 240f, 130f, "Home", Palette.Orange, _map.Home, "button.orange");
        _map.B_Home = home.gameObject;
        RepairUi.Button("MenuButton", _bar, -800f, 300f, 260f, 130f, "Modes", Palette.ButtonBlue, _map.MainMenu, "button.blue");
        var coins = RepairUi.Node("Coins", _bar, 790f, 450f, 300f, 120f);
        RepairUi.Box("CoinIcon", coins, -90f, 0f, 100f, 100f, Color.white, "coin", blocks: false);
        // The stored amount is read once, at build time. The label joins the hub's coinsScoreTxts,
        // and that list is the way to reach it when the coins change.
        _hub.coinsScoreTxts.Add(RepairUi.Label("CoinsText", coins, 50f, 0f, 180f, 100f, Prefs.GetInt(RepairKeys.Diamond).ToString(CultureInfo.InvariantCulture), 56));
    }

    private void BuildOverlays()
    {
        // Both tints are children of the root and not of Levels, so they can still show while
        // Levels is hidden. With raycastTarget off, presses go through to what lies beneath.
        var bw = RepairUi.Screen("BW", _root.transform, new Color(0f, 0f, 0f, 0.35f));
        bw.raycastTarget = false;
        MapClips.Breathe(bw.gameObject);
        _map.BW = RepairUi.Hidden(bw.gameObject);
        var black = RepairUi.Screen("blackPanel", _root.transform, new Color(0f, 0f, 0f, 0.25f));
        black.raycastTarget = false;
        _map.blackPanel = RepairUi.Hidden(black.gameObject);
        _map.Loading = Overlay("MapLoading", "Loading...");
        _map.loadingScreen = Overlay("MapLoadingScreen", "Here we go!");
    }

    private GameObject Overlay(string name, string text)
    {
        var overlay = RepairUi.Screen(name, _popupCanvas, Palette.SkyBackdrop);
        RepairUi.Label("Text", overlay.transform, 0f, 0f, 1200f, 160f, text, RepairUi.TitleSize);
        return RepairUi.Hidden(overlay.gameObject);
    }

    /// <summary>A lock over a shop's button: it takes the press (opening the shop's lock popup) and shows the price.</summary>
    private GameObject LockOverlay(LockableShop shop)
    {
        // The overlay becomes a child of the shop's button and covers its full size, so it moves
        // with the shop and hides with it.
        var button = _shopButtons[shop.Shop.MapIndex - 1];
        var overlay = RepairUi.Button($"Lock{shop.Shop.MapIndex}", button.transform, 0f, 0f, ShopSize, ShopSize, "", Color.white, LockOpenOf(shop), "map.lock");
        // The price is found by slot and the button by map index, and the two differ: slot 0 is
        // the electrician, whose map index is 2. The text is fixed at build time from this map's
        // own car.
        var price = _map.Car.Prices[shop.Slot].ToString(System.Globalization.CultureInfo.InvariantCulture);
        RepairUi.Label("Price", overlay.transform, 0f, -(ShopSize / 2f) + 64f, 200f, 64f, price, 44);
        return overlay.gameObject;
    }

    /// <summary>
    /// Slots 0 to 4 have their own arm and the rest go to the fuel shop. Unlocked, Cross, Yes and
    /// No repeat this order, so a change to the slots has to be made in all five.
    /// </summary>
    private Action LockOpenOf(LockableShop shop) => shop.Slot switch
    {
        0 => _map.Electrician_locked,
        1 => _map.Chassis_locked,
        2 => _map.CarWash_locked,
        3 => _map.DentingShop_locked,
        4 => _map.PaintShop_locked,
        _ => _map.FuelShop_locked,
    };

    /// <summary>The lock popup and the confirm popup of one lockable shop, wired to its six members.</summary>
    private LockPopupSet BuildLockPopup(LockableShop shop, out Text price)
    {
        var map = _map;
        var set = new LockPopupSet();
        var (panel, window) = MapUi.Popup($"{shop.Prefix}_Pannel", _popupCanvas, 1000f, 700f, shop.Shop.Name + " is locked");
        set.Pannel = panel;
        set.PannelAnim = window.gameObject;
        // The glow is made before Pannel2 and beside it, so it lies behind the picture and price
        // and can be switched without them.
        set.Glow_Pannel1 = RepairUi.Box("Glow_Pannel1", window, 0f, 60f, 420f, 420f, Palette.Yellow.WithAlpha(0.5f), "map.glow", blocks: false).gameObject;
        var content = RepairUi.Fill($"{shop.Prefix}_Pannel2", window);
        set.Pannel2 = content.gameObject;
        RepairUi.Box("ShopPicture", content, 0f, 60f, 280f, 280f, Color.white, $"map.shop.{shop.Shop.MapIndex}", blocks: false);
        RepairUi.Box("CoinIcon", content, -80f, -150f, 90f, 90f, Color.white, "coin", blocks: false);
        // The text starts empty and goes back through the out parameter to priceTexts; it has to
        // be filled before the popup is shown.
        price = RepairUi.Label("Price", content, 50f, -150f, 200f, 90f, "", 60);
        RepairUi.Button($"{shop.Prefix}_UnlockButton", content, 0f, -270f, 420f, 130f, "Open it!", Palette.Green, () => Unlocked(map, shop), "button.green");
        // The size must match the popup's 1000 by 700. It puts the 120-unit cross at 440, 290,
        // with its outer edges flush with the window's corner at 500, 350.
        MapUi.Close($"{shop.Prefix}_CrossButton", window, 1000f, 700f, () => Cross(map, shop));

        // The confirm popup is a child of the lock popup's panel, so it can only be seen while
        // that panel is active, and it lies over its window.
        var (confirm, confirmWindow) = MapUi.Popup($"C_{shop.Prefix}_Pannel", panel.transform, 900f, 520f, "Spend your coins?");
        set.C_Pannel = confirm;
        set.C_PannelAnim = confirmWindow.gameObject;
        set.Glow_Pannel2 = RepairUi.Box("Glow_Pannel2", confirmWindow, 0f, 20f, 300f, 300f, Palette.Yellow.WithAlpha(0.5f), "map.glow", blocks: false).gameObject;
        RepairUi.Button($"{shop.Prefix}_YesButton", confirmWindow, -200f, -150f, 320f, 130f, "Yes", Palette.Green, () => Yes(map, shop), "button.green");
        RepairUi.Button($"{shop.Prefix}_NoButton", confirmWindow, 200f, -150f, 320f, 130f, "No", Palette.Red, () => No(map, shop), "button.red");
        return set;
    }

    /// <summary>
    /// Passes the "Open it!" press to the method of the shop in this slot; the popup buttons share
    /// one builder, so the slot is what tells the shops apart.
    /// </summary>
    private static void Unlocked(GarageMap map, LockableShop shop)
    {
        switch (shop.Slot)
        {
            case 0: map.Electrician_Unlocked(); break;
            case 1: map.Chassis_Unlocked(); break;
            case 2: map.CarWash_Unlocked(); break;
            case 3: map.DentingShop_Unlocked(); break;
            case 4: map.PaintShop_Unlocked(); break;
            default: map.FuelShop_Unlocked(); break;
        }
    }

    private static void Cross(GarageMap map, LockableShop shop)
    {
        switch (shop.Slot)
        {
            case 0: map.Electrician_Cross(); break;
            case 1: map.Chassis_Cross(); break;
            case 2: map.CarWash_Cross(); break;
            case 3: map.DentingShop_Cross(); break;
            case 4: map.PaintShop_Cross(); break;
            default: map.FuelShop_Cross(); break;
        }
    }

    /// <summary>
    /// Confirming runs the purchase method of the slot's shop on the map; no coins are checked or
    /// taken in the builder.
    /// </summary>
    private static void Yes(GarageMap map, LockableShop shop)
    {
        switch (shop.Slot)
        {
            case 0: map.Electrician_Purchased_Yes(); break;
            case 1: map.Chassis_Purchased_Yes(); break;
            case 2: map.CarWash_Purchased_Yes(); break;
            case 3: map.DentingShop_Purchased_Yes(); break;
            case 4: map.PaintShop_Purchased_Yes(); break;
            default: map.FuelShop_Purchased_Yes(); break;
        }
    }

    private static void No(GarageMap map, LockableShop shop)
    {
        switch (shop.Slot)
        {
            case 0: map.Electrician_Purchased_No(); break;
            case 1: map.Chassis_Purchased_No(); break;
            case 2: map.CarWash_Purchased_No(); break;
            case 3: map.DentingShop_Purchased_No(); break;
            case 4: map.PaintShop_Purchased_No(); break;
            default: map.FuelShop_Purchased_No(); break;
        }
    }

    /// <summary>The frame's own shop map gets one button to car 1's garage map.</summary>
    private void AddFrameButton()
    {
        // When the hub has no panel at ShopMapPanel the pattern fails and the button is left out,
        // without an error.
        if (Repair.Slots.At(_hub.mainPanels, UIManager.ShopMapPanel) is { } shopMap)
        {
            RepairUi.Button("GarageRoadButton", shopMap.transform, 0f, -300f, 520f, 130f, "Garage road", Palette.Green, _map.ShowMap, "button.green");
        }
    }
}
