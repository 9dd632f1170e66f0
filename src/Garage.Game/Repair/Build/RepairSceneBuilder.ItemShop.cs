/*
 * Builds the scene objects for buying tool variants with coins and registers them with one
 * Unlocked_Items component, which holds them by name in objects and arrays and by family in
 * nextStep. BuildItemShop walks the tool lists of the station controllers, matches them to
 * families, and has BuildFamilyPanel make each panel and AddOpenButton the button that opens it. A
 * variant's button runs an Unlocked_Items method looked up by name, while the nextStep delegate
 * passes the variant number back to the controller. The combined lists, such as Hand and
 * WheelSelected, are filled after that walk because they draw on what it registered.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;
using Shop = Garage.Game.Items.ItemShopFamilies;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The fixed-price item shop: one panel per family, opened by the shop button of the family's tool
/// list (so it is offered only during that step); the sparkle, the not-enough-coins popup and each
/// shop's marker of an open panel. After a purchase the shop goes on as a choice in the tool list would.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>
    /// The window size also fixes where the title, close button and coin sit, since their offsets
    /// are taken from half the width and height. Cell positions are fixed numbers and do not follow
    /// a change here.
    /// </summary>
    private const float ShopWindowWidth = 1040f;
    private const float ShopWindowHeight = 700f;

    /// <summary>
    /// Null until BuildItemShop has run.
    /// </summary>
    private Unlocked_Items? _itemShop;
    /// <summary>
    /// Filled by BuildFamilyPanel for the screw, wheel and inflator families only; BuildItemShop
    /// reads it afterwards to form the Hand list.
    /// </summary>
    private readonly Dictionary<ItemShopFamily, GameObject> _shopHints = [];

    /// <summary>
    /// Needs the play panel with its station controllers, the stations' interfaces and the side
    /// panels to exist already, because it looks them up in the hub and attaches to them. The tyre
    /// damage list is added only if _tyre is set by then.
    /// </summary>
    private void BuildItemShop()
    {
        var holder = new GameObject("Unlocked_Items");
        var shop = holder.AddComponent<Unlocked_Items>();
        _itemShop = shop;
        shop.PannelOut = Sounds.Get("coins");
        shop.coinsChanged = _hub.ResetUIInfo;
        for (var number = Shop.Tyre; number <= Shop.Fuel; number++)
        {
            BuildShopBackdrop(shop, number);
        }
        // One panel can carry several controllers, so all of them are searched. The tool list and
        // the controller that owns it are both passed on, because the purchase must later continue
        // on that same controller.
        var controllers = _hub.mainPanels[UIManager.ShopPlayPanel]!.GetComponents<StationController>();
        foreach (var controller in controllers)
        {
            foreach (var kind in controller.ToolLists)
            {
                // Usually a list sells one family, but the wheel and bulb lists can match two. The
                // order of Shop.All is kept here, and AddOpenButton relies on it to tell the first
                // pick from the second.
                var families = Shop.All.Where(f => SoldBy(f, kind)).ToList();
                foreach (var family in families)
                {
                    BuildFamilyPanel(shop, family, controller, kind);
                }
                // A tool list without a matching family gets no shop button.
                if (families.Count > 0)
                {
                    AddOpenButton(shop, controller, kind, families);
                }
            }
        }
        // Positions matter: screw is 0, wheel 1 and inflator 3, with slot 2 left null. A family
        // whose panel was not built also leaves a null, so the others keep their index.
        shop.arrays["Hand"] = [_shopHints.GetValueOrDefault(Shop.Screw), _shopHints.GetValueOrDefault(Shop.Wheel), null, _shopHints.GetValueOrDefault(Shop.Inflator)];
        if (_tyre is { } tyre)
        {
            var damage = tyre.TyreDamage;
            // Takes the damage entries at 0, 1, 4 and 5 and closes the gap, so entry 4 becomes
            // index 2 here. With fewer than six entries the list is empty, which avoids an index
            // out of range.
            shop.arrays["TyreDamage"] = damage.Count >= 6 ? [damage[0], damage[1], damage[4], damage[5]] : [];
        }
        // A second name for the list of wheel marks, not a new set of marks. The plain indexer
        // needs the wheel panel to have been built by the loop above, whereas the bulb and paint
        // lookups below fall back to an empty list.
        shop.arrays["WheelSelected"] = shop.arrays[Unlocked_Items.MarksOf(Shop.Wheel)];
        shop.arrays["Selected"] = shop.arrays.GetValueOrDefault(Unlocked_Items.MarksOf(Shop.Bulb)) ?? [];
        shop.arrays["P_DSelect"] = shop.arrays.GetValueOrDefault(Unlocked_Items.MarksOf(Shop.PaintColour)) ?? [];
        // The chain's last step opens the paint shop's own "Do you like it?" panel, which leads to its level end.
        shop.objects["Agree_Pannel"] = _hub.mainPanels[UIManager.PaintRetryPanel];
        // These three run after the family panels and store by plain assignment, so their objects
        // replace any entry an effect name has already put under the same key.
        BuildPaintStepMarks(shop);
        BuildSparkle(shop);
        BuildNotEnoughCoins(shop);
    }

    /// <summary>The family a tool list sells, and the second wheel and second bulb on the wheel and bulb lists.</summary>
    private static bool SoldBy(ItemShopFamily family, ToolListKind kind) =>
        family.Family == kind.Family
        || (family == Shop.SecondWheel && kind.Family == ItemFamilies.Wheel)
        || (family == Shop.SecondBulb && kind.Family == ItemFamilies.Bulb);

    /// <summary>
    /// Maps a shop number to its station number, as the two are numbered separately. Any number not
    /// listed falls through to Fuel, so a new shop needs its own arm here or its marker lands on
    /// the fuel station.
    /// </summary>
    private static int StationOf(int shopNumber) => shopNumber switch
    {
        Shop.Tyre => RepairStations.Tyre,
        Shop.Electrician => RepairStations.Electrician,
        Shop.Chassis => RepairStations.ChassisRepair,
        Shop.CarWash => RepairStations.CarWash,
        Shop.Denting => RepairStations.Denting,
        Shop.Paint => RepairStations.Paint,
        _ => RepairStations.Fuel,
    };

    /// <summary>The name a station controller gives the scene object the item shop names.</summary>
    private static string ControllerName(int shopNumber, string name) => shopNumber switch
    {
        Shop.Tyre when name == "Screw" => "Screw_Transform",
        Shop.Chassis when name == "Brush_Arrow1" => "Arrow1",
        Shop.Denting when name.StartsWith("CD_", StringComparison.Ordinal) => name[3..],
        _ => name,
    };

    /// <summary>A shop's marker of an open item panel, on the shop's own interface (the panel brings its own dim backdrop).</summary>
    private void BuildShopBackdrop(Unlocked_Items shop, int number)
    {
        // The marker hangs under the station's own interface, so that interface must exist before
        // this runs.
        var shopUi = _hub.levelsUI[StationOf(number)]!.transform;
        var marker = RepairUi.Node(Unlocked_Items.ClickableOf(number), shopUi, 0f, 0f, 10f, 10f);
        // The key is the node's own name, which came from ClickableOf, so the marker is found
        // again by asking ClickableOf for the same number.
        shop.objects[marker.gameObject.name] = RepairUi.Hidden(marker.gameObject);
    }

    /// <summary>
    /// Creates the family's panel hidden, with one cell per variant, and registers its locks,
    /// marks, window and next step with the shop.
    /// </summary>
    private void BuildFamilyPanel(Unlocked_Items shop, ItemShopFamily family, StationController controller, ToolListKind kind)
    {
        var panel = RepairUi.Screen(family.Panel, _panelCanvas, Color.black with { a = 0.4f });
        // Keeps the window's top edge at least 10 below the top strip. With a strip bottom of 300
        // the sum is 300 - 350 - 10 = -60, so the top edge is at 290; with 400 the sum is 40 and
        // the limit of -40 applies.
        var y = MathF.Min(-40f, BannerRoom.TopStripBottom - (ShopWindowHeight / 2f) - 10f);
        // The frame carries the vertical offset so that the window inside it can rest at zero. The
        // closing clip writes the window's local position from zero, and would make it jump if the
        // offset were on the window itself.
        var frame = RepairUi.Node("Frame", panel.transform, 0f, y, ShopWindowWidth, ShopWindowHeight);
        var window = RepairUi.Box(family.PanelAnim, frame, 0f, 0f, ShopWindowWidth, ShopWindowHeight, Color.white, "panel.cream");
        var clips = window.gameObject.AddComponent<Engine.Animation.Animation>();
        // The clip moves the window away, so it must not start by itself when the panel is shown.
        // It holds still for 0.4 seconds and then drops 1200 units by 1.2 seconds.
        clips.playAutomatically = false;
        clips.AddClip(new AnimationClip(Unlocked_Items.PanelDownClip, 1.2f)
            .LocalPosition("", (0f, Vector3.Zero), (0.4f, Vector3.Zero), (1.2f, new Vector3(0f, -1200f, 0f))));
        RepairUi.Label("Title", window.transform, -60f, (ShopWindowHeight / 2f) - 60f, ShopWindowWidth - 200f, 90f, "Tool shop", 56);
        RepairUi.Button("PanelCloseButton", window.transform, (ShopWindowWidth / 2f) - 70f, (ShopWindowHeight / 2f) - 60f, 100f, 100f, "", Color.white, () => shop.ClosePanel(family), "cross");
        RepairUi.Box("Coins", window.transform, -(ShopWindowWidth / 2f) + 80f, (ShopWindowHeight / 2f) - 60f, 80f, 80f, Palette.Yellow, "coin", blocks: false);

        var picture = PictureFormat(controller, kind);
        var locks = new List<GameObject?>();
        var marks = new List<GameObject?>();
        var hands = new List<GameObject?>();
        // Resolved once per panel and shared by the cells that are not for sale and the shop's
        // nextStep entry, so both routes end in the same choice.
        var next = NextStep(controller, kind);
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            // Cells fill three to a row from the top left. Variant 5 gives column 1 and row 1, so
            // it sits at x 0 and y -160.
            var column = (n - 1) % 3;
            var row = (n - 1) / 3;
            var cell = RepairUi.Node($"Variant{n}", window.transform, -320f + (column * 320f), 100f - (row * 260f), 280f, 240f, typeof(Image), typeof(Button));
            RepairUi.SetArt(cell.gameObject.GetComponent<Image>()!, "panel.sky");
            RepairUi.Box("Picture", cell, 0f, 10f, 190f, 190f, Color.white, string.Format(CultureInfo.InvariantCulture, picture, n), blocks: false);
            // Marks and hands get an entry for every variant, sold or not, so variant n is at
            // index n - 1. Locks are added further down for sold variants only, so where variant 1
            // is not sold, index 0 of the locks is variant 2.
            marks.Add(RepairUi.Hidden(RepairUi.Box("Equipped", cell, 105f, 85f, 80f, 80f, Color.white, "shop.equipped", blocks: false).gameObject));
            hands.Add(RepairUi.Hidden(RepairUi.Box("WheelHand", cell, 80f, -70f, 80f, 100f, Color.white, "hand.point", blocks: false).gameObject));
            var cellButton = cell.gameObject.GetComponent<Button>()!;
            if (!family.Sells(n))
            {
                // Variant 1 of these families comes from the station: picking it is the tool list's own choice.
                var first = n;
                // The listener runs long after the loop, so it captures the copy in first; the
                // loop variable n would by then hold its final value for every cell.
                cellButton.onClick.AddListener(() =>
                {
                    shop.ClosePanel(family);
                    next(first);
                });
                continue;
            }
            // Paint colours have a separate method for picking an owned colour, such as
            // Paint3_UnLocked for variant 3. Other families use one operation for both buying and
            // picking again.
            var reselect = family == Shop.PaintColour ? $"Paint{n}_UnLocked" : family.Operation(n);
            // Operation finds the method by name through reflection and binds it to this shop. It
            // must be public and take no parameters; a missing or renamed one fails here while the
            // scene is built, not when the player clicks.
            cellButton.onClick.AddListener(Operation(shop, reselect));
            // The lock has the full size of the cell and its own button, so a locked variant leads
            // to the purchase, and the cell's own listener serves once the lock is hidden.
            var lockButton = RepairUi.Node("PriceLock", cell, 0f, 0f, 280f, 240f, typeof(Image), typeof(Button));
            var lockImage = lockButton.gameObject.GetComponent<Image>()!;
            RepairUi.SetArt(lockImage, "shop.lock.price");
            // Lets the lock art stretch over the whole 280 by 240 cell instead of keeping its own
            // proportions.
            lockImage.preserveAspect = false;
            RepairUi.Label("Price", lockButton, 18f, -84f, 170f, 56f, family.Price(n).ToString(CultureInfo.InvariantCulture), 44, Color.white);
            lockButton.gameObject.GetComponent<Button>()!.onClick.AddListener(Operation(shop, family.Operation(n)));
            locks.Add(lockButton.gameObject);
        }
        // The hint itself starts active and is seen whenever its panel is, unlike the marks and
        // hands, which start hidden.
        if (family == Shop.Screw || family == Shop.Wheel || family == Shop.Inflator)
        {
            _shopHints[family] = RepairUi.Box("Hint", window.transform, -200f, 30f, 100f, 125f, Color.white, "hand.point", blocks: false).gameObject;
        }
        if (family == Shop.SecondWheel)
        {
            shop.arrays["Wheel_Hand"] = hands;
        }
        shop.arrays[family.LockArray] = locks;
        // Must be stored before BuildItemShop reads the same MarksOf keys for the wheel, bulb and
        // paint colour lists.
        shop.arrays[Unlocked_Items.MarksOf(family)] = marks;
        shop.objects[family.Panel] = RepairUi.Hidden(panel.gameObject);
        shop.objects[family.PanelAnim] = window.gameObject;
        shop.nextStep[family] = next;
        foreach (var effect in family.Effects)
        {
            // The first object stored under a name wins, so families that share an effect share
            // its object. The lookup uses the controller's name but the key stays the shop's: for
            // the tyre shop, Screw is fetched as Screw_Transform and stored as Screw. Names the
            // controller does not have are skipped.
            if (!shop.objects.ContainsKey(effect.Name) && controller.objects.GetValueOrDefault(ControllerName(family.Shop, effect.Name)) is { } item)
            {
                shop.objects[effect.Name] = item;
            }
        }
    }

    /// <summary>The buy or re-select operation of that name, as a button's listener.</summary>
    private static Action Operation(Unlocked_Items shop, string name) =>
        typeof(Unlocked_Items).GetMethod(name, Type.EmptyTypes)!.CreateDelegate<Action>(shop);

    /// <summary>The tool list's pictures, or numbered swatches where the list has one picture for all.</summary>
    private static string PictureFormat(StationController controller, ToolListKind kind)
    {
        // Three things must hold to use the list's own pictures: the side panel has an entry, the
        // entry contains a {0} placeholder, and art exists for number 1. Only number 1 is tested
        // and stands for the rest. Otherwise variant 3 shows shop.variant.3.
        var sides = RepairContent.Shops[controller.TaskPanel].SideTools;
        var format = kind.SidePanel < sides.Length ? sides[kind.SidePanel] : "";
        return format.Contains("{0}", StringComparison.Ordinal) && Art.TryGet(string.Format(CultureInfo.InvariantCulture, format, 1), out _)
            ? format
            : "shop.variant.{0}";
    }

    /// <summary>After a purchase: the tool list takes the (now owned) variant as its choice, so the shop goes on.</summary>
    private static Action<int> NextStep(StationController controller, ToolListKind kind)
    {
        // The selection operation is looked up once, when the panel is built; the returned
        // delegate resets the controller's locked panels before it makes the choice.
        var choose = SelectionOperation(controller, kind.Number);
        return n =>
        {
            controller.ResetLockedPanels();
            choose(n);
        };
    }

    /// <summary>A shop button on the tool list's side panel, opening the family's panel for the step in play.</summary>
    private void AddOpenButton(Unlocked_Items shop, StationController controller, ToolListKind kind, List<ItemShopFamily> families)
    {
        var side = _hub.taskPanelData[controller.TaskPanel].taskExtensions[kind.SidePanel]!.transform;
        // The wheel and bulb lists serve two picks: the first opens the first family's panel, the second the second's.
        Func<ItemShopFamily> which = (families.Count, controller) switch
        {
            ( > 1, Car1_Task tyre) => () => tyre.isFirstTyre ? families[0] : families[1],
            ( > 1, Car2_Task electrician) => () => electrician.isFirstBulb ? families[0] : families[1],
            _ => () => families[0],
        };
        // The family is worked out at each click, not when the button is built, because
        // isFirstTyre and isFirstBulb change during play. While the flag is true families[0]
        // opens, otherwise families[1]; a list with one family ignores the flags.
        var open = RepairUi.Button("ItemShopButton", side, 330f, 250f, 150f, 150f, "", Color.white, () => shop.OpenPanel(which()), "button.round.blue");
        RepairUi.Box("Icon", open.transform, 0f, 5f, 110f, 110f, Color.white, "shop.open", blocks: false);
    }

    /// <summary>The paint shop's step marks: rims, stickers, glass and spoiler, each grey to come, white when current, green when done.</summary>
    private void BuildPaintStepMarks(Unlocked_Items shop)
    {
        var paintUi = _hub.levelsUI[RepairStations.Paint]!.transform;
        var row = RepairUi.Node("PaintSteps", paintUi, 0f, -110f, 760f, 120f);
        (string Step, string[] Grey, string[] White, string[] Green, bool GreyShown)[] steps =
        [
            ("Rims", ["Rims_Grey_P"], ["Rims_W"], ["Rims_Green"], false),
            ("Stickers", ["Stickers_Grey_P", "Stickers_Grey_Pf"], ["Stickers_White"], ["Stickers_Green"], true),
            ("Glass", ["Glass_Grey_Pf"], ["Glass_White"], ["Glass_Green"], true),
            ("Spoiler", ["Spoiler_Grey_P", "Spoiler_Grey_Pf"], ["Spoiler_White"], ["Spoiler_Green"], true),
        ];
        // The four spots are 190 apart and centred in the row, at x -285, -95, 95 and 285. Each
        // stacks its marks in one place, and the shop switches them by name.
        for (var i = 0; i < steps.Length; i++)
        {
            var (step, greys, whites, greens, greyShown) = steps[i];
            var spot = RepairUi.Node(step + "Step", row, -285f + (i * 190f), 0f, 110f, 110f);
            // Stays active and is not registered, so the spot keeps a grey base even when all its
            // named marks are hidden.
            RepairUi.Box("Base", spot, 0f, 0f, 100f, 100f, Color.white, "paint.step.todo", blocks: false);
            foreach (var name in greys)
            {
                var mark = RepairUi.Box(name, spot, 0f, 0f, 100f, 100f, Color.white, "paint.step.todo", blocks: false).gameObject;
                // At most one grey per step starts visible: the one ending in _P, or the only one
                // there is. So Stickers_Grey_P shows and Stickers_Grey_Pf does not, Glass_Grey_Pf
                // shows because it is alone, and the rims show none.
                mark.SetActive(greyShown && name.EndsWith("_P", StringComparison.Ordinal) || (greyShown && greys.Length == 1));
                shop.objects[name] = mark;
            }
            foreach (var name in whites)
            {
                shop.objects[name] = RepairUi.Hidden(RepairUi.Box(name, spot, 0f, 0f, 100f, 100f, Color.white, "paint.step.current", blocks: false).gameObject);
            }
            foreach (var name in greens)
            {
                shop.objects[name] = RepairUi.Hidden(RepairUi.Box(name, spot, 0f, 0f, 100f, 100f, Color.white, "paint.step.done", blocks: false).gameObject);
            }
        }
    }

    /// <summary>The purchase sparkle over the panels: a pulsing burst of stars.</summary>
    private void BuildSparkle(Unlocked_Items shop)
    {
        var sparkle = RepairUi.Box("SP_Anim", _panelCanvas, 0f, 40f, 620f, 620f, Color.white, "shop.sparkle", blocks: false);
        var clips = sparkle.gameObject.AddComponent<Engine.Animation.Animation>();
        // The scale ends at 0.8, where it began, so the loop repeats without a jump.
        clips.clip = new AnimationClip("Sparkle", 0.6f, WrapMode.Loop)
            .LocalScale("", (0f, new Vector3(0.8f)), (0.3f, new Vector3(1.1f)), (0.6f, new Vector3(0.8f)));
        clips.AddClip(clips.clip);
        shop.objects["SP_Anim"] = RepairUi.Hidden(sparkle.gameObject);
    }

    /// <summary>The not-enough-coins popup with its coin shower backdrop and close button.</summary>
    private void BuildNotEnoughCoins(Unlocked_Items shop)
    {
        var backdrop = RepairUi.Node("BG_Particle", _panelCanvas, 0f, 0f, 1920f, 1080f);
        for (var i = 0; i < 8; i++)
        {
            // Eight coins spread from x -840 to 840, with the height cycling through 360, 60 and
            // -240.
            RepairUi.Box($"Coin{i}", backdrop, -840f + (i * 240f), 360f - ((i % 3) * 300f), 110f, 110f, Color.white, "coin", blocks: false);
        }
        // The backdrop and the popup are separate objects under separate keys, so showing or
        // hiding one leaves the other as it was.
        shop.objects["BG_Particle"] = RepairUi.Hidden(backdrop.gameObject);
        var (popup, window) = Popup("NotEnoughCredit", _panelCanvas, 900f, 600f, "Not enough coins");
        RepairUi.Box("Coins", window, 0f, 30f, 220f, 220f, Palette.Yellow, "coin.stack", blocks: false);
        RepairUi.Button("NotEnoughCloseButton", window, 0f, -190f, 400f, 150f, "OK", Palette.Green, shop.CloseNotEnoughCredit, "button.green");
        shop.objects["NotEnoughCredit"] = RepairUi.Hidden(popup);
    }
}
