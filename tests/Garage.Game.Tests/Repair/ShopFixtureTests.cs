/*
 * Tests single shop components without loading a real shop. Each fixture test builds a handful of
 * objects in an empty named scene, wires them into the component's public fields, and then lets
 * the driver step time or move a probe or the pointer. Parts that the component should switch on
 * start switched off, so seeing them on later proves that the component did it. Several components
 * keep their count or drag state in static fields, which the tests set or read directly once the
 * scene is running.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Repair.Shops.CarWash;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Tyre;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

/// <summary>The shop parts no current scene carries, on small fixtures: the meter panel, the air-effect valve, the older gauge, the hinted tool, the plain towel zone.</summary>
public sealed class ShopFixtureTests
{
    /// <summary>
    /// The builder ignores the argument it is handed, because the fixtures create their objects
    /// directly and they land in the scene being built.
    /// </summary>
    private static GameDriver Fixture(Action build) => RepairLaunch.StartIn("ShopFixture", _ => build());

    private static GameObject Item(string name, bool active = true)
    {
        var item = new GameObject(name);
        item.SetActive(active);
        return item;
    }

    /// <summary>
    /// Callers choose the starting state so that a later change of enabled can only come from the
    /// component under test.
    /// </summary>
    private static Animator Animated(GameObject item, bool on)
    {
        var animator = item.AddComponent<Animator>();
        animator.clip = ArrivalClipsForTests.Still;
        animator.enabled = on;
        return animator;
    }

    /// <summary>A tool of the given tag that the test moves onto and off a zone.</summary>
    private static GameObject Probe(string tag, Vector3 at)
    {
        // The tag is what a zone tells tools apart by, and the collider is what lets it notice the
        // probe, so both must be in place before the probe is moved.
        var probe = Item("Probe");
        probe.tag = tag;
        probe.transform.position = at;
        probe.AddComponent<BoxCollider2D>();
        return probe;
    }

    /// <summary>
    /// Far outside the unit-sized colliders that the fixtures leave at the origin, so a probe here
    /// touches no zone. Moving it to zero makes it overlap, and moving it back makes it leave.
    /// </summary>
    private static readonly Vector3 Away = new(50f, 50f, 0f);

    [Fact]
    public void The_fuel_meter_panel_shows_at_the_start_and_its_hold_lasts_four_seconds()
    {
        using var game = Fixture(() =>
        {
            var meter = Item("Meter").AddComponent<Car2FuelAnim1>();
            meter.CarFuel_Clip = Item("Clip", active: false);
            meter.MeterPannel = Item("Panel", active: false);
            Animated(meter.MeterPannel, on: true);
        });
        game.Step();
        Assert.True(game.FindAny("Clip").activeSelf && game.FindAny("Panel").activeSelf);
        game.Get<Car2FuelAnim1>("Meter").T2();
        var panel = game.Find("Panel").GetComponent<Animator>()!;
        Assert.False(panel.enabled);
        // The wait is compared with the component's own constant, so a changed hold is followed
        // automatically, but the 5 second limit still fails the test if the hold grows past it.
        Assert.Equal(Car2FuelAnim1.HoldSeconds, game.TimeUntil(() => panel.enabled, 5f, "the meter again"), 0.02f);
    }

    /// <summary>
    /// The rows cover padding, zero and the carry into minutes: 75 seconds is one full minute and
    /// 15 left over, which gives 01:15.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(0, "00:00")]
    [InlineData(75, "01:15")]
    public void The_countdown_text_is_two_digit_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, StepCountdown.Format(seconds));

    [Fact]
    public void The_air_valve_blows_while_the_inflator_stays_and_stops_a_second_after_it_leaves()
    {
        using var game = Fixture(() =>
        {
            var valve = Item("Valve");
            valve.AddComponent<BoxCollider2D>();
            var check = valve.AddComponent<CarTyreCheckL>();
            check.Sound = Item("Sound", active: false);
            check.CarInflatorAirL = Item("AirL", active: false);
            check.CarInflatorAir = Item("Air");
            var gauge = check.CarInflatorAir.AddComponent<CarTyreTimerL>();
            // Gauge and clips start idle, so the enabled gauge and the playing AirIN clip seen
            // later must have been started by the valve.
            gauge.enabled = false;
            var clips = check.CarInflatorAir.AddComponent<Engine.Animation.Animation>();
            clips.playAutomatically = false;
            clips.AddClip(new AnimationClip("AirIN", 0.5f));
            clips.AddClip(new AnimationClip("AirOUT", 0.5f));
            Probe(TyreRows.InflatorTag, Away);
        });
        var probe = game.Find("Probe");
        var air = game.Find("Air");
        probe.transform.position = Vector3.Zero;
        // A tenth of a second is enough for the overlap to be noticed and still well inside the
        // half-second clip, so IsPlaying can be asked before AirIN runs out.
        game.RunFor(0.1f);
        Assert.True(game.FindAny("Sound").activeSelf && game.FindAny("AirL").activeSelf);
        Assert.True(air.GetComponent<CarTyreTimerL>()!.enabled);
        Assert.True(air.GetComponent<Engine.Animation.Animation>()!.IsPlaying("AirIN"));
        probe.transform.position = Away;
        game.RunFor(0.1f);
        Assert.False(game.FindAny("Sound").activeSelf);
        Assert.False(air.GetComponent<CarTyreTimerL>()!.enabled);
        Assert.True(air.GetComponent<Engine.Animation.Animation>()!.IsPlaying("AirOUT"));
        // Leaving has two stages: the sound and the gauge stop at once, while AirL stays on. It is
        // still on 0.1 seconds after the probe left and off at 1.1 seconds, which brackets the
        // one-second delay.
        Assert.True(game.FindAny("AirL").activeSelf);
        game.RunFor(1f);
        Assert.False(game.FindAny("AirL").activeSelf);
    }

    /// <summary>
    /// The rows take one count from each range. 20 is below the window, so nothing is marked; 34
    /// lies within 33 to 36, so the tyre counts as inflated and green shows; 40 is past it, so the
    /// tyre still counts as inflated but the warning replaces green.
    /// </summary>
    [Theory]
    [InlineData(20, false, false)]
    [InlineData(34, true, false)]
    [InlineData(40, true, true)]
    public void The_single_tyre_gauge_marks_its_tyre_by_window(int count, bool inflated, bool warning)
    {
        using var game = Fixture(() =>
        {
            var gauge = Item("Gauge").AddComponent<CarTyreTimerR>();
            gauge.Warning = Item("Warning", active: false);
            gauge.Green = Item("Green", active: false);
            gauge.Arrow = Item("Arrow", active: false);
        });
        // The count is static and shared by the whole class, so it is written after the fixture
        // has started and just before the steps that evaluate it.
        CarTyreTimerR.Seconds = count;
        game.Step(2);
        Assert.Equal(inflated, CarInflatorTransform.TyreR_Air_Check);
        Assert.Equal(warning, game.FindAny("Warning").activeSelf);
        Assert.Equal(count is >= 33 and < 37, game.FindAny("Green").activeSelf);
    }

    [Fact]
    public void The_single_tyre_gauge_bursts_at_45_and_shows_its_panel_half_a_second_later()
    {
        using var game = Fixture(() =>
        {
            var gauge = Item("Gauge").AddComponent<CarTyreTimerR>();
            gauge.TyrePannel2 = Item("TyrePanel", active: false);
            gauge.Exploision = Item("Boom", active: false);
            gauge.Inflator = Item("Inflator");
        });
        CarTyreTimerR.Seconds = 45;
        game.Step();
        // The burst also puts the shared count back to 0, all within the single step, while the
        // panel follows half a second later.
        Assert.Equal(0, CarTyreTimerR.Seconds);
        Assert.True(game.FindAny("Boom").activeSelf);
        Assert.False(game.FindAny("Inflator").activeSelf);
        Assert.Equal(0.5f, game.TimeUntil(() => game.FindAny("TyrePanel").activeSelf, 1f, "the burst panel"), 0.05f);
    }

    [Fact]
    public void The_hinted_tool_shows_its_hand_from_the_start_animates_its_target_while_held_and_rests_it_after()
    {
        using var game = Fixture(() =>
        {
            var tool = Item("Hinted");
            tool.AddComponent<BoxCollider2D>();
            var hinted = tool.AddComponent<HandTutorialONOFF>();
            hinted.Hand = Item("Hand", active: false);
            hinted.Glow = Item("Glow", active: false);
            hinted.Particle = Item("Particle", active: false);
            hinted.Object = tool.transform;
            hinted.PointColliderAnim = Item("Target");
            var clips = hinted.PointColliderAnim.AddComponent<Engine.Animation.Animation>();
            clips.playAutomatically = false;
            // The pulse only moves the scale between 1 and 1.3, so the 0.8 found after the release
            // can't be a frame of the clip and must be the resting scale set below.
            clips.AddClip(new AnimationClip("Pulse", 1f, WrapMode.Loop).LocalScale("", (0f, Vector3.One), (0.5f, new Vector3(1.3f)), (1f, Vector3.One)));
            hinted.AnimName = "Pulse";
            hinted.ScaleA = hinted.ScaleB = hinted.ScaleC = 0.8f;
            // Pointer positions are screen points, and a camera is needed to relate them to places
            // in the world.
            _ = new GameObject("Main Camera").AddComponent<Camera>();
        });
        Assert.True(game.FindAny("Hand").activeSelf && game.FindAny("Glow").activeSelf);
        var tool = game.Find("Hinted");
        game.PressAt(game.ScreenPositionOf(tool));
        game.MoveTo(game.ScreenPositionOf(tool) + new Vector2(200f, 100f), 10);
        Assert.True(HandTutorialONOFF.dragging);
        Assert.False(game.FindAny("Hand").activeSelf);
        Assert.True(game.Find("Target").GetComponent<Engine.Animation.Animation>()!.IsPlaying("Pulse"));
        game.Release();
        game.Step();
        // The tool was dragged well away from its start, so ending exactly on SidePlace shows that
        // the release moved it.
        Assert.Equal(BoltZones.SidePlace, tool.transform.localPosition);
        Assert.True(game.FindAny("Hand").activeSelf);
        Assert.Equal(new Vector3(0.8f), game.Find("Target").transform.localScale);
    }

    [Fact]
    public void The_plain_towel_zone_runs_the_towel_count_only_while_the_towel_stays()
    {
        using var game = Fixture(() =>
        {
            var zone = Item("Zone");
            zone.AddComponent<BoxCollider2D>();
            Animated(zone, on: false);
            var plain = zone.AddComponent<TowerEnter2>();
            plain.Particle = Item("Particle", active: false);
            plain.Towel_Timer = Item("Towel");
            // The countdown starts disabled because the zone is expected to enable it when the
            // towel arrives and disable it when the towel leaves.
            plain.Towel_Timer.AddComponent<Towel_Timer>().enabled = false;
            Probe(WashTags.Towel, Away);
        });
        var probe = game.Find("Probe");
        probe.transform.position = Vector3.Zero;
        // Just past two whole seconds, so the second tick has landed with a small margin before
        // the count is read.
        game.RunFor(2.05f);
        var count = game.Get<Towel_Timer>("Towel");
        Assert.True(count.enabled && game.Find("Zone").GetComponent<Animator>()!.enabled);
        Assert.Equal(3, count.Seconds);
        probe.transform.position = Away;
        game.RunFor(3f);
        Assert.False(count.enabled || game.FindAny("Particle").activeSelf);
        // Three more seconds pass with the towel away. A countdown still running would have moved
        // on from 3, so the same value shows that it was held.
        Assert.Equal(3, count.Seconds);
    }
}
