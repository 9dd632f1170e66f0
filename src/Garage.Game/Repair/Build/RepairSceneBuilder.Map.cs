/*
 * Creates the shop map and the popup for a locked shop, and gives the hub references to the parts
 * that change during play. BuildMap sets up the scrolling road and calls BuildBoard once per
 * station in ascending order; each call appends to the hub's lists, so a station's position in
 * those lists follows that order. The buttons call hub methods directly, and the code here keeps
 * no state of its own beyond the layout constants and art names.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.SmallBehaviours;

namespace Garage.Game.Repair.Build;

/// <summary>The shop map: five boards on a scrolled road, the car-wash and denting entries, coins.</summary>
internal sealed partial class RepairSceneBuilder
{
    private const float BoardSpacing = 520f;
    /// <summary>
    /// Four gaps between five boards plus 500 at each end: 520 * 4 + 1000 = 3080.
    /// </summary>
    private const float MapWidth = (BoardSpacing * 4f) + 1000f;
    private const float BoardSize = 420f;

    /// <summary>
    /// Indexed by station number, as is BoardButtons, so both need an entry for every station from
    /// Tyre to Fuel, in that order.
    /// </summary>
    private static readonly string[] BoardArt = ["tool.Inflator.1", "tool.Bulb.1", "tool.Wrench.1", "tool.Spray.2", "tool.Fuel.1"];
    private static readonly string[] BoardButtons = ["button.round.orange", "button.round.yellow", "button.round.blue", "button.round.purple", "button.round.green"];

    private void BuildMap()
    {
        var map = RepairUi.Screen("ShopMap", _mapCanvas, Palette.SkyBackdrop).gameObject;
        RepairUi.Label("MapTitle", map.transform, 0f, 450f, 1200f, 120f, "Pick a shop!", RepairUi.TitleSize);
        CoinTexts(map.transform, 0f, 0f);

        var scroll = RepairUi.Node("MapScroll", map.transform, 0f, 20f, 1920f, 620f, typeof(Image), typeof(ScrollRect), typeof(RectMask2D));
        scroll.gameObject.GetComponent<Image>()!.color = new Color(0.45f, 0.75f, 0.35f);
        var content = RepairUi.Node("Content", scroll, 0f, 0f, MapWidth, 620f);
        // Anchors and pivot go to the left edge so that position zero lines the road's start up
        // with the view's. Centred, the 3080 wide content would overhang the 1920 wide view by 580
        // on both sides and the map would open in the middle.
        content.anchorMin = new Vector2(0f, 0.5f);
        content.anchorMax = new Vector2(0f, 0.5f);
        content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        var view = scroll.gameObject.GetComponent<ScrollRect>()!;
        view.content = content;
        // The scroll node is its own viewport, because it also carries the mask that clips the
        // boards.
        view.viewport = scroll;
        view.vertical = false;
        _hub.levelSelectionScroll = view;
        // Spread into a new collection, so the hub does not hold the one in RepairContent.
        _hub.lockedLevelPrices = [.. RepairContent.LockedShopPrices];
        // Added before the boards so that it lies behind them.
        RepairUi.Box("Road", content, 0f, -220f, content.sizeDelta.X, 120f, new Color(0.4f, 0.4f, 0.45f), blocks: false);

        for (var station = RepairStations.Tyre; station <= RepairStations.Fuel; station++)
        {
            BuildBoard(content, station);
        }

        // These two entries hang on the map itself rather than on the scrolled content, so they
        // stay in place while the road moves.
        RepairUi.Button("CarWashEntry", map.transform, -420f, -420f, 560f, 170f, "Car Wash", Palette.ButtonBlue, _hub.GoToCarWashShop, "button.blue");
        RepairUi.Button("DentingEntry", map.transform, 420f, -420f, 560f, 170f, "Denting", Palette.Red, _hub.GoToCarDentingShop, "button.red");
        RepairUi.Button("MapHomeButton", map.transform, -790f, 450f, 260f, 140f, "Home", Palette.Orange, _hub.GoToMainMenu, "button.orange");
        SetMain(UIManager.ShopMapPanel, map);
    }

    /// <summary>
    /// Adds exactly one glow, lock cover, arrow and sign to the hub's lists. Calling it twice for a
    /// station, or out of order, would shift the entries of the stations after it.
    /// </summary>
    private void BuildBoard(RectTransform content, int station)
    {
        // Measured from the middle of the content: station 0 is at -1540 + 500 = -1040 and station
        // 4 at 1040.
        var x = (-MapWidth / 2f) + 500f + (station * BoardSpacing);
        var glow = RepairUi.Box($"Glow{station}", content, x, 40f, BoardSize + 120f, BoardSize + 120f, Palette.Yellow with { a = 0.6f }, "spot", blocks: false);
        glow.gameObject.AddComponent<GlowRotator>();
        _hub.levelGlows.Add(RepairUi.Hidden(glow.gameObject));

        var shopNo = station;
        var board = RepairUi.Button($"Board{station}", content, x, 40f, BoardSize, BoardSize, "", Color.white, () => _hub.SelectedLevel(shopNo), BoardButtons[station]);
        RepairUi.Box("Picture", board.transform, 0f, 40f, 260f, 260f, Color.white, BoardArt[station], blocks: false);
        RepairUi.Label("Name", board.transform, 0f, -150f, BoardSize, 90f, RepairContent.Shops[RepairStations.All[station].TaskPanel].Name, 48, Color.white);

        // Unlike the glow, arrow and sign, the cover is not hidden here, so a board looks locked
        // until its cover is switched off. It does not block input, so a press on a locked board
        // still reaches SelectedLevel.
        var cover = RepairUi.Box("Lock", board.transform, 0f, 0f, BoardSize, BoardSize, new Color(0.2f, 0.2f, 0.25f, 0.75f), "button.round.yellow", blocks: false);
        RepairUi.Box("LockPicture", cover.transform, 0f, 20f, 200f, 200f, Color.white, "lock", blocks: false);
        _hub.levelLockedPanels.Add(cover.gameObject);

        var arrow = RepairUi.Box($"Arrow{station}", content, x, 262f, 90f, 90f, Palette.Red, "arrow.down", blocks: false);
        _hub.levelArrows.Add(RepairUi.Hidden(arrow.gameObject));
        var sign = RepairUi.Box($"Sign{station}", content, x, -260f, 300f, 100f, Palette.Orange, "panel.ribbon", blocks: false);
        RepairUi.Label("Text", sign.transform, 0f, 0f, 280f, 90f, "Next!", 56, Color.white);
        _hub.levelSignBoards.Add(RepairUi.Hidden(sign.gameObject));
    }

    /// <summary>Coin and leaderboard counters in a corner; they show the saved totals.</summary>
    private void CoinTexts(Transform parent, float x, float y)
    {
        // The arguments are offsets from the usual spot at 620, 450, so passing zeros gives the
        // standard corner.
        var bar = RepairUi.Node("Counters", parent, 620f + x, 450f + y, 560f, 130f);
        RepairUi.Box("CoinIcon", bar, -220f, 0f, 100f, 100f, Palette.Yellow, "coin", blocks: false);
        // The labels are appended to lists, so counters on several screens can be updated
        // together; the zero is only the starting text.
        _hub.coinsScoreTxts.Add(RepairUi.Label("CoinsText", bar, -90f, 0f, 160f, 100f, "0", 56));
        RepairUi.Box("StarIcon", bar, 60f, 0f, 100f, 100f, Palette.Yellow, "star", blocks: false);
        _hub.leaderBoardScoreTxts.Add(RepairUi.Label("PointsText", bar, 190f, 0f, 160f, 100f, "0", 56));
    }

    /// <summary>
    /// The message and price start empty and are kept as hub references, so one popup serves
    /// whichever shop is locked.
    /// </summary>
    private void BuildLockedShopPanel()
    {
        var (panel, window) = Popup("LockedShopPanel", _panelCanvas, 1100f, 760f, "Shop closed");
        _hub.genericLevelLockedTxt = RepairUi.Label("LockedText", window, 0f, 120f, 980f, 260f, "", 44);
        RepairUi.Box("PriceCoin", window, -90f, -60f, 90f, 90f, Palette.Yellow, "coin", blocks: false);
        _hub.levelPriceTxt = RepairUi.Label("PriceText", window, 40f, -60f, 200f, 90f, "", 60);
        _hub.notEnoughCoinsLevelTxt = RepairUi.Label("NotEnoughCoinsText", window, 0f, -150f, 900f, 70f, "Not enough coins!", 48, Palette.Red);
        // Starts hidden, so the warning is not there when the popup first opens.
        RepairUi.Hidden(_hub.notEnoughCoinsLevelTxt.gameObject);
        var buttons = RepairUi.Node("UnlockButtons", window, 0f, -280f, 1000f, 160f);
        RepairUi.Button("BuyButton", buttons, -250f, 0f, 440f, 150f, "Buy", Palette.Green, _hub.UnlockingLevel, "button.green");
        RepairUi.Button("VideoButton", buttons, 250f, 0f, 440f, 150f, "Watch video", Palette.Purple, _hub.ShowLevelAd, "button.purple");
        // The hub gets the parent of both buttons, so switching it off removes Buy and Watch video
        // together while the close button stays.
        _hub.unlockButton = buttons.gameObject;
        RepairUi.Button("CloseLockedButton", window, 480f, 310f, 130f, 130f, "X", Palette.Red, _hub.CloseLockedPanel, "button.round.red");
        SetChild(UIManager.LockedShopChild, panel);
    }
}
