/*
 * Assembles the tyre repair stage and wires its objects to the behaviours that run it.
 * BuildTyreStage takes the _tyre controller, creates the cars, tools and jack, has WheelParts make
 * one WheelSet per wheel, then hands both sets to BuildBoltZones for the unscrewing spots and to
 * BuildPressure for the gauge and valves. The order matters because later steps take objects made
 * earlier: the wheels hang on the jack's car, and the bolt zones need the screwdriver, a wheel
 * button and a hint hand. Pieces for later moments are created hidden, and the controller and
 * behaviours hold references to them.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Tyre;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The tyre shop's stage: the lift spot, the jack with the car on it, the two wheels with their bolt
/// zones, covers, valves and flat looks, the screwdriver, the inflator and the lift tool, the pressure
/// gauge and the jack, wheel and burst buttons.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>The tyre tools' rest places (the side slot and beside the front wheel) laid over this stage.</summary>
    private static readonly Vector3 TyreFrameOffset = new(3.494f, 3.48f, 0f);
    /// <summary>
    /// Stretches the frame unevenly, so a child looks distorted unless its own scale divides these
    /// factors out, as FitTool does. Child positions are stretched too: a child at local x 10 lands
    /// 0.82 from the frame's origin.
    /// </summary>
    private static readonly Vector3 TyreFrameScale = new(0.082f, 2f, 1f);

    /// <summary>
    /// How far the jack clip raises the car and the jack head. The PointStop marker is placed from
    /// the same number, so clip and marker stay matched when it changes.
    /// </summary>
    private const float JackRise = 1.2f;

    /// <summary>
    /// Must be set before BuildTyreStage runs; while it is null that method builds nothing.
    /// </summary>
    private Car1_Task? _tyre;
    /// <summary>
    /// Filled by BuildPressure, so a skipped stage leaves it unset.
    /// </summary>
    private CarTyreTimerL? _tyreGauge;

    /// <summary>
    /// The stage must already contain TowedCar/CarPush/Car and the hub must already hold the tyre
    /// shop's play screen, as both are dereferenced without a check. _endCharacters is read once
    /// here, so it has to be created earlier; Build does so by running BuildEndCharacters before
    /// BuildStages.
    /// </summary>
    private void BuildTyreStage(GameObject stage, CustomerScript conversation)
    {
        // Without a controller the conversation's car and lifter references are left untouched as
        // well, not just the stage.
        if (_tyre is not { } controller)
        {
            return;
        }
        var layout = Art.Car(1);
        // Up to three cars share this stage: the towed one already in it, this one standing at
        // CarStop, and the one on the jack at the same stop. This one and the jack start hidden,
        // which leaves the towed car to open the scene.
        var onFloor = RepairUi.Hidden(ShopCar(stage.transform, "TS_Car", CarStop, spinning: false));
        conversation.CarDummy = stage.transform.Find("TowedCar/CarPush/Car")!.gameObject;
        conversation.TS_Car = onFloor;

        // The tools hang on this frame instead of on the stage, so their rest places follow its
        // offset and stretch. Each of them therefore has to pass through FitTool; TyreTool does
        // that itself, the other two are fitted here.
        var frame = new GameObject("TyreToolFrame");
        frame.transform.SetParent(stage.transform);
        frame.transform.localPosition = TyreFrameOffset;
        frame.transform.localScale = TyreFrameScale;
        var lifter = TyreTool<DragTransformHand>(frame.transform, "Jack_Transform", "tyre.lifter", TyreRows.LifterTag);
        lifter.GetComponent<DragTransformHand>()!.Arrow = RepairUi.Hidden(Sprite("Arrow", stage.transform, new Vector3(0f, -2.6f, 0f), "arrow.down", 7, 0.8f));
        conversation.Lifter_Transform = lifter;
        var screw = Tool<ElectricalScrewTransform, ScrewPlayerPref>(frame.transform, "Screw_Transform", "Screw", TyreRows.ScrewTag);
        FitTool(screw);
        var inflator = Tool<CarInflatorTransform, PlayerPrefsInflator>(frame.transform, "InflatorTransform", "Inflator", TyreRows.InflatorTag);
        FitTool(inflator);

        // The jack lifts the car; its head is the "Lifter" the stops feel.
        var jack = RepairUi.Hidden(new GameObject("JackAnim"));
        jack.transform.SetParent(stage.transform);
        var lifted = ShopCar(jack.transform, "LiftedCar", CarStop, spinning: false);
        // WheelParts draws the wheels of this car as separate flat, new and cover pieces, so the
        // car's own two wheels are switched off to keep them from showing as well.
        foreach (var wheel in (ReadOnlySpan<string>)["RearWheel", "FrontWheel"])
        {
            lifted.transform.Find(wheel)!.gameObject.SetActive(false);
        }
        var head = Sprite("JackHead", jack.transform, new Vector3(0f, -3.5f, 0f), "tyre.jack", 3, 0.8f);
        // The head carries the same tag as the lift tool, so a tag check alone cannot tell the two
        // apart.
        head.tag = TyreRows.LifterTag;
        TyreTrigger(head, new Vector2(1.2f, 0.35f));
        // The clip finds its targets by the child names LiftedCar and JackHead, so renaming either
        // breaks the motion. It also takes the head's position as it is now: from y -3.5 the head
        // climbs to -2.3 at 1.5 s and ends at -3.8 at 3 s.
        ArrivalClips.Add(jack, TyreClips.Jack(CarStop, head.transform.localPosition, JackRise), on: false);
        controller.JackAnim = jack;

        var rear = WheelParts(lifted.transform, "Rear", layout.RearWheelOffset / 100f, 1, controller);
        var front = WheelParts(lifted.transform, "Front", layout.FrontWheelOffset / 100f, 2, controller);
        // Slots 0 and 2 hold the same rear flat tyre, and 1 and 3 the same front one; only 4 and 5
        // are the new wheels. Switching one slot of a pair therefore changes the other.
        controller.TyreDamage = [rear.Flat, front.Flat, rear.Flat, front.Flat, rear.New, front.New];

        // Buttons of the play screen.
        var shopUi = _hub.levelsUI[RepairStations.Tyre]!.transform;
        // The up and down buttons lie on the same spot, as the two wheel buttons below do, so only
        // one of each pair should be shown at a time. All four start hidden.
        var jackUp = HoldButtonUi(shopUi, "JackButton", "arrow.up", -560f, controller.Press_UP_In, controller.Press_UP_OUT);
        var jackDown = HoldButtonUi(shopUi, "JackDownButton", "arrow.down", -560f, controller.Press_UP_IN2, controller.Press_UP_OUT2);
        var wheel1 = WheelButton(shopUi, "WheelButton1", controller.Tyre_B1);
        var wheel2 = WheelButton(shopUi, "WheelButton2", controller.Tyre_B2);
        // The position in this array is how the controller reaches a button: 0 jack up, 1 jack
        // down, 2 and 3 the wheel buttons.
        controller.taskUIBtns = [jackUp, jackDown, wheel1, wheel2];
        var hand1 = RepairUi.Hidden(Hint(shopUi, "Hand1", 140f));
        var hand2 = RepairUi.Hidden(Hint(shopUi, "Hand2", 140f));
        // Variants count from 1 but the list from 0, so variant 3 sits at index 2. The hub's list
        // below keeps the same order.
        controller.wheelsSprite = [.. Enumerable.Range(1, ItemFamily.Variants).Select(n => (Sprite?)RepairArt.Get($"tyre.wheel.{n}"))];
        _hub.tyresImgs = [.. Enumerable.Range(1, ItemFamily.Variants).Select(n => RepairArt.Get($"tyre.wheel.{n}"))];

        // The lift spot under the car.
        var spotMark = Sprite("Point_Off_Lift", stage.transform, new Vector3(0f, -3.75f, 0f), "spot", 2, 1.2f);
        var spotArrow = Sprite("LiftArrow", stage.transform, new Vector3(0f, -2.6f, 0f), "arrow.down", 7, 0.8f);
        var liftSpot = Sprite("PointOffLift", stage.transform, new Vector3(0f, -3.75f, 0f), "spot", 2, 0.1f);
        TyreTrigger(liftSpot, new Vector2(20f, 12f));
        // This behaviour is given both cars, the jack, the lift tool and the jack-up button, so it
        // has what it needs to swap the standing car for the lifted one.
        var spot = liftSpot.AddComponent<Point_OffLift_On>();
        spot.B_Car1 = onFloor;
        spot.B_Car2 = lifted;
        spot.Arrow = spotArrow;
        spot.Point_Off_Lift = spotMark;
        spot.CarLift = jack;
        spot.CarLiftTransform = lifter;
        spot.Press_Button = jackUp;

        var top = new GameObject("PointStop");
        top.transform.SetParent(jack.transform);
        // With the head at -3.5 this gives -3.5 + 1.2 - 0.05 = -2.35, just under the head's
        // highest point of -2.3, so the head's box overlaps the marker near the top of its travel.
        top.transform.localPosition = new Vector3(0f, head.transform.localPosition.Y + JackRise - 0.05f, 0f);
        TyreTrigger(top, new Vector2(1f, 0.2f));
        spot.PointStop = top;
        var stop = top.AddComponent<Stop_Jack>();
        stop.uiHandler = _hub;
        stop.pressBtn = jackUp;
        stop.ScrewArrow = rear.Arrow;
        stop.Car_Jack_Anim = jack;
        stop.CoverL = rear.Cover.transform;
        stop.CoverR = front.Cover.transform;

        var stars = RepairUi.Hidden(new GameObject("TyreStars"));
        stars.transform.SetParent(stage.transform);
        // Spreads the stars evenly from x -3.2 to 3.2, with every second one raised from y 1.4 to
        // 2.0.
        for (var i = 0; i < 5; i++)
        {
            Sprite($"Star{i}", stars.transform, new Vector3(-3.2f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 7, 0.6f);
        }
        var bottom = new GameObject("JackEnd");
        bottom.transform.SetParent(jack.transform);
        // Matches the last frame of the jack clip, which ends 0.3 below the start. At rest the
        // head's 0.35 tall box reaches no lower than -3.675 while this marker's top is at -3.725,
        // so they meet only once the jack has come down.
        bottom.transform.localPosition = new Vector3(0f, head.transform.localPosition.Y - 0.3f, 0f);
        TyreTrigger(bottom, new Vector2(1f, 0.15f));
        var end = bottom.AddComponent<JackEnd>();
        end.Stars = stars;
        end.CharactersEnd = _endCharacters;
        end.pressDown = jackDown;
        end.jackObj = head;

        BuildBoltZones(stage, controller, rear, front, screw, wheel1, hand1);
        BuildPressure(shopUi, controller, rear, front, inflator);
        WireBurstShop(inflator, rear.Boom);

        // The controller looks these up by key, so the strings are part of the wiring and must not
        // change alone. The inflator is stored under two spellings, and BuildBoltZones has already
        // added PointL2.
        controller.objects["Screw_Transform"] = screw;
        controller.objects["Jack_Transform"] = lifter;
        controller.objects["InflatorTransform"] = inflator;
        controller.objects["Inflator_Transform"] = inflator;
        controller.objects["Hand1"] = hand1;
        controller.objects["Hand2"] = hand2;
        controller.objects["WheelNew"] = rear.New;
        controller.objects["WheelDummy"] = rear.Flat;
        controller.objects["WheelNew_2"] = front.New;
        controller.objects["WheelDummy_2"] = front.Flat;
        controller.objects["Arrow1"] = rear.Arrow;
    }

    /// <summary>
    /// The pieces of one wheel, passed around together. Soft is a child of New and shows only while
    /// New is active; the others hang directly on the car and are switched separately.
    /// </summary>
    private sealed record WheelSet(GameObject Flat, GameObject New, GameObject Soft, GameObject Cover, GameObject Arrow, GameObject Valve, GameObject ValveArrow, GameObject Boom, GameObject Smoke, GameObject Buzz);

    /// <summary>One wheel of the lifted car: its flat tyre, the new wheel in the chosen variant with its flat look, cover and valve, and the burst.</summary>
    private static WheelSet WheelParts(Transform car, string side, Vector2 at, int tyre, Car1_Task controller)
    {
        var hub = new Vector3(at, 0f);
        var flat = Sprite("Flat" + side, car, hub + new Vector3(0f, -0.1f, 0f), "tyre.flat", 3, 0.9f);
        var fresh = RepairUi.Hidden(new GameObject("New" + side));
        fresh.transform.SetParent(car);
        fresh.transform.localPosition = hub;
        // The two wheels use different component types, chosen by number: 1 is the rear wheel,
        // anything else the front.
        VariantDisplay display = tyre == 1 ? fresh.AddComponent<Tyre_LPLayerPref>() : fresh.AddComponent<Tyre_RPLayerPref>();
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            var variant = Sprite($"Variant{n}", fresh.transform, Vector3.Zero, $"tyre.wheel.{n}", 3, 0.9f);
            // Variant 1 is the only one switched on at first. The list is filled in ascending
            // order, so index n - 1 holds variant n.
            variant.SetActive(n == 1);
            display.variants.Add(variant);
        }
        // Drawn one layer above the variants, so the flat look covers whichever of them is chosen.
        var soft = Sprite("Soft", fresh.transform, Vector3.Zero, "tyre.soft", 4, 0.9f);
        var cover = Sprite("Cover" + side, car, hub, "tyre.cover", 5, 0.6f);
        ArrivalClips.Add(cover, TyreClips.CoverTurn(), on: false);
        var arrow = RepairUi.Hidden(Sprite("Arrow" + side, car, hub + new Vector3(0f, 1.1f, 0f), "arrow.down", 7, 0.6f));
        var valve = Sprite("Valve" + side, car, hub + new Vector3(0.45f, 0.45f, 0f), "tyre.valve", 6, 0.7f);
        var valveArrow = RepairUi.Hidden(Sprite("ValveArrow" + side, car, hub + new Vector3(0.45f, 1.4f, 0f), "arrow.down", 7, 0.6f));
        var boom = RepairUi.Hidden(Sprite("Boom" + side, car, hub, "tyre.boom", 8, 1f));
        boom.AddComponent<AudioSource>().clip = Sounds.Get("burst");
        var smoke = RepairUi.Hidden(Sprite("Smoke" + side, car, hub + new Vector3(0f, 0.6f, 0f), "tyre.smoke", 8, 1f));
        var buzz = RepairUi.Hidden(Sprite("Screwing" + side, car, hub + new Vector3(0.6f, 0f, 0f), Art.ToolName("Screw", 1), 8, 0.5f));
        ArrivalClips.Add(buzz, TyreClips.Buzz(), on: true);
        _ = controller;
        return new WheelSet(flat, fresh, soft, cover, arrow, valve, valveArrow, boom, smoke, buzz);
    }

    /// <summary>
    /// Makes two bolt zones per wheel and links each rear zone to a front one: PointL1 to PointR1,
    /// PointL2 to PointR2. The front zones are created first because the rear ones store them. Only
    /// PointL1 starts active; PointL2 is handed to the controller by key.
    /// </summary>
    private void BuildBoltZones(GameObject stage, Car1_Task controller, WheelSet rear, WheelSet front, GameObject screw, GameObject wheelButton, GameObject hand1)
    {
        var hand2 = RepairUi.Hidden(Sprite("ScrewHand2", rear.Cover.transform.parent!, rear.Cover.transform.localPosition + new Vector3(0.6f, -0.6f, 0f), "hand.point", 9, 0.6f));
        var hand3 = RepairUi.Hidden(Sprite("ScrewHand3", front.Cover.transform.parent!, front.Cover.transform.localPosition + new Vector3(0.6f, -0.6f, 0f), "hand.point", 9, 0.6f));
        var drag = screw.GetComponent<ElectricalScrewTransform>()!;
        drag.Hand2 = hand2;
        drag.Hand3 = hand3;
        T Zone<T>(WheelSet wheel, string name, bool shown)
            where T : BoltZone, new()
        {
            var zone = new GameObject(name);
            // The zone is a sibling of the cover, so it rides up with the car but neither turns
            // with the cover nor disappears when the cover is hidden.
            zone.transform.SetParent(wheel.Cover.transform.parent!);
            zone.transform.localPosition = wheel.Cover.transform.localPosition;
            TyreTrigger(zone, new Vector2(0.9f, 0.9f));
            zone.SetActive(shown);
            var bolt = zone.AddComponent<T>();
            bolt.uiHandler = _hub;
            bolt.Hand1 = hand1;
            bolt.Hand2 = hand2;
            bolt.Hand3 = hand3;
            bolt.ArrowL1 = rear.Arrow;
            bolt.ArrowR1 = front.Arrow;
            bolt.ArrowR = rear.ValveArrow;
            bolt.ScrewTransform = screw;
            // Apart from the zone's position, this is the only reference that depends on the
            // wheel; the rest are the same for all four zones.
            bolt.ScrewAnim1 = wheel.Buzz;
            bolt.CoverL = rear.Cover;
            bolt.CoverR = front.Cover;
            bolt.Object = screw.transform;
            return bolt;
        }
        var r1 = Zone<PointR1>(front, "PointR1", false);
        r1.TyreButton = wheelButton;
        var l1 = Zone<PointL1>(rear, "PointL1", true);
        l1.PointR1 = r1.gameObject;
        var r2 = Zone<PointR2>(front, "PointR2", false);
        var l2 = Zone<PointL2>(rear, "PointL2", false);
        l2.PointR1 = r2.gameObject;
        controller.objects["PointL2"] = l2.gameObject;
        _ = stage;
    }

    /// <summary>
    /// Index 0 is the rear wheel and 1 the front in each per-wheel array given to the gauge, so
    /// their order must stay the same.
    /// </summary>
    private void BuildPressure(Transform shopUi, Car1_Task controller, WheelSet rear, WheelSet front, GameObject inflator)
    {
        var panel = RepairUi.Box("PressurePanel", shopUi, 0f, -330f, 300f, 300f, Color.white, "gauge.low", blocks: false);
        var reading = RepairUi.Label("Reading", panel.transform, 0f, -40f, 160f, 80f, "00", 64, Color.black);
        RepairUi.Hidden(panel.gameObject);
        var gauge = panel.gameObject.AddComponent<CarTyreTimerL>();
        // The gauge starts disabled on a hidden panel, so showing the panel alone does not start
        // it; it has to be enabled as well.
        gauge.enabled = false;
        gauge.carTaskObj = controller;
        // The order is low, good, over; the gauge reaches the pictures by index.
        gauge.airPanelImgs = [RepairArt.Get("gauge.low"), RepairArt.Get("gauge.good"), RepairArt.Get("gauge.over")];
        gauge.Exploision = [rear.Boom, front.Boom];
        gauge.Fog = [rear.Smoke, front.Smoke];
        gauge.Arrow = [rear.ValveArrow, front.ValveArrow];
        gauge.tyreChange = [rear.Soft, front.Soft];
        gauge.TimeL = reading;
        gauge.Air_Pressure_Pannel = panel.gameObject;
        gauge.Inflator = inflator;
        var air = RepairUi.Hidden(new GameObject("AirSound"));
        air.transform.SetParent(inflator.transform.parent!);
        var airSource = air.AddComponent<AudioSource>();
        airSource.clip = Sounds.Get("air");
        airSource.loop = true;
        gauge.AirSound = air;
        CarTyreCheckR Valve(WheelSet wheel, bool live)
        {
            var valve = wheel.Valve.AddComponent<CarTyreCheckR>();
            // Only the rear valve's collider is on at first, so the front valve cannot be touched
            // until its collider is enabled.
            TyreTrigger(wheel.Valve, new Vector2(0.9f, 0.9f)).enabled = live;
            valve.airPressurePanel = panel.gameObject;
            var hiss = RepairUi.Hidden(new GameObject("Hiss"));
            hiss.transform.SetParent(wheel.Valve.transform);
            var source = hiss.AddComponent<AudioSource>();
            source.clip = Sounds.Get("air");
            source.loop = true;
            valve.Sound = hiss;
            return valve;
        }
        gauge.checkTyreAir = [Valve(rear, true), Valve(front, false)];
        _tyreGauge = gauge;

        var pump = inflator.GetComponent<CarInflatorTransform>()!;
        pump.InflatorTransform = inflator;
        // On the pump, Right means the rear wheel and Left the front, the reverse of CoverL and
        // CoverR on the bolt zones.
        pump.Inflator_RightSound = rear.Valve;
        pump.Inflator_LeftSound = front.Valve;
        pump.ArrowL = front.ValveArrow;
        pump.Hand4 = RepairUi.Hidden(Sprite("ValveHand4", rear.Valve.transform, new Vector3(0.6f, -0.6f, 0f), "hand.point", 9, 0.8f));
        pump.Hand5 = RepairUi.Hidden(Sprite("ValveHand5", front.Valve.transform, new Vector3(0.6f, -0.6f, 0f), "hand.point", 9, 0.8f));
    }

    /// <summary>A tyre tool of one picture (the lift tool), resting at the side slot.</summary>
    private static GameObject TyreTool<TTool>(Transform frame, string name, string art, string tag)
        where TTool : DragTool, new()
    {
        // Reuses the screwdriver's setup for the common tool parts, then hides all its variant
        // pictures, since this tool has a single picture of its own.
        var tool = Tool<TTool>(frame, name, "Screw", tag);
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            tool.transform.Find($"Variant{n}")!.gameObject.SetActive(false);
        }
        Sprite("Picture", tool.transform, Vector3.Zero, art, 8, 1f);
        FitTool(tool);
        return tool;
    }

    /// <summary>Keeps a tool its own size on the tyre stage's stretched frame.</summary>
    private static void FitTool(GameObject tool)
    {
        // Dividing by the frame's scale cancels the stretch: x becomes ToolScale / 0.082 and y
        // ToolScale / 2, and the frame multiplies both back to ToolScale. This holds only for
        // direct children of the frame.
        tool.transform.localScale = new Vector3(ToolScale / TyreFrameScale.X, ToolScale / TyreFrameScale.Y, 1f);
        var clips = tool.GetComponent<Engine.Animation.Animation>()!;
        // The pop-in is built from the scale just set, so the scale must come first or the tool
        // would pop to the wrong size.
        clips.AddClip(PopIn(tool.transform.localScale));
    }

    /// <summary>
    /// Hands back the collider so that a caller can switch it off, as the valves do.
    /// </summary>
    private static BoxCollider2D TyreTrigger(GameObject item, Vector2 size)
    {
        var box = item.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    /// <summary>
    /// Uses a HoldButton on a plain box because the jack needs both the press and the release,
    /// which a click handler would not report. The icon does not block, so a touch on it reaches
    /// the box.
    /// </summary>
    private static GameObject HoldButtonUi(Transform parent, string name, string icon, float x, Action down, Action up)
    {
        var button = RepairUi.Box(name, parent, x, -800f, 220f, 220f, Color.white, "button.round.blue");
        RepairUi.Box("Icon", button.transform, 0f, 0f, 140f, 140f, Color.white, icon, blocks: false);
        var hold = button.gameObject.AddComponent<HoldButton>();
        hold.Pressed = down;
        hold.Released = up;
        return RepairUi.Hidden(button.gameObject);
    }

    private static GameObject WheelButton(Transform parent, string name, Action press)
    {
        // The blue given here has no effect, because RepairUi.Button paints white whenever a
        // picture is named.
        var button = RepairUi.Button(name, parent, 0f, -800f, 220f, 220f, "", Palette.ButtonBlue, press, "button.round.blue");
        RepairUi.Box("Icon", button.transform, 0f, 0f, 160f, 160f, Color.white, "tyre.wheel.1", blocks: false);
        return RepairUi.Hidden(button.gameObject);
    }

    private static GameObject Hint(Transform parent, string name, float x)
    {
        // Must not block the pointer: at x 140 the hand spans 60 to 220 and overlaps the wheel
        // button, which reaches 110, so taps there have to pass through.
        var hand = RepairUi.Box(name, parent, x, -880f, 160f, 160f, Color.white, "hand.point", blocks: false).gameObject;
        ArrivalClips.Add(hand, ArrivalClips.HandBob(), on: true);
        return hand;
    }
}
