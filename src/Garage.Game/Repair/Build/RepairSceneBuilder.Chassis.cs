/*
 * Builds the chassis repair's stage and also holds the Tool helpers that the car wash uses for its
 * drag tools. BuildChassisStage groups car, tools and work zones under one CarActive object, and
 * SpotParts makes the zones and links them into chains in which each zone knows the next. The last
 * welding zone leads on to the sander's chain, and the last dirt zone gets the finished car, the
 * stars and the end characters. The controller receives the hidden tools and the first arrows by
 * name. _chassis must be set and the stage must already have its "Car" child.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Physics;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Chassis;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Shell;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The chassis repair's stage: the car with its rust spots, bolts, cracks, rough patches, dent and
/// dirty patches (each a zone with its arrow), the five tools of the tool lists and the sander.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>The tools rest at fixed places of their own frame, which this lays over the car.</summary>
    private static readonly Vector3 ToolFrameOffset = new(-3.3f, -1.3f, 0f);
    /// <summary>
    /// The uneven scale squeezes the tools' resting places; Tool divides it out again for the tools
    /// themselves.
    /// </summary>
    private static readonly Vector3 ToolFrameScale = new(0.9f, 0.75f, 1f);

    private const float ToolScale = 0.6f;
    /// <summary>
    /// Zones at heights -2 and -2.75 lie on a grid 0.85 across and 0.75 between rows. Both steps
    /// exceed 0.7, so neighbours there do not overlap. Two bolts at -3.06 lie off that grid.
    /// </summary>
    private const float ZoneSize = 0.7f;

    private Car_3Tasks? _chassis;

    private sealed record ZonePlan(string Name, Vector2 At, string Mark, bool Live);

    private void BuildChassisStage(GameObject stage)
    {
        if (_chassis is not { } controller)
        {
            return;
        }
        new GameObject("ToolSounds").AddComponent<ClickSound>();
        // Holds everything that belongs to the unfinished car, so the last step can deal with it
        // as one object.
        var active = new GameObject("CarActive");
        active.transform.SetParent(stage.transform);
        var car = stage.transform.Find("Car")!.gameObject;
        car.transform.SetParent(active.transform);
        var shake = car.AddComponent<Animator>();
        shake.clip = Shake("Body", Vector3.Zero);
        // One animator shakes the car for all zones, which receive it through SpotParts. It loops,
        // so it has to stay off until work starts.
        shake.enabled = false;
        // The finished car is a sibling of CarActive and not its child, so switching that group
        // off does not hide it.
        var done = RepairUi.Hidden(ShopCar(stage.transform, "CarDone", CarStop, spinning: false));
        var stars = RepairUi.Hidden(new GameObject("Stars"));
        stars.transform.SetParent(stage.transform);
        for (var i = 0; i < 5; i++)
        {
            Sprite($"Star{i}", stars.transform, new Vector3(-3.2f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 7, 0.6f);
        }

        var frame = new GameObject("ToolFrame");
        frame.transform.SetParent(active.transform);
        frame.transform.localPosition = ToolFrameOffset;
        frame.transform.localScale = ToolFrameScale;
        var spray = Tool<SprayTransform, SprayPlayerPref>(frame.transform, "SprayTransform", "Spray", ChassisSpots.SprayTag);
        var wrench = Tool<WrenchTransform, WrenchPlayerPref>(frame.transform, "WrenchTransform", "Wrench", ChassisSpots.WrenchTag);
        var weld = Tool<WeldTransform, WeldingPlayerpref>(frame.transform, "WeldTransform", "WeldingGun", ChassisSpots.WeldTag);
        var hammer = Tool<DragTransform, HammerPlayerpref>(frame.transform, "HammerTransform", "Hammer", ChassisSpots.HammerTag);
        var brush = Tool<BrushTransform, BrushPlayerpref>(frame.transform, "BrushTransform", "Brush", ChassisSpots.BrushTag);
        // The empty family name selects the single sander picture; this tool has no variants and
        // so no display component.
        var sander = Tool<RustTransform>(frame.transform, "Rust_Ragmar", "", ChassisSpots.SanderTag);

        var zones = new GameObject("Zones");
        zones.transform.SetParent(active.transform);
        var spots = new SpotParts(_hub, zones.transform, shake);
        // The order of the places is the order of work: the first rust spot is live and each one
        // leads to the next.
        var sprays = spots.Chain<Rust_RemoverSpray, Rust_RemoverSpray2, Rust_RemoverSpray3, Rust_RemoverSpray_4>(spray, "Rust", "chassis.rust",
            [new(2.9f, -2.75f), new(-3.9f, -2f), new(1.2f, -2f), new(-2.2f, -2f)], "fx.shine");
        foreach (var zone in sprays)
        {
            // Each rust spot gets its own mist, at its own place.
            zone.WorkEffect = spots.Effect(zone.transform, "Spray1", "fx.mist", "spray");
        }
        var bolts = spots.Chain<Wrench, Wrench2, Wrench3, Wrench_Final>(wrench, "Bolt", "chassis.bolt",
            [new(2.4f, -3.06f), new(-3.9f, -2.75f), new(3.75f, -2f), new(-2.35f, -3.06f)], "fx.shine", turns: true);
        // Cracks pass null for the particle and so have no closing sparkle; they show sparks
        // during the work instead.
        var cracks = spots.Chain<Weld, Weld2, Weld_Final>(weld, "Crack", "chassis.crack",
            [new(0.35f, -2.75f), new(-1.35f, -2.75f), new(1.2f, -2.75f)], null, sparks: true);
        // The first rough patch starts with its trigger off, because this chain is reached only
        // through the last weld, wired below.
        var rough = spots.Chain<Raigmar, Raigmar2, RaigmarFinal>(sander, "Rough", "chassis.rough",
            [new(-0.5f, -2.75f), new(-1.35f, -2f), new(2.05f, -2f)], "fx.dust", liveFirst: false);
        // One effect serves all three rough patches, so it hangs on the common parent and not on a
        // single zone.
        var sanderNoise = spots.Effect(zones.transform, "RaigmarSound", "fx.dust", "drill");
        foreach (var zone in rough)
        {
            zone.WorkEffect = sanderNoise;
            // Clears the tool that Chain has just set, so this must come after it. The last patch
            // gets the sander through Rust_Ragmar instead.
            zone.Tool = null;
        }
        rough[^1].Rust_Ragmar = sander;
        var dent = spots.Zone<Dent>("Dent", new(-0.5f, -2f), "chassis.dent", true, "fx.shine");
        // The dent stands alone and does not pass through Link, so its tool is set by hand and it
        // has no next zone.
        dent.Tool = hammer;
        dent.Hammer_Animator = spots.HammerBlows(dent.transform);
        var dirt = spots.Chain<Brush, Brush2, BrushFinal>(brush, "Dirt", "chassis.dirt",
            [new(0.35f, -2f), new(-2.2f, -2.75f), new(-3.05f, -2.75f)], "fx.shine");

        // Joins two chains: the last crack knows the first rough patch, its arrow and the sander.
        // The sander is not filed in controller.objects below, so these references lead to it.
        var lastWeld = cracks[^1];
        lastWeld.Rust_Ragmar_Weld1 = rough[0].gameObject;
        lastWeld.Rust_Ragmar = sander;
        lastWeld.RustArrowF = rough[0].ArrowF;
        var finish = dirt[^1];
        finish.Stars = stars;
        finish.Car = done;
        finish.CarActive = active;
        finish.EndCharacters = _endCharacters;

        controller.objects["SprayTransform"] = spray;
        // Only the first arrow of a chain is filed here; later arrows are reached through ArrowS
        // of the zone before.
        controller.objects["Arrow1"] = sprays[0].ArrowF;
        controller.objects["WrenchTransform"] = wrench;
        controller.objects["WrenchArrow1"] = bolts[0].ArrowF;
        controller.objects["WeldTransform"] = weld;
        controller.objects["WeldArrow1"] = cracks[0].ArrowF;
        controller.objects["HammerTransform"] = hammer;
        controller.objects["HammerArrow1"] = dent.ArrowF;
        controller.objects["BrushTransform"] = brush;
        controller.objects["BrushArrow1"] = dirt[0].ArrowF;
    }

    /// <summary>A drag tool resting at its start place: six variant pictures (the display switches them), glow, sparkle and the pop-in clip.</summary>
    private static GameObject Tool<TTool, TDisplay>(Transform frame, string name, string family, string tag)
        where TTool : DragTool, new()
        where TDisplay : VariantDisplay, new()
    {
        // The plain overload makes the pictures; this one lists them for the display, with variant
        // n at index n - 1. It needs a real family name, since an empty one makes no variants and
        // the list would hold nulls.
        var tool = Tool<TTool>(frame, name, family, tag);
        var display = tool.AddComponent<TDisplay>();
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            display.variants.Add(tool.transform.Find($"Variant{n}")?.gameObject);
        }
        return tool;
    }

    /// <summary>
    /// Makes a hidden drag tool with its pictures, touch box, pop-in clip and drag component. The
    /// single picture is used only when the family name is empty; otherwise the variants are built.
    /// </summary>
    private static GameObject Tool<TTool>(Transform frame, string name, string family, string tag, string single = "chassis.sander")
        where TTool : DragTool, new()
    {
        var tool = RepairUi.Hidden(new GameObject(name) { tag = tag });
        tool.transform.SetParent(frame);
        tool.transform.localPosition = new Vector3(DragToolKinds.Side, 0f);
        // Dividing by the frame's scale cancels its squeeze: 0.6 / 0.9 is about 0.67 across and
        // 0.6 / 0.75 = 0.8 up, so both come out as 0.6 once the frame is applied.
        tool.transform.localScale = new Vector3(ToolScale / ToolFrameScale.X, ToolScale / ToolFrameScale.Y, 1f);
        var glow = Sprite("Glow", tool.transform, Vector3.Zero, "spot", 7, 1.3f);
        var sparkle = Sprite("Particle", tool.transform, new Vector3(0.7f, 0.8f, 0f), "fx.shine", 9, 0.5f);
        if (family.Length == 0)
        {
            Sprite("Sander", tool.transform, Vector3.Zero, single, 8, 1f);
        }
        else
        {
            for (var n = 1; n <= ItemFamily.Variants; n++)
            {
                var picture = Sprite($"Variant{n}", tool.transform, Vector3.Zero, Content.Art.Art.ToolName(family, n), 8, 1f);
                // Exactly one picture may show at a time, and until a display changes it that is
                // variant 1.
                picture.SetActive(n == 1);
            }
        }
        tool.AddComponent<BoxCollider2D>().size = new Vector2(1.6f, 1.6f);
        var clips = tool.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        // The clip ends on the tool's present scale, so the scale must be set before this.
        clips.AddClip(PopIn(tool.transform.localScale));
        var drag = tool.AddComponent<TTool>();
        // Kind is read from the drag component, so this can only follow its creation. The first
        // rest value replaces the start x; a tool with SceneRest, or with no rest values, keeps
        // the Side place from above.
        if (drag.Kind is { SceneRest: false, Rest: [var rest, ..] })
        {
            // A tool first shows where it goes back to (the wash tools rest below the car, not beside it).
            tool.transform.localPosition = new Vector3(rest, 0f);
        }
        drag.Glow = glow;
        drag.Particle = sparkle;
        drag.ObjectAnim = tool;
        drag.Object = tool.transform;
        return tool;
    }

    /// <summary>
    /// Grows from 60 percent past full size to 112 percent, then settles on the given scale. For a
    /// height scale of 0.8 that is 0.48, 0.896 and 0.8.
    /// </summary>
    private static AnimationClip PopIn(Vector3 scale) => new AnimationClip("IN", 0.25f).LocalScale("",
        (0f, scale * 0.6f), (0.15f, scale * 1.12f), (0.25f, scale));

    /// <summary>The car's shake while a wrench, the hammer or the brush works: its body jitters round its place.</summary>
    private static AnimationClip Shake(string path, Vector3 at) => new AnimationClip("shake", 0.16f, WrapMode.Loop).LocalPosition(path,
        (0f, at), (0.04f, at + new Vector3(0.05f, 0.02f, 0f)), (0.08f, at), (0.12f, at - new Vector3(0.05f, 0.02f, 0f)), (0.16f, at));

    /// <summary>Builds the zones of the chassis tasks.</summary>
    private sealed class SpotParts(UIManager hub, Transform zones, Animator? carShake)
    {
        /// <summary>
        /// Builds three linked zones named with 1, 2 and 3 after the given name, each of its own
        /// class. The place array needs at least three entries, and only the first zone can start
        /// live.
        /// </summary>
        public List<SpotTarget> Chain<T1, T2, T3>(GameObject tool, string name, string mark, Vector2[] at, string? particle, bool sparks = false, bool liveFirst = true)
            where T1 : SpotTarget, new()
            where T2 : SpotTarget, new()
            where T3 : SpotTarget, new() =>
            Link(tool, [Zone<T1>(name + 1, at[0], mark, liveFirst, particle, sparks), Zone<T2>(name + 2, at[1], mark, false, particle, sparks),
                Zone<T3>(name + 3, at[2], mark, false, particle, sparks)]);

        /// <summary>
        /// The version with four zones needs four places. Its first zone always starts live, and it
        /// offers turning marks in place of sparks.
        /// </summary>
        public List<SpotTarget> Chain<T1, T2, T3, T4>(GameObject tool, string name, string mark, Vector2[] at, string? particle, bool turns = false)
            where T1 : SpotTarget, new()
            where T2 : SpotTarget, new()
            where T3 : SpotTarget, new()
            where T4 : SpotTarget, new() =>
            Link(tool, [Zone<T1>(name + 1, at[0], mark, true, particle, turns: turns), Zone<T2>(name + 2, at[1], mark, false, particle, turns: turns),
                Zone<T3>(name + 3, at[2], mark, false, particle, turns: turns), Zone<T4>(name + 4, at[3], mark, false, particle, turns: turns)]);

        /// <summary>
        /// Gives every zone the tool and points each at its follower. In a chain of three, zones 1
        /// and 2 get a next zone and the next arrow, while zone 3 keeps those empty and so ends the
        /// chain.
        /// </summary>
        private static List<SpotTarget> Link(GameObject tool, List<SpotTarget> chain)
        {
            for (var i = 0; i < chain.Count; i++)
            {
                chain[i].Tool = tool;
                if (i + 1 < chain.Count)
                {
                    chain[i].ToolTransform = tool.transform;
                    chain[i].NextZone = chain[i + 1].gameObject;
                    chain[i].ArrowS = chain[i + 1].ArrowF;
                }
            }
            return chain;
        }

        /// <summary>A zone: its mark on the car, a trigger, its arrow, its sparkle and the work clip that clears the mark.</summary>
        public T Zone<T>(string name, Vector2 at, string mark, bool live, string? particle, bool sparks = false, bool turns = false)
            where T : SpotTarget, new()
        {
            var zone = new GameObject(name);
            zone.transform.SetParent(zones);
            zone.transform.localPosition = new Vector3(at, 0f);
            Sprite("Mark", zone.transform, Vector3.Zero, mark, 4, 0.6f);
            var trigger = zone.AddComponent<BoxCollider2D>();
            trigger.size = new Vector2(ZoneSize, ZoneSize);
            // A zone that is not yet due has its trigger off, so the tool cannot work it out of
            // turn.
            trigger.enabled = live;
            var arrow = RepairUi.Hidden(Sprite("Arrow", zone.transform, new Vector3(0f, 0.75f, 0f), "arrow.down", 10, 0.45f));
            var bob = arrow.AddComponent<Animator>();
            // The empty path moves the arrow itself, between 0.75 and 0.95 above the zone. The
            // animator is left enabled, so no separate start is needed.
            bob.clip = new AnimationClip("bob", 0.8f, WrapMode.Loop).LocalPosition("",
                (0f, new Vector3(0f, 0.75f, 0f)), (0.4f, new Vector3(0f, 0.95f, 0f)), (0.8f, new Vector3(0f, 0.75f, 0f)));
            var spot = zone.AddComponent<T>();
            var work = zone.AddComponent<Animator>();
            // The clip lasts as long as the zone's own delay, so the component must be added first
            // to supply its Kind.
            work.clip = WorkClip(spot.Kind.Delay, turns, sparks);
            // Left running, it would clear the mark before any tool had touched it.
            work.enabled = false;
            if (sparks)
            {
                // The work clip switches this child by the name "Sparks", so the name must match
                // the one in WorkClip.
                var fx = RepairUi.Hidden(Sprite("Sparks", zone.transform, new Vector3(0.2f, 0.2f, 0f), "fx.sparks", 9, 0.6f));
                Sound(fx, "weld");
            }
            spot.uIHandler = hub;
            spot.ArrowF = arrow;
            spot.CarAnim = carShake;
            if (particle != null)
            {
                spot.Particle = Burst(zone.transform, particle);
            }
            return spot;
        }

        /// <summary>An effect shown while a zone works, with its sound.</summary>
        public GameObject Effect(Transform parent, string name, string art, string sound)
        {
            var effect = RepairUi.Hidden(Sprite(name, parent, new Vector3(0f, 0.3f, 0f), art, 9, 0.8f));
            var pulse = effect.AddComponent<Animator>();
            // The pulse takes over the sprite's scale of 0.8 and swings it between 0.7 and 0.95.
            pulse.clip = new AnimationClip("pulse", 0.5f, WrapMode.Loop).LocalScale("",
                (0f, new Vector3(0.7f)), (0.25f, new Vector3(0.95f)), (0.5f, new Vector3(0.7f)));
            Sound(effect, sound);
            return effect;
        }

        /// <summary>The hammer knocking the dent out: three blows, then it is put away.</summary>
        public Animator HammerBlows(Transform dent)
        {
            // The animator sits on this visible parent, so its clip can switch on the hidden head
            // below it.
            var blows = new GameObject("HammerBlows");
            blows.transform.SetParent(dent);
            blows.transform.localPosition = new Vector3(0.5f, 0.5f, 0f);
            var head = RepairUi.Hidden(Sprite("Head", blows.transform, Vector3.Zero, Content.Art.Art.ToolName("Hammer", 1), 9, 0.5f));
            _ = head;
            var animator = blows.AddComponent<Animator>();
            // The head shows at 0 and goes at 1 second. It is raised at 30 degrees and strikes at
            // -10, at 0.16, 0.5 and 0.83 seconds.
            animator.clip = new AnimationClip("blows", 1f).Active("Head", (0f, true), (1f, false)).LocalRotation("Head",
                (0f, new Vector3(0f, 0f, 30f)), (0.16f, new Vector3(0f, 0f, -10f)), (0.33f, new Vector3(0f, 0f, 30f)),
                (0.5f, new Vector3(0f, 0f, -10f)), (0.66f, new Vector3(0f, 0f, 30f)), (0.83f, new Vector3(0f, 0f, -10f)));
            animator.enabled = false;
            Sound(head, "hammer");
            return animator;
        }

        /// <summary>The work: the mark fades (a bolt turns tight), with sparks while welding.</summary>
        private static AnimationClip WorkClip(float length, bool turns, bool sparks)
        {
            var clip = new AnimationClip("work", length);
            if (turns)
            {
                // -720 degrees is two full turns. A bolt stays visible and only shrinks, from the
                // 0.6 that Zone gives each mark to 0.5.
                clip.LocalRotation("Mark", (0f, Vector3.Zero), (length, new Vector3(0f, 0f, -720f)))
                    .LocalScale("Mark", (0f, new Vector3(0.6f)), (length, new Vector3(0.5f)));
            }
            else
            {
                clip.Alpha("Mark", (0f, 1f), (length, 0f));
            }
            if (sparks)
            {
                // The sparks go out at 95 percent of the length, before the clip ends: at 1.9
                // seconds of 2. The scale keys at 0.1 and 0.2 are plain seconds, so the length
                // should be above 0.2 to keep the keys in order.
                clip.Active("Sparks", (0f, true), (length * 0.95f, false))
                    .LocalScale("Sparks", (0f, new Vector3(0.5f)), (0.1f, new Vector3(0.8f)), (0.2f, new Vector3(0.5f)), (length, new Vector3(0.7f)));
            }
            return clip;
        }

        /// <summary>A one-time sparkle (shine or dust) that pops up and shrinks away.</summary>
        private static GameObject Burst(Transform zone, string art)
        {
            // The animator is on the hidden holder and is left enabled, so showing the holder is
            // enough to play the sparkle.
            var burst = RepairUi.Hidden(new GameObject("Particle"));
            burst.transform.SetParent(zone);
            burst.transform.localPosition = Vector3.Zero;
            Sprite("Glint", burst.transform, Vector3.Zero, art, 9, 0f);
            // Starts at nothing, peaks at 0.9 after a quarter second and is back to nothing at
            // 0.8, with no loop.
            burst.AddComponent<Animator>().clip = new AnimationClip("burst", 0.8f).LocalScale("Glint",
                (0f, Vector3.Zero), (0.25f, new Vector3(0.9f)), (0.8f, Vector3.Zero));
            return burst;
        }

        private static void Sound(GameObject holder, string clip)
        {
            var source = holder.AddComponent<AudioSource>();
            source.clip = Sounds.Get(clip);
            // The holders passed in are hidden objects, so the sound is tied to the moment the
            // effect is shown and needs no call of its own.
            source.playOnAwake = true;
        }
    }
}
