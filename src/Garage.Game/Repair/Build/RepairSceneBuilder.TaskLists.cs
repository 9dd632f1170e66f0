/*
 * Builds the task lists and tool panels of the shops and puts the station controllers on the same
 * root. BuildPlayRoot makes one list per shop, and each list makes its side panels, which record
 * their data and buttons in _toolSlots. Only then does AddControllers run, since WireToolLists
 * looks those entries up. BuildLevelComplete must come before all this, because the controllers
 * take its rows; the stages and the paint reset must come after it, because they read the hub's
 * taskPanelData.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>The shop play root: the seven task lists with their tool side panels and the station controllers.</summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>
    /// Used both for the rows and for the height of the content that holds them, so the two stay in
    /// step.
    /// </summary>
    private const float RowHeight = 190f;

    /// <summary>Room under the last row, so the list's glide to the last task shows all of it.</summary>
    private const float ListFoot = 50f;
    /// <summary>
    /// Applied twice in BuildSidePanel, before and after the anchors change, so it is kept in one
    /// place.
    /// </summary>
    private const float SidePanelY = 15f;

    /// <summary>
    /// Keyed by task panel and side panel number. Slot holds the prices, lock overlays and price
    /// labels; Buttons holds the item buttons in the same order. WireToolLists and BuildPaintReset
    /// find the lists through this key.
    /// </summary>
    private readonly Dictionary<(int Panel, int Side), (ToolListSlot Slot, List<Button> Buttons)> _toolSlots = [];

    /// <summary>
    /// The lists are added in panel order, so taskPanelData[panel] belongs to Shops[panel].
    /// </summary>
    private void BuildPlayRoot()
    {
        var root = RepairUi.Fill("ShopPlay", _playCanvas).gameObject;
        SetMain(UIManager.ShopPlayPanel, root);
        for (var panel = 0; panel < RepairContent.Shops.Length; panel++)
        {
            _hub.taskPanelData.Add(BuildTaskList(root.transform, panel));
        }
        // Comes last, because the wiring needs the side panels made in the loop.
        AddControllers(root);
    }

    /// <summary>
    /// Builds one shop's list and returns the record through which the hub reaches its rows, side
    /// panels and levels.
    /// </summary>
    private LevelsTaskData BuildTaskList(Transform root, int panel)
    {
        var shop = RepairContent.Shops[panel];
        // The level number counts from 1, so panel 0 becomes level 1. A shop counts as a mode shop
        // when it has level tasks defined.
        var data = new LevelsTaskData { levelNo = panel + 1, isMode = shop.LevelTasks.Length > 0 };
        var list = RepairUi.Box($"TaskList{panel}", root, 720f, -40f, 440f, 820f, Palette.PanelCream with { a = 0.92f }, "panel.cream");
        data.taskPanelData = RepairUi.Hidden(list.gameObject);
        var scroll = RepairUi.Node("Scroll", list.transform, 0f, -30f, 420f, 700f, typeof(ScrollRect), typeof(RectMask2D));
        RepairUi.Label("Title", list.transform, 0f, 360f, 420f, 80f, shop.Name, 48);
        // Nothing resizes this content later, so its height is worked out from the number of
        // tasks. Three tasks give 3 × 190 + 50 = 620, which fits the 700 view; four give 810 and
        // need scrolling.
        var content = RepairUi.Node("Content", scroll, 0f, 0f, 420f, (shop.Tasks.Length * RowHeight) + ListFoot, typeof(VerticalLayoutGroup));
        content.gameObject.GetComponent<VerticalLayoutGroup>()!.childForceExpandHeight = false;
        // Fixed to the top edge, so the first task is the one in view when the content is taller
        // than the scroll area.
        content.anchorMin = new Vector2(0.5f, 1f);
        content.anchorMax = new Vector2(0.5f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.Zero;
        var view = scroll.gameObject.GetComponent<ScrollRect>()!;
        view.content = content;
        view.viewport = scroll;
        view.horizontal = false;
        for (var row = 0; row < shop.Tasks.Length; row++)
        {
            var (text, art) = shop.Tasks[row];
            var line = RepairUi.Node($"Row{row}", content, 0f, 0f, 420f, RowHeight);
            // Picture, label and tick box side by side: the tick sits beside its label, never on it.
            var picture = RepairUi.Box("Picture", line, -145f, 0f, 110f, 110f, Color.white with { a = 0.25f }, art, blocks: false);
            RepairUi.Label("Text", line, 10f, 0f, 180f, 140f, text, 30);
            var box = RepairUi.Box("TickBox", line, 155f, 0f, 80f, 80f, Palette.WaitingBox, blocks: false);
            var tick = RepairUi.Box("Tick", box.transform, 0f, 0f, 80f, 80f, Color.white, "tick", blocks: false);
            // These four lists run in parallel: index row gives the picture, tick, sprite and text
            // of the same task. A row must add to all four or the later ones fall out of step.
            data.taskObjs.Add(picture);
            data.tasksTick.Add(RepairUi.Hidden(tick.gameObject));
            data.taskImgs.Add(RepairArt.Get(art));
            data.taskDescriptions.Add(text);
        }
        // The position in taskExtensions equals the side number used as the key in _toolSlots.
        for (var side = 0; side < shop.SideTools.Length; side++)
        {
            data.taskExtensions.Add(BuildSidePanel(root, panel, side, shop.SideTools[side]));
        }
        // Levels are numbered from 1 as well. A shop without level tasks skips the loop and keeps
        // tasksWithLevels as it was created.
        for (var level = 0; level < shop.LevelTasks.Length; level++)
        {
            data.tasksWithLevels.Add(new TasksNoInLevel { levelNo = level + 1, tasksNo = [.. shop.LevelTasks[level]] });
        }
        return data;
    }

    /// <summary>A tool side panel sliding in from the left, with six item buttons (each locked with its price until owned).</summary>
    private GameObject BuildSidePanel(Transform root, int panel, int side, string itemArt)
    {
        // Between the pause button and the task list, clear of the mechanic.
        var sidePanel = RepairUi.Box($"SidePanel{panel}_{side}", root, UIManager.SidePanelHiddenX, SidePanelY, 500f, 680f, Palette.PanelCream, "panel.cream");
        // Moving the anchors to the parent's left edge changes what the position is measured from,
        // so it has to be set again afterwards.
        var rect = sidePanel.rectTransform;
        rect.anchorMin = new Vector2(0f, 0.5f);
        rect.anchorMax = new Vector2(0f, 0.5f);
        rect.anchoredPosition = new Vector2(UIManager.SidePanelHiddenX, SidePanelY);
        RepairUi.Label("Title", rect, 0f, 295f, 460f, 70f, "Pick a tool", 44);
        // The sizes add up: two columns of 200 with a gap of 30 make 430, and three rows of 180
        // with two gaps of 15 make 570. Change the number of items or the cell size and the node
        // must change too.
        var grid = RepairUi.Node("Items", rect, 0f, -35f, 430f, 570f, typeof(GridLayoutGroup)).gameObject.GetComponent<GridLayoutGroup>()!;
        grid.cellSize = new Vector2(200f, 180f);
        grid.spacing = new Vector2(30f, 15f);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 2;
        var slot = new ToolListSlot();
        var buttons = new List<Button>();
        var prices = RepairContent.ToolPrices(panel);
        // Variants count from 1 but prices from 0: variant 3 takes prices[2]. The variant number
        // also fills the placeholder in the art name. The price table needs at least six entries.
        for (var variant = 1; variant <= 6; variant++)
        {
            var item = RepairUi.Node($"Item{variant}", grid.transform, 0f, 0f, 200f, 180f, typeof(Image), typeof(Button));
            item.gameObject.GetComponent<Image>()!.color = Color.white;
            RepairUi.Box("Picture", item, 0f, 0f, 160f, 160f, Color.white, string.Format(CultureInfo.InvariantCulture, itemArt, variant), blocks: false);
            var overlay = RepairUi.Box("Lock", item, 0f, 0f, 200f, 180f, Color.black with { a = 0.35f }, blocks: false);
            RepairUi.Box("LockIcon", overlay.transform, 0f, 20f, 70f, 88f, Color.white, "lock", blocks: false);
            RepairUi.Box("PriceTag", overlay.transform, 0f, -58f, 150f, 56f, Color.white, "price.tag", blocks: false);
            var price = prices[variant - 1];
            // Zero reads "Free" and a negative price "Video". A positive price leaves the label
            // blank here; the number and the label both go into the slot.
            var text = RepairUi.Label("Price", overlay.transform, 12f, -58f, 120f, 56f, price == 0 ? "Free" : price < 0 ? "Video" : "", 30);
            slot.prices.Add(price);
            slot.lockedPanels.Add(overlay.gameObject);
            slot.pricingTxts.Add(text);
            buttons.Add(item.gameObject.GetComponent<Button>()!);
        }
        _toolSlots[(panel, side)] = (slot, buttons);
        return RepairUi.Hidden(sidePanel.gameObject);
    }

    /// <summary>
    /// Puts the controllers on the one root, gives each its score table and then wires their tool
    /// lists.
    /// </summary>
    private void AddControllers(GameObject root)
    {
        var rowTemplate = _levelCompleteRowTemplate;
        var rows = _levelCompleteRows;
        var click = Content.Sound.Sounds.Get("button.click");
        var pauseSparkles = RepairUi.Hidden(new GameObject("PauseParticle"));
        // Four sparkles 4 apart at alternating heights: (-6, 3.6), (-2, 2.4), (2, 3.6) and (6,
        // 2.4). The one group is shared by the controllers.
        for (var i = 0; i < 4; i++)
        {
            Sprite($"Sparkle{i}", pauseSparkles.transform, new Vector3(-6f + (i * 4f), 3.6f - ((i % 2) * 1.2f), 0f), "fx.shine", 12, 0.6f);
        }
        // Sets what the controllers have in common. It returns the base type, which is why the
        // callers cast the result back.
        StationController Add<T>() where T : StationController, new()
        {
            var controller = root.AddComponent<T>();
            controller.mainUIHandler = _hub;
            controller.levelCompleteTaskPrefab = rowTemplate;
            controller.levelCompleteDataHandler = rows;
            controller.ClickClip = click;
            controller.BG_Particle = pauseSparkles;
            // The controllers share one object, so they start disabled; otherwise they would all
            // run at the same time.
            controller.enabled = false;
            return controller;
        }
        _tyre = (Car1_Task)Add<Car1_Task>();
        _tyre.taskDistributedScore = RepairContent.ShopScores[RepairStations.Tyre];
        _electrician = (Car2_Task)Add<Car2_Task>();
        _electrician.taskDistributedScore = RepairContent.ShopScores[RepairStations.Electrician];
        _chassis = (Car_3Tasks)Add<Car_3Tasks>();
        _chassis.taskDistributedScore = RepairContent.ShopScores[RepairStations.ChassisRepair];
        _wash = (Car_4Tasks)Add<Car_4Tasks>();
        // Wash and denting have score tables of their own, spread into a new collection, while the
        // other shops take their entry in ShopScores by station number.
        _wash.taskDistributedScore = [.. RepairContent.CarWashScores];
        _denting = (Car_5Tasks)Add<Car_5Tasks>();
        _denting.taskDistributedScore = [.. RepairContent.DentingScores];
        ((RepairShopController)Add<Car_6Tasks>()).taskDistributedScore = RepairContent.ShopScores[RepairStations.Paint];
        _fuel = (Car7Tasks)Add<Car7Tasks>();
        _fuel.taskDistributedScore = RepairContent.ShopScores[RepairStations.Fuel];
        // Going through the components also reaches the paint controller, which is not kept in a
        // field here. Disabled components are included.
        foreach (var controller in root.GetComponents<StationController>())
        {
            WireToolLists(controller);
        }
        BuildVideoTools();
    }
}
