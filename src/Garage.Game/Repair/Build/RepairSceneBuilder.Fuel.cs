/*
 * Builds the fuel stage as a tree of game objects and wires it up; the play itself runs in the
 * components attached here. BuildFuelStage works from the car's front through tray, drain, cap and
 * bottle to the fuel filler, meter and pump, while the small static methods supply zones, arrows,
 * sounds and picture layers. Zone components are handed the objects of their own step and, in
 * several cases, one belonging to the next, which is how the steps are chained. Many pieces start
 * hidden and wait to be activated. The conversation and the fuel controller receive their objects
 * last.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Fuel;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The fuel station's stage: the car's front with the hood up and the oil change around it (tray
/// place, drain, old oil, cap, filler), the whole car with its fuel filler and its copies of the
/// paint shop's choices, the meter, the pump, and the five tools, of which one is out at a time.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>
    /// FrontAt is measured from the stage, the other three from ChangeOil, which is a sibling of
    /// CarFront and not its child. Moving the front picture therefore leaves tray, drain and cap
    /// behind unless they are shifted by the same amount.
    /// </summary>
    private static readonly Vector3 FrontAt = new(0f, -1.1f, 0f);
    private static readonly Vector3 TrayAt = new(-0.9f, -4.25f, 0f);
    private static readonly Vector3 DrainAt = new(-1.2f, -3.1f, 0f);
    private static readonly Vector3 OilCapAt = new(-0.8f, -0.9f, 0f);

    /// <summary>
    /// Must be set before BuildFuelStage runs: null there means no fuel stage is built, and
    /// otherwise its objects table receives the five tools.
    /// </summary>
    private Car7Tasks? _fuel;

    private void BuildFuelStage(GameObject stage, CustomerScript conversation)
    {
        if (_fuel is not { } controller)
        {
            return;
        }
        // The stage must already carry a Car1Enter with CarAnim filled in; the filler zone and the
        // paint copies are parented under that car further down.
        var car = stage.GetComponent<Car1Enter>()!.CarAnim!;
        var front = RepairUi.Hidden(new GameObject("CarFront"));
        front.transform.SetParent(stage.transform);
        front.transform.localPosition = FrontAt;
        // Only car 2 has its own front; any other number falls back to picture 1.
        Sprite("Front", front.transform, Vector3.Zero, _car == 2 ? "fuel.front.2" : "fuel.front.1", 2, 1f);
        // A child of the front, so it can be seen only while the hidden front is activated. The
        // same object goes to the oil timer below.
        var oilWarning = Sprite("Change_Oil", front.transform, new Vector3(2.2f, 1.7f, 0f), "fuel.cap", 6, 0.5f);
        oilWarning.GetComponent<SpriteRenderer>()!.color = Palette.Red;
        // The first and last keys are both full alpha, so the loop restarts without a jump; the
        // dimmest point, 0.3, falls halfway.
        ArrivalClips.Add(oilWarning, new AnimationClip("blink", 0.8f, WrapMode.Loop).Alpha("", (0f, 1f), (0.4f, 0.3f), (0.8f, 1f)), on: true);

        // One parent for the oil change pieces in the scene, so the bottle zone can be given all
        // of them as a single reference.
        var change = new GameObject("ChangeOil");
        change.transform.SetParent(stage.transform);

        var frame = new GameObject("FuelToolFrame");
        frame.transform.SetParent(stage.transform);
        frame.transform.localPosition = ToolFrameOffset;
        frame.transform.localScale = ToolFrameScale;
        // Tray, pipe and cap pass an empty name and one fixed picture. Bottle and filler pass a
        // name and a second component instead, because their picture comes in variants.
        var tray = Tool<DragTransform>(frame.transform, "TrayTransform", "", FuelTags.Tray, "fuel.tray");
        var pipe = Tool<DragTransform>(frame.transform, "PipeTransform", "", FuelTags.Pipe, "fuel.pipe");
        var cap = Tool<DragTransform>(frame.transform, "CapTransform", "", FuelTags.Cap, "hand.point");
        var bottle = Tool<DragTransform, Bottle_PlayerPrefs>(frame.transform, "BottleTransform", "Bottle", FuelTags.Bottle);
        var filler = Tool<DragTransform, FuelFillerPlayerPrefs>(frame.transform, "FuelFillerTransform", "Fuel", FuelTags.Fuel);

        // The tray's place under the car.
        var trayPlace = RepairUi.Hidden(FuelZone("TrayCollider", change.transform, TrayAt, new Vector2(2.6f, 0.9f)));
        var trayZone = trayPlace.AddComponent<CheckTray>();
        var trayDummy = RepairUi.Hidden(Sprite("Tray_Dummy", change.transform, TrayAt, "fuel.tray", 5, 0.9f));
        trayZone.uIHandler = _hub;
        trayZone.Tray_Transform = tray;
        trayZone.Tray_Dummy = trayDummy;
        trayZone.StarParticle = FuelBurst(change.transform, "TrayStars", TrayAt);
        // The arrow itself is left on because its place is hidden: the two appear together. The
        // drain zone below is active from the start, so its arrow has to be hidden separately.
        trayZone.Arrow1 = ZoneArrow(trayPlace.transform, shown: true);
        trayZone.Pipe_Transform = pipe;

        // The drain under the engine, where the pipe is fitted and the old oil runs out.
        var drain = FuelZone("PipeCollider", change.transform, DrainAt, new Vector2(1f, 1f));
        var pipeZone = drain.AddComponent<CheckPipe>();
        var pipeArrow = ZoneArrow(drain.transform, shown: false);
        // Both zones hold this same arrow, so the tray step and the pipe step can each switch it.
        trayZone.Arrow2 = pipeArrow;
        pipeZone.uIHandler = _hub;
        pipeZone.Pipe_Transform = pipe;
        pipeZone.Pipe_Dummy = RepairUi.Hidden(Sprite("Pipe_Dummy", change.transform, DrainAt + new Vector3(0f, -0.2f, 0f), "fuel.pipe", 6, 0.7f));
        pipeZone.StarParticle = FuelBurst(change.transform, "PipeStars", DrainAt);
        pipeZone.Arrow1 = pipeArrow;

        var oilDrain = RepairUi.Hidden(new GameObject("OilDrain"));
        oilDrain.transform.SetParent(change.transform);
        // Works out at (-1.2, -4.15), just above the tray at y -4.25, so the stream stays between
        // drain and tray. Moving DrainAt or TrayAt alone breaks that.
        oilDrain.transform.localPosition = DrainAt + new Vector3(0f, -1.05f, 0f);
        var oil = Sprite("OilFlow", oilDrain.transform, Vector3.Zero, "fuel.oil", 7, 0.45f);
        ArrivalClips.Add(oil, new AnimationClip("flow", 0.5f, WrapMode.Loop).LocalScale("",
            (0f, new Vector3(0.45f)), (0.25f, new Vector3(0.5f, 0.41f, 1f)), (0.5f, new Vector3(0.45f))), on: false);
        var pouring = oilDrain.AddComponent<PressOilChecker>();
        pouring.OilAnim = oil;
        pouring.OilSound = FuelLoop(oilDrain.transform, "OilSound");
        var oilTimer = oilDrain.AddComponent<OilTimer>();
        // Starts disabled, so showing OilDrain does not set the timer going; it has to be enabled
        // as well.
        oilTimer.enabled = false;
        oilTimer.Change_Oil = oilWarning;
        oilTimer.PressOilChecker = oilDrain;
        oilTimer.CapTransform = cap;
        // The button lives in the hub's fuel panel and not under the stage, so hiding ChangeOil
        // does not hide it. The panel must exist before this runs.
        var drainButton = RepairUi.Button("OIL_Change_Button", _hub.levelsUI[RepairStations.Fuel]!.transform, -560f, -330f, 300f, 150f, "Drain", Palette.Orange, () => { }, "button.orange");
        // The real handler hides the button it belongs to, so it can only be attached once the
        // variable exists. Clearing first leaves it as the sole listener.
        drainButton.onClick.RemoveAllListeners();
        drainButton.onClick.AddListener(() =>
        {
            oilDrain.SetActive(true);
            drainButton.gameObject.SetActive(false);
        });
        pipeZone.OIL_Change_Button = RepairUi.Hidden(drainButton.gameObject);

        // The oil cap on the engine, then the open filler that takes the bottle.
        var capPlace = RepairUi.Hidden(FuelZone("PointCap", change.transform, OilCapAt, new Vector2(1f, 1f)));
        Sprite("Mark", capPlace.transform, Vector3.Zero, "fuel.cap", 5, 0.6f);
        var capZone = capPlace.AddComponent<PointCap>();
        capZone.uIHandler = _hub;
        capZone.Open = RepairUi.Hidden(Sprite("Open", capPlace.transform, Vector3.Zero, "fuel.cap.open", 6, 0.6f));
        capZone.Cap_Transform = cap;
        // Parented to ChangeOil and not to the cap's place, so the lid lying at (0.4, -1.4) can
        // stay in view after that place is hidden.
        capZone.Cap = RepairUi.Hidden(Sprite("Cap", change.transform, OilCapAt + new Vector3(1.2f, -0.5f, 0f), "fuel.cap", 6, 0.5f));
        capZone.Arrow = ZoneArrow(capPlace.transform, shown: true);
        // Set here, apart from the timer's other fields, because the cap's place did not exist yet
        // when the timer was made.
        oilTimer.PointCap = capPlace;

        var bottlePlace = RepairUi.Hidden(new GameObject("BottleCollider"));
        bottlePlace.transform.SetParent(change.transform);
        bottlePlace.transform.localPosition = OilCapAt;
        // A five-sided outline: 1 wide at the base, 1.2 at its widest, with a peak at 0.7.
        bottlePlace.AddComponent<PolygonCollider2D>().points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.6f, 0.4f), new(0f, 0.7f), new(-0.6f, 0.4f)];
        var bottleZone = bottlePlace.AddComponent<BottleCollider>();
        capZone.BottleCollider = bottlePlace;
        bottleZone.uIHandler = _hub;
        bottleZone.Bottle = PouringBottle(change.transform, bottle);
        bottleZone.BottleSound = FuelLoop(bottlePlace.transform, "BottleSound");
        bottleZone.Bottle_Transform = bottle;
        bottleZone.Arrow = ZoneArrow(bottlePlace.transform, shown: true);
        bottleZone.Car = car;
        bottleZone.CarFront = front;
        bottleZone.ChangeOil = change;

        // The car's fuel filler, the meter and the pump.
        var layout = Art.Car(_car);
        // Placed from the rear wheel so that it fits each car's layout, and parented to the car so
        // that it moves along. An offset X of -250, for example, gives -2.5 - 0.7 = -3.2.
        var fillerPlace = FuelZone("CheckFuel", car.transform, new Vector3((layout.RearWheelOffset.X / 100f) - 0.7f, 0.35f, 0f), new Vector2(0.9f, 0.9f));
        Sprite("Filler", fillerPlace.transform, Vector3.Zero, "fuel.filler", 4, 0.6f);
        var fuelArrow = ZoneArrow(fillerPlace.transform, shown: false);
        // The bottle zone and the fuel zone share this arrow: it ends the oil change and marks the
        // fuelling that follows.
        bottleZone.Arrow_Fuel = fuelArrow;
        var meter = new GameObject("Meter_Pannel");
        meter.transform.SetParent(stage.transform);
        meter.transform.localPosition = new Vector3(-2.4f, 1.2f, 0f);
        // The meter is active but scaled to nothing, so it must be scaled up to be seen;
        // activating it changes nothing. Dial and pin are children and grow with it.
        meter.transform.localScale = Vector3.Zero;
        Sprite("Dial", meter.transform, Vector3.Zero, "fuel.meter", 9, 0.75f);
        var pin = Sprite("Meter_Pin", meter.transform, new Vector3(0f, -0.08f, 0f), "fuel.meter.pin", 10, 0.75f);
        // Turns the pin through 200 degrees, from 100 to -100, in 6.2 seconds. The clip is added
        // switched off, so the pin rests until it is started.
        ArrivalClips.Add(pin, new AnimationClip("rise", 6.2f).LocalRotation("", (0f, new Vector3(0f, 0f, 100f)), (6.2f, new Vector3(0f, 0f, -100f))), on: false);
        var (pump, pumpIdle, pumpFlowing) = FuelPump(stage.transform, meter);
        var fuelZone = fillerPlace.AddComponent<CheckFuel>();
        fuelZone.Arrow = fuelArrow;
        fuelZone.Sound = FuelLoop(fillerPlace.transform, "FuelSound");
        fuelZone.Petrol = RepairUi.Hidden(Sprite("Petrol", fillerPlace.transform, new Vector3(0f, 0.15f, 0f), "fuel.petrol", 5, 0.3f));
        fuelZone.L = pumpFlowing;
        fuelZone.F = pumpIdle;
        fuelZone.Meter_Pannel = meter;
        fuelZone.Meter_Pin = pin;
        var stars = RepairUi.Hidden(new GameObject("FuelStars"));
        stars.transform.SetParent(stage.transform);
        // Gives x of -3.2, -1.6, 0, 1.6 and 3.2, centred on the stage, with y alternating between
        // 1.4 and 2.
        for (var i = 0; i < 5; i++)
        {
            Sprite($"Star{i}", stars.transform, new Vector3(-3.2f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 7, 0.6f);
        }
        // The filler's place is active from the start, so the disabled flag alone holds this timer
        // back. It shares the sound, meter and pump lights with the fuel zone, so both act on the
        // same objects.
        var meterTimer = fillerPlace.AddComponent<MeterTimer>();
        meterTimer.enabled = false;
        meterTimer.uIHandler = _hub;
        meterTimer.Sound = fuelZone.Sound;
        meterTimer.End_Characters = _endCharacters;
        meterTimer.Meter = meter;
        meterTimer.FuelTransform = filler;
        meterTimer.Stars = stars;
        meterTimer.L = pumpFlowing;
        meterTimer.F = pumpIdle;
        _ = pump;
        FuelCarCopies(car);

        conversation.Car = car;
        conversation.CarFront = front;
        conversation.TrayTransform = tray;
        conversation.TrayCollider = trayPlace;
        // The keys repeat the names given to the tools above; rename both together.
        controller.objects["BottleTransform"] = bottle;
        controller.objects["FuelFillerTransform"] = filler;
        controller.objects["TrayTransform"] = tray;
        controller.objects["PipeTransform"] = pipe;
        controller.objects["CapTransform"] = cap;
    }

    /// <summary>
    /// Makes an active zone with a box centred on the given local position. Callers whose step
    /// comes later wrap the result in RepairUi.Hidden.
    /// </summary>
    private static GameObject FuelZone(string name, Transform parent, Vector3 at, Vector2 size)
    {
        var zone = new GameObject(name);
        zone.transform.SetParent(parent);
        zone.transform.localPosition = at;
        zone.AddComponent<BoxCollider2D>().size = size;
        return zone;
    }

    /// <summary>
    /// The bob clip writes absolute local positions, from 0.8 to 1 above the zone and back, so its
    /// end keys must match the sprite's starting height or the arrow jumps.
    /// </summary>
    private static GameObject ZoneArrow(Transform zone, bool shown)
    {
        var arrow = Sprite("Arrow", zone, new Vector3(0f, 0.8f, 0f), "arrow.down", 10, 0.45f);
        ArrivalClips.Add(arrow, new AnimationClip("bob", 0.8f, WrapMode.Loop).LocalPosition("",
            (0f, new Vector3(0f, 0.8f, 0f)), (0.4f, new Vector3(0f, 1f, 0f)), (0.8f, new Vector3(0f, 0.8f, 0f))), on: true);
        return shown ? arrow : RepairUi.Hidden(arrow);
    }

    /// <summary>
    /// The clip sits on the parent and finds its sprite by the path "Glint", so the child's name
    /// must match. The glint grows from 0 to 0.9 in 0.25 seconds and shrinks back to 0, leaving
    /// nothing in view even if the object stays active.
    /// </summary>
    private static GameObject FuelBurst(Transform parent, string name, Vector3 at)
    {
        var burst = RepairUi.Hidden(new GameObject(name));
        burst.transform.SetParent(parent);
        burst.transform.localPosition = at;
        Sprite("Glint", burst.transform, Vector3.Zero, "fx.shine", 9, 0f);
        burst.AddComponent<Animator>().clip = new AnimationClip("burst", 0.8f).LocalScale("Glint",
            (0f, Vector3.Zero), (0.25f, new Vector3(0.9f)), (0.8f, Vector3.Zero));
        return burst;
    }

    /// <summary>
    /// Activating the returned object starts the sound and deactivating it stops it, through
    /// playOnAwake. It is hidden before the source is added, so nothing plays while the stage is
    /// being built.
    /// </summary>
    private static GameObject FuelLoop(Transform parent, string name)
    {
        var sound = RepairUi.Hidden(new GameObject(name));
        sound.transform.SetParent(parent);
        var source = sound.AddComponent<AudioSource>();
        source.clip = Sounds.Get("pour");
        source.loop = true;
        source.playOnAwake = true;
        return sound;
    }

    /// <summary>The bottle tipped over the filler with the oil running, in the variant the bottle tool shows.</summary>
    private static GameObject PouringBottle(Transform parent, GameObject tool)
    {
        var pour = RepairUi.Hidden(new GameObject("Bottle"));
        pour.transform.SetParent(parent);
        pour.transform.localPosition = OilCapAt + new Vector3(0.55f, 1.3f, 0f);
        // Only the bottle pictures hang under this tilted node; the stream is added to the
        // untilted parent so that it still falls straight down.
        var tilt = new GameObject("Tilt");
        tilt.transform.SetParent(pour.transform);
        tilt.transform.localEulerAngles = new Vector3(0f, 0f, 130f);
        var same = pour.AddComponent<SameVariant>();
        same.Source = tool;
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            var picture = Sprite($"Variant{n}", tilt.transform, Vector3.Zero, Art.ToolName("Bottle", n), 8, 0.6f);
            // Variant 1 shows until SameVariant picks another. Pictures are added in number order,
            // so list index 0 holds variant 1.
            picture.SetActive(n == 1);
            same.Variants.Add(picture);
        }
        // Lands at about (-0.75, -0.4), just above the filler at (-0.8, -0.9). Its flow runs from
        // the start because the hidden parent decides when it is seen.
        var stream = Sprite("OilStream", pour.transform, new Vector3(-0.5f, -0.8f, 0f), "fuel.oil", 7, 0.45f);
        ArrivalClips.Add(stream, new AnimationClip("flow", 0.5f, WrapMode.Loop).LocalScale("",
            (0f, new Vector3(0.45f)), (0.25f, new Vector3(0.5f, 0.42f, 1f)), (0.5f, new Vector3(0.45f))), on: true);
        return pour;
    }

    /// <summary>The pump beside the car (shown by its clip at the start): its screen blinks (a tap holds it), with its idle and filling lights.</summary>
    private static (GameObject Pump, GameObject Idle, GameObject Flowing) FuelPump(Transform stage, GameObject meter)
    {
        var pump = Sprite("FuelPump", stage, new Vector3(-5.3f, -2.2f, 0f), "fuel.pump", 1, 0.9f);
        var screen = Sprite("PumpMeter", pump.transform, new Vector3(0f, 1.2f, 0f), "fuel.pump.screen", 2, 1f);
        screen.AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 1f);
        ArrivalClips.Add(screen, new AnimationClip("blink", 1f, WrapMode.Loop).Alpha("", (0f, 1f), (0.5f, 0.6f), (1f, 1f)), on: true);
        var clip = pump.AddComponent<Car2FuelAnim1>();
        clip.CarFuel_Clip = pump;
        // This is the small screen on the pump, not the stage's Meter_Pannel with the dial and
        // pin.
        clip.MeterPannel = screen;
        screen.AddComponent<FuelPumpScreen>().Pump = clip;
        var idle = Sprite("PumpIdle", pump.transform, new Vector3(-0.6f, 2.2f, 0f), "spot", 3, 0.35f);
        idle.GetComponent<SpriteRenderer>()!.color = Palette.Red;
        // The pump starts with the red idle light on and the green one hidden; both are returned
        // so the fuel zone and the meter timer can swap them.
        var flowing = RepairUi.Hidden(Sprite("PumpFlowing", pump.transform, new Vector3(0.6f, 2.2f, 0f), "spot", 3, 0.35f));
        flowing.GetComponent<SpriteRenderer>()!.color = Palette.Green;
        _ = meter;
        return (pump, idle, flowing);
    }

    /// <summary>The car's copies of the paint shop's choices: paint and glass (car 1), stickers, spoiler and rims.</summary>
    private void FuelCarCopies(GameObject car)
    {
        // The car must have children named Body, RearWheel/Tyre and FrontWheel/Tyre, since the
        // layers are attached by these paths.
        var body = car.transform.Find("Body")!;
        if (_car == 1)
        {
            CopyLayer<Fueling_Paint_PPF>(body, "FuelPaint", "fuel.paint", Vector3.Zero, 3, 1f);
            CopyLayer<Fueling_Glass_PPF>(body, "FuelGlass", "fuel.glass", Vector3.Zero, 4, 1f);
        }
        CopyLayer<Fueling_Stickers_PPF>(body, "FuelStickers", "fuel.sticker", new Vector3(0.3f, -0.6f, 0f), 5, 0.7f);
        // Order 1 puts the spoiler behind paint (3), glass (4) and stickers (5).
        CopyLayer<Fueling_Spoiler_PPF>(body, "FuelSpoiler", "fuel.spoiler", new Vector3(-3.6f, 1.2f, 0f), 1, 1f);
        foreach (var wheel in (string[])["RearWheel", "FrontWheel"])
        {
            var tyre = car.transform.Find(wheel + "/Tyre")!;
            // Parented to the tyre, so the rims turn with it.
            CopyLayer<FuelRimsPlayerPrefs>(tyre, "FuelRims", "tyre.wheel", Vector3.Zero, 4, 1f);
        }
    }

    /// <summary>
    /// Stacks all variants in one place, hidden, and leaves it to the display component to show the
    /// chosen one.
    /// </summary>
    private static void CopyLayer<TDisplay>(Transform parent, string name, string art, Vector3 at, int order, float scale)
        where TDisplay : VariantDisplay, new()
    {
        var layer = new GameObject(name);
        layer.transform.SetParent(parent);
        layer.transform.localPosition = at;
        var display = layer.AddComponent<TDisplay>();
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            // Picture names are the art name plus the number, such as "fuel.paint.2", so each art
            // needs one for every number up to ItemFamily.Variants. The list order follows the
            // numbers, starting with variant 1 at index 0.
            display.variants.Add(RepairUi.Hidden(Sprite($"Variant{n}", layer.transform, Vector3.Zero, $"{art}.{n}", order, scale)));
        }
    }
}
