/*
 * Builds the car wash's objects and hands them to the Car_4Tasks controller in _wash.
 * BuildCarWashStage lays the picture layers on the car's body, hangs the touch zones on the car
 * and puts the four drag tools in a frame on the stage, then files the main objects by name in
 * controller.objects. WireTowel and BuildBigSponge finish the two tools that need more parts. Many
 * effects, layers and timers start hidden or disabled, and the components wired here hold the
 * references to them. _wash, the stage's car and the last conversation must exist before the build
 * starts.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.CarWash;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The car wash's stage: the dirty car with its ten flush zones, 73 foam spots and soap bubbles, the
/// water, dryer and towel zones and layers, the big sponges, the shower, the four tools and the
/// big-sponge and shower buttons.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>
    /// The total of FoamSpotPlaces: 5 rows of 11, one row of 10 and a roof row of 8 make 55 + 10 +
    /// 8 = 73. Change both together.
    /// </summary>
    private const int FoamSpots = 73;

    /// <summary>
    /// The height of the car's big wash zones (water, sponge, dryer, towel): with the car at its stop
    /// they end above the tools resting beside its wheels, so a dryer put back does not go on drying.
    /// </summary>
    private const float WashZoneHeight = 3.1f;

    private Car_4Tasks? _wash;

    /// <summary>Where the foam spots sit on the car's side (relative to the car): five full rows, one shorter row and the roof.</summary>
    private static IEnumerable<Vector2> FoamSpotPlaces()
    {
        foreach (var y in new[] { -1.45f, -1.0f, -0.55f, -0.1f, 0.35f })
        {
            // The limit lies a little past 4 because adding 0.8 again and again gathers rounding
            // error; a limit of exactly 4 could drop the last spot. Each row gets 11 spots, from
            // -4 to 4.
            for (var x = -4.0f; x <= 4.01f; x += 0.8f)
            {
                yield return new Vector2(x, y);
            }
        }
        // Ten spots from -3.6 to 3.6, shifted by half a step against the rows below.
        for (var x = -3.6f; x <= 3.61f; x += 0.8f)
        {
            yield return new Vector2(x, 0.8f);
        }
        // Eight spots from -2.4 to 1.8, set closer together and not centred on the car.
        for (var x = -2.4f; x <= 1.81f; x += 0.6f)
        {
            yield return new Vector2(x, 1.3f);
        }
    }

    private void BuildCarWashStage(GameObject stage)
    {
        // Without a controller nothing would hold the parts, so nothing is built.
        if (_wash is not { } controller)
        {
            return;
        }
        // The stage must already have a Car1Enter with its car set, and that car needs a Body with
        // a Door under it; otherwise the build stops with a null reference.
        var car = stage.GetComponent<Car1Enter>()!.CarAnim!;
        var body = car.transform.Find("Body")!.gameObject;
        var carPaint = body.AddComponent<CarWash_CarSelection>();
        // Body and door pictures are listed in the order of CarArt.Paints, so one index gives the
        // same paint in both lists.
        carPaint.carImgs = [.. Enumerable.Range(0, CarArt.Paints.Length).Select(n => (Sprite?)RepairArt.Get($"car1.body.{n}"))];
        var doorPaint = body.transform.Find("Door")!.gameObject.AddComponent<CarWash_CarSelection>();
        doorPaint.carImgs = [.. Enumerable.Range(0, CarArt.Paints.Length).Select(n => (Sprite?)RepairArt.Get($"car1.door.{n}"))];

        // The car's layers ride on its body.
        var dust = Sprite("Dust", body.transform, new Vector3(0f, -0.3f, 0f), "wash.dust.1", 4, 1f);
        dust.AddComponent<RandomDust>().dustSprites = [RepairArt.Get("wash.dust.1"), RepairArt.Get("wash.dust.2"), RepairArt.Get("wash.dust.3")];
        ArrivalClips.Add(dust, WashClips.FadeOut(4f), on: false);
        // The six drops share one parent, so WireTowel can hand them to the towel's timer as a
        // single object.
        var drops = new GameObject("WaterDrops");
        drops.transform.SetParent(body.transform);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-3f, -0.6f), (-1.6f, 0.2f), (0f, -0.9f), (1.4f, 0.3f), (3.1f, -0.5f), (-0.8f, 1.1f)])
        {
            Sprite("Drop", drops.transform, new Vector3(x, y, 0f), "wash.drop", 5, 0.8f);
        }
        var sheen = Sprite("WetSheen", body.transform, new Vector3(0f, -0.3f, 0f), "wash.sheen", 5, 1f);
        sheen.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.3f);
        var water = RepairUi.Hidden(Sprite("WaterLayer", body.transform, new Vector3(0f, -0.3f, 0f), "wash.wet", 5, 1f));
        water.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.4f);
        ArrivalClips.Add(water, WashClips.Pulse(0.25f, 0.45f, 0.8f), on: false);
        var streams = new List<GameObject?>();
        // Four streams at x -3, -1, 1 and 3. They hang under the hidden water layer, so they are
        // out of sight until that layer is shown.
        for (var i = 0; i < 4; i++)
        {
            var stream = Sprite($"Stream{i}", water.transform, new Vector3(-3f + (i * 2f), 2.2f, 0f), "wash.stream", 6, 1f);
            Sprite("Head", stream.transform, new Vector3(0f, 2f, 0f), "wash.shower", 6, 1f);
            ArrivalClips.Add(stream, WashClips.Stream(), on: false);
            streams.Add(stream);
        }
        var dryerLayer = Sprite("DryerLayer", body.transform, new Vector3(0f, -0.3f, 0f), "wash.dryer", 5, 1f);
        // This layer is not hidden but fully transparent; its pulse clip is what lifts the alpha,
        // up to 0.35.
        dryerLayer.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        ArrivalClips.Add(dryerLayer, WashClips.Pulse(0f, 0.35f, 1f), on: false);

        var zones = new GameObject("WashZones");
        // The zones are children of the car, so they travel with it and stay in place against its
        // side.
        zones.transform.SetParent(car.transform);
        var flushZones = new GameObject("FlushZones");
        flushZones.transform.SetParent(zones.transform);
        for (var i = 0; i < CarWashKeys.FlushTarget; i++)
        {
            // The first five zones form the lower row and the rest the upper one: zone 7 is column
            // 7 % 5 = 2, so x is 0 and y is 0.5. The layout has ten places, so a larger
            // FlushTarget would put new zones on top of upper ones.
            var zone = Sprite($"Flush{i}", flushZones.transform, new Vector3(-3.6f + ((i % 5) * 1.8f), i < 5 ? -0.9f : 0.5f, 0f), "wash.splash", 6, 0.9f);
            // Transparent at the start, so the zone can be touched before any splash is seen.
            zone.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
            Trigger(zone, new Vector2(1.4f, 1.2f));
            zone.AddComponent<FlushCheck>();
            ArrivalClips.Add(zone, WashClips.Splash(), on: false);
        }
        var flushWater = Zone<FlushWaterOn>(zones.transform, "FlushWater");
        flushWater.mainUIManager = _hub;
        flushWater.FlushPartice = RepairUi.Hidden(Sprite("FlushSplash", flushWater.transform, new Vector3(0f, 0.2f, 0f), "wash.wet", 6, 1f));
        flushWater.FlushPartice.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.4f);

        // All foam and bubbles sit under this one hidden parent, so a single switch brings them
        // out.
        var bubbles = RepairUi.Hidden(new GameObject("SpongActive_Bubbles"));
        bubbles.transform.SetParent(zones.transform);
        foreach (var at in FoamSpotPlaces())
        {
            var spot = Sprite("Foam", bubbles.transform, new Vector3(at, 0f), "wash.foam", 6, 0.45f);
            spot.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.4f);
            Trigger(spot, new Vector2(1.1f, 0.9f));
            spot.AddComponent<SpongBubbleActive>();
            spot.AddComponent<SpongBubbleDestroy>();
            var foam = spot.AddComponent<Engine.Animation.Animation>();
            foam.playAutomatically = false;
            // Both clips are made from the spot's own scale, so they must be created after Sprite
            // has set it.
            foam.AddClip(WashClips.FoamUp(spot.transform.localScale));
            foam.AddClip(WashClips.FoamSettle(spot.transform.localScale));
        }
        for (var i = 0; i < 8; i++)
        {
            // Eight bubbles from x -3.5 to 3.5, with heights that repeat 1.9, 2.2 and 2.5.
            var bubble = Sprite("Bubble", bubbles.transform, new Vector3(-3.5f + (i * 1f), 1.9f + ((i % 3) * 0.3f), 0f), "wash.bubble", 7, 0.7f);
            Trigger(bubble, new Vector2(0.7f, 0.7f));
            // Unlike the foam spots, the loose bubbles get no SpongBubbleActive and no foam clips.
            bubble.AddComponent<SpongBubbleDestroy>();
        }
        var sponging = Zone<SpongParticel_A_D>(zones.transform, "SpongeZone");
        sponging.mainUIManager = _hub;
        for (var i = 0; i < 6; i++)
        {
            sponging.Particle.Add(RepairUi.Hidden(Sprite($"Suds{i}", sponging.transform, new Vector3(-3.5f + (i * 1.4f), -1.6f, 0f), "wash.bubble", 7, 0.6f)));
            var sound = RepairUi.Hidden(new GameObject($"SpongeSound{i}"));
            sound.transform.SetParent(sponging.transform);
            // Only the first sound object carries an audio source, so the water loop is not
            // layered six times. The other five are empty and keep the Sound list as long as the
            // Particle list.
            if (i == 0)
            {
                var source = sound.AddComponent<AudioSource>();
                source.clip = Sounds.Get("water");
                source.loop = true;
            }
            sponging.Sound.Add(sound);
        }

        var stars = RepairUi.Hidden(new GameObject("WashStars"));
        stars.transform.SetParent(stage.transform);
        for (var i = 0; i < 5; i++)
        {
            // The stars run from x -3.2 to 3.2 and alternate between heights 1.4 and 2.0.
            Sprite($"Star{i}", stars.transform, new Vector3(-3.2f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 7, 0.6f);
        }

        // The frame uses the same offset and scale as the chassis stage, because Tool sizes its
        // tools against that scale. It belongs to the stage and not to the car.
        var frame = new GameObject("ToolFrame");
        frame.transform.SetParent(stage.transform);
        frame.transform.localPosition = ToolFrameOffset;
        frame.transform.localScale = ToolFrameScale;
        var flush = Tool<DragTransform2, Flush_PlayerPrefs>(frame.transform, "FlushTransform", "Flush", WashTags.Flush);
        flush.GetComponent<DragTransform2>()!.FlushTransform = flush;
        var progress = UiKit.Slider("FlushProgress", _hub.levelsUI[RepairStations.CarWash]!, new Vector2(0f, -160f), new Vector2(700f, 50f), Palette.Cream, Palette.ButtonBlue);
        // The slider only displays progress; the player cannot drag it.
        progress.interactable = false;
        progress.gameObject.SetActive(false);
        flush.AddComponent<CarWashDetector>().carWashDetector = progress;
        var sponge = Tool<DragTransform3, Sponge_PlayerPrefs>(frame.transform, "SpongTransform", "Sponge", WashTags.Sponge);
        var spongeTool = sponge.GetComponent<DragTransform3>()!;
        spongeTool.SpongTransform = sponge;
        // The tool's own box reaches 0.8 from its centre. These boxes, 1 wide and set 0.9 out,
        // stretch that to 1.4 on the left, right and top.
        spongeTool.P1 = ScrubPoint(sponge.transform, new Vector3(-0.9f, 0f, 0f));
        spongeTool.P2 = ScrubPoint(sponge.transform, new Vector3(0.9f, 0f, 0f));
        spongeTool.P3 = ScrubPoint(sponge.transform, new Vector3(0f, 0.9f, 0f));
        var dryer = Tool<DragTransform, Dryer_PlayerPrefs>(frame.transform, "DryerTransform", "Dryer", WashTags.Dryer);
        var towel = Tool<DragTransform4, Towel_PlayerPrefs>(frame.transform, "TowelTransform", "Towel", WashTags.Towel);
        WireTowel(towel, stars, sheen, drops);

        var dryerZone = Zone<DryerEnter>(zones.transform, "DryerZone");
        var dryerAir = Sprite("HotAir", dryerZone.transform, new Vector3(0f, 0.2f, 0f), "wash.dryer", 6, 1f);
        dryerAir.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        // The clip sits on the zone and finds its picture by the child name "HotAir", so the two
        // names must stay equal.
        ArrivalClips.Add(dryerZone.gameObject, new AnimationClip("Blow", 0.8f, WrapMode.Loop).Alpha("HotAir", (0f, 0f), (0.4f, 0.35f), (0.8f, 0f)), on: false);
        dryerZone.uIManagerObj = _hub;
        dryerZone.DryerSound = LoopSound(dryerZone.transform, "DryerSound", "air");
        dryerZone.Dryer_Particle = RepairUi.Hidden(Sprite("DryerPuffs", dryerZone.transform, new Vector3(1.5f, 1f, 0f), "fx.dust", 7, 0.8f));
        var dryTimer = new GameObject("DryerTimer");
        dryTimer.transform.SetParent(stage.transform);
        var countdown = dryTimer.AddComponent<DryTimer>();
        // The countdown must not run before drying has begun, so it waits disabled while its
        // fields are filled.
        countdown.enabled = false;
        countdown.mainUIHandler = _hub;
        // Zone and countdown share one sound object, so either of them can switch the same sound.
        countdown.Dryer_Sound = dryerZone.DryerSound;
        countdown.Dryer_Transform = dryer;
        countdown.Car_Dryer_LayerAnim = dryerLayer;
        dryerZone.Dryer_Timer = dryTimer;

        var towelZone = Zone<TowerEnter>(zones.transform, "TowelZone");
        towelZone.uIManagerObj = _hub;
        towelZone.Particle = RepairUi.Hidden(Sprite("TowelSparkle", towelZone.transform, new Vector3(0f, 1.2f, 0f), "fx.shine", 7, 0.8f));
        towelZone.DustLayer = dust;
        towelZone.WaterLayer4 = water;
        towelZone.DryerLayer = dryerLayer;
        // The towel carries its own timer, added in WireTowel, while the dryer's timer has an
        // object to itself.
        towelZone.Towel_Timer = towel;

        BuildBigSponge(stage, controller, car, dust);
        controller.Water_Shower_Pump = RepairUi.Hidden(Sprite("ShowerPump", stage.transform, new Vector3(-5.9f, -2.3f, 0f), "wash.pump", 3, 1f));
        controller.Car_Water_Layer4 = water;
        controller.Water_Pump_Anim = streams;
        controller.DryerLayer = dryerLayer;
        controller.PannelOut = Sounds.Get("shower");
        var shower = WashButton("ShowerButton", "icon.shower", 360f, controller.ShowerButton);
        controller.Water_Shower_Button = shower;
        // Takes the conversation added last, so the car wash's one must be the newest in the list
        // at this point; an empty list would throw.
        _conversations[^1].carShowerBtn = shower;

        // This key holds the flush zone's splash picture. The shower's water layer goes to
        // Car_Water_Layer4 instead.
        controller.objects["CarWaterLayer"] = flushWater.FlushPartice;
        controller.objects["FlushTransform"] = flush;
        controller.objects["SpongTransform"] = sponge;
        controller.objects["SpongActive_Bubbles"] = bubbles;
        controller.objects["DryerTransform"] = dryer;
        controller.objects["TowelTransform"] = towel;
    }

    /// <summary>
    /// Gives the towel its laid-down pictures, splash and timer. It relies on the children Variant1
    /// onwards that Tool makes for a named family.
    /// </summary>
    private void WireTowel(GameObject towel, GameObject stars, GameObject sheen, GameObject? drops)
    {
        var drag = towel.GetComponent<DragTransform4>()!;
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            var up = towel.transform.Find($"Variant{n}")!;
            // Tower_U and Tower_D grow together, so one index gives the upright and the laid-down
            // picture of the same towel.
            drag.Tower_U.Add(up.gameObject.GetComponent<SpriteRenderer>());
            // The laid-down picture is a child of the upright one, so it is only seen for the
            // variant that is switched on.
            var down = Sprite("Down", up, Vector3.Zero, Art.ToolName("Towel", n), 8, 1f);
            down.transform.localEulerAngles = new Vector3(0f, 0f, -90f);
            down.transform.localScale = new Vector3(1.1f, 0.8f, 1f);
            var renderer = down.GetComponent<SpriteRenderer>()!;
            // The renderer is turned off, not the object. Upright and laid-down pictures can then
            // be swapped by their renderers, whereas switching off the upright object would take
            // its child with it.
            renderer.enabled = false;
            drag.Tower_D.Add(renderer);
        }
        drag.splashParticales = RepairUi.Hidden(Sprite("Splash", towel.transform, new Vector3(0f, -0.8f, 0f), "wash.splash", 9, 0.8f));
        var timer = towel.AddComponent<Towel_Timer>();
        // Starts disabled so that the towel's time does not run while the towel is still at rest.
        timer.enabled = false;
        timer.uIHandler = _hub;
        timer.CarDryLayer = sheen;
        timer.carWaterLayerObj = drops;
        timer.Stars = stars;
        timer.End_Characters = _endCharacters;
        timer.Towel_Transform = towel;
    }

    /// <summary>
    /// Makes one big sponge for each variant under a hidden parent, plus the button, hand and sound
    /// that go with it, and stores them all in the controller. Its objects live on the stage, so
    /// the car's movement does not carry them along.
    /// </summary>
    private void BuildBigSponge(GameObject stage, Car_4Tasks controller, GameObject car, GameObject dust)
    {
        var big = RepairUi.Hidden(new GameObject("Big_Sponge"));
        big.transform.SetParent(stage.transform);
        var display = big.AddComponent<Sponge_Big_PlayerPrefs>();
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            var sponge = new GameObject($"Variant{n}") { tag = WashTags.SpongeBig };
            sponge.transform.SetParent(big.transform);
            var at = CarStop + new Vector3(0f, 1.2f, 0f);
            // Only the height comes from CarStop; x is set outright to -4.5, at the left. The
            // sweep clip below is given the unchanged point over the car.
            sponge.transform.localPosition = at with { X = -4.5f };
            sponge.SetActive(n == 1);
            // T1 is the dry look and T2 the soapy one, which starts hidden. The disabled
            // OnOff_Timer holds both.
            var dry = Sprite("T1", sponge.transform, Vector3.Zero, $"wash.bigsponge.{n}", 8, 1.1f);
            var soapy = RepairUi.Hidden(Sprite("T2", sponge.transform, Vector3.Zero, "wash.bigsponge.soapy", 8, 1.1f));
            Trigger(sponge, new Vector2(2.4f, 1.6f));
            ArrivalClips.Add(sponge, WashClips.Sweep(at, 4.5f), on: false);
            var swap = sponge.AddComponent<OnOff_Timer>();
            swap.enabled = false;
            swap.T1 = dry;
            swap.T2 = soapy;
            // The same object goes into three lists in the same order, so index n - 1 means
            // variant n in each of them.
            display.variants.Add(sponge);
            controller.Big_Sponge_Anim.Add(sponge);
            controller.Big_Sponge_Script.Add(sponge);
        }
        controller.Big_Sponge = big;
        controller.Big_Sponge_Sound = LoopSound(stage.transform, "BigSpongeSound", "water");
        controller.CarDust_Anim = dust;
        var press = WashButton("BigSpongeButton", "icon.bigsponge", -360f, controller.SpongButton);
        controller.Big_Sponge_Press = press;
        // The hand is 160 wide and centred at -160, so its left edge is at -240, just beside the
        // button, whose right edge is at -360 + 110 = -250.
        var hand = RepairUi.Box("Big_Sponge_Hand", _hub.levelsUI[RepairStations.CarWash]!.transform, -160f, -900f, 160f, 160f, Color.white, "hand.point", blocks: false).gameObject;
        ArrivalClips.Add(hand, ArrivalClips.HandBob(), on: true);
        controller.Big_Sponge_Hand = RepairUi.Hidden(hand);
        controller.objects["Big_Sponge"] = big;
        controller.objects["Big_Sponge_Hand"] = hand;
        controller.objects["Big_Sponge_Press"] = press;
        _ = car;
    }

    /// <summary>A round button of the car wash's play screen, hidden until its step comes.</summary>
    private GameObject WashButton(string name, string icon, float x, Action press)
    {
        var button = RepairUi.Button(name, _hub.levelsUI[RepairStations.CarWash]!.transform, x, -900f, 220f, 220f, "", Palette.ButtonBlue, press, "button.round.blue");
        RepairUi.Box("Icon", button.transform, 0f, 0f, 150f, 150f, Color.white, icon, blocks: false);
        return RepairUi.Hidden(button.gameObject);
    }

    /// <summary>
    /// Makes a touch area over the car's side, 8.6 wide, and returns the component that reacts to
    /// it. The position is set after the parent, so zero means the parent's own origin.
    /// </summary>
    private static T Zone<T>(Transform parent, string name)
        where T : Behaviour, new()
    {
        var zone = new GameObject(name);
        zone.transform.SetParent(parent);
        zone.transform.localPosition = Vector3.Zero;
        Trigger(zone, new Vector2(8.6f, WashZoneHeight));
        return zone.AddComponent<T>();
    }

    private static BoxCollider2D Trigger(GameObject item, Vector2 size)
    {
        var box = item.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    /// <summary>One of the sponge's extra scrubbing points, on only while it is dragged.</summary>
    private static BoxCollider2D ScrubPoint(Transform sponge, Vector3 at)
    {
        // The point carries the sponge's tag, so a zone that checks the tag takes a touch by the
        // point for a touch by the sponge.
        var point = new GameObject("ScrubPoint") { tag = WashTags.Sponge };
        point.transform.SetParent(sponge);
        point.transform.localPosition = at;
        var box = point.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 1f);
        box.enabled = false;
        return box;
    }

    /// <summary>
    /// Puts a looping sound on a hidden object of its own, so that callers can switch the sound by
    /// switching the object.
    /// </summary>
    private static GameObject LoopSound(Transform parent, string name, string clip)
    {
        var sound = RepairUi.Hidden(new GameObject(name));
        sound.transform.SetParent(parent);
        var source = sound.AddComponent<AudioSource>();
        source.clip = Sounds.Get(clip);
        source.loop = true;
        return sound;
    }
}
