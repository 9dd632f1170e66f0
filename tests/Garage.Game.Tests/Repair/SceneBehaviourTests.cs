/*
 * Checks small scene components one at a time, mostly in a bare fixture scene that holds just the
 * objects a test creates. Fixture launches that scene and steps one frame, so the components have
 * started before a test's own timing begins. Timed behaviour is checked shortly before and shortly
 * after the expected moment, which leaves room for frame steps. The last test runs in the real
 * repair scene instead, because a pick-up item reports to the hub and its task panels.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class SceneBehaviourTests
{
    /// <summary>
    /// The scene argument is dropped because objects created with new GameObject during the build
    /// can be found in the running game without being added by hand.
    /// </summary>
    private static GameDriver Fixture(Action build) => RepairLaunch.StartIn("BehaviourFixture", _ => build());

    /// <summary>
    /// Names run from the stem plus 0 upwards. Objects are inactive unless asked otherwise, so a
    /// test can see the component switch them on; the cast gives the list the nullable element type
    /// of the fields it fills.
    /// </summary>
    private static List<GameObject?> Objects(string stem, int count, bool active = false) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var item = new GameObject(stem + i);
            item.SetActive(active);
            return (GameObject?)item;
        })];

    [Fact]
    public void ActivatingCar_shows_its_nine_cars_in_turn_one_per_frame_from_three_point_three_seconds()
    {
        using var game = Fixture(() => new GameObject("Cars").AddComponent<ActivatingCar>().Car = Objects("Car", 9));
        var cars = game.Get<ActivatingCar>("Cars").Car;
        Assert.True(cars[0]!.activeSelf);
        // At 3.25 seconds the change is still just ahead, so exactly one car may be showing.
        game.RunFor(3.25f);
        Assert.Single(cars, c => c!.activeSelf);
        var seen = new List<int>();
        // Twelve frames leave room for up to three frames on car 0 before the run begins;
        // SkipWhile drops those and nine entries remain to compare. A frame with no active car
        // would record -1 and fail the comparison, as would a car held for two frames.
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            seen.Add(cars.FindIndex(c => c!.activeSelf));
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 0], seen.SkipWhile(i => i == 0).Take(9));
    }

    [Fact]
    public void Walk_swaps_its_figures_once_four_seconds_after_its_first_frame()
    {
        using var game = Fixture(() =>
        {
            var walk = new GameObject("Walker").AddComponent<Walk>();
            walk.walk = new GameObject("Walking");
            walk.P2 = Objects("Standing", 1)[0];
        });
        // The two runs look at 3.9 and 4.1 seconds, on either side of the four-second swap.
        game.RunFor(3.9f);
        Assert.True(game.FindAny("Walking").activeSelf);
        game.RunFor(0.2f);
        Assert.False(game.FindAny("Walking").activeSelf);
        // Switching the figure back on by hand exposes a repeated swap: if the timer still acted,
        // the figure would be hidden again within the next second.
        game.FindAny("Walking").SetActive(true);
        game.RunFor(1f);
        Assert.True(game.FindAny("Walking").activeSelf);
    }

    [Fact]
    public void SlowMotion_slows_from_its_start_point_and_is_back_to_normal_after_the_slowed_span()
    {
        using var game = Fixture(() =>
        {
            var slow = new GameObject("Slow").AddComponent<SlowMotion>();
            slow.Start_Point = 1f;
            slow.Time_Scale = 0.5f;
            slow.End_Point = 2f;
        });
        // The slowed span is measured in slowed time: 2 at a scale of 0.5 lasts 4 seconds of
        // driver time, so with the start at 1 it ends at 5. The checks fall at 1.1, 4.9 and 5.1
        // seconds.
        game.RunFor(1.1f);
        Assert.Equal(0.5f, Time.timeScale);
        game.RunFor(3.8f);
        Assert.Equal(0.5f, Time.timeScale);
        game.RunFor(0.2f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_skip_before_the_slow_motion_leaves_the_time_scale_alone()
    {
        using var game = Fixture(() => new GameObject("Slow").AddComponent<SlowMotion>().Start_Point = 1f);
        // The flag is static and is cleared only after the game has started, before the start
        // point at 1 second. Running to 1.5 seconds passes that point with no slowdown.
        SlowMotion.Check_SlowMotion = false;
        game.RunFor(1.5f);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void PositionCamera_widens_the_view_for_a_wider_target_aspect()
    {
        using var game = Fixture(() =>
        {
            var camera = new GameObject("Camera");
            camera.AddComponent<Camera>();
            camera.AddComponent<PositionCamera>().targetAspect = 2f;
        });
        // The size grows by the ratio of the target aspect to 16:9, so 5 × 2 ÷ 1.778 gives 5.625.
        Assert.Equal(5f * 2f / (16f / 9f), game.Get<Camera>("Camera").orthographicSize, 0.01f);
    }

    /// <summary>
    /// A value between stops is pulled to a stop, 0.7 to 0.5 and 0.25 to 0, while 0.9 lies outside
    /// the bands and stays where it was dragged.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.5f)]
    [InlineData(0.9f, 0.9f)]
    [InlineData(0.25f, 0f)]
    public void The_three_stop_scroll_bar_snaps_out_of_its_bands(float dragged, float rest)
    {
        using var game = Fixture(() =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
            var bar = new GameObject("Bar", typeof(RectTransform), typeof(Image), typeof(Scrollbar));
            bar.transform.SetParent(canvas.transform);
            var stops = new GameObject("Stops");
            var incrementer = stops.AddComponent<ScrollbarIncrementer>();
            incrementer.Target = bar.GetComponent<Scrollbar>();
            incrementer.allButtons = [bar.AddComponent<Button>()];
        });
        var scrollbar = game.Get<Scrollbar>("Bar");
        Assert.Equal(0f, scrollbar.value);
        scrollbar.value = dragged;
        // The value is corrected during a frame, not at the moment of assignment, so one step is
        // needed before reading it.
        game.Step();
        Assert.Equal(rest, scrollbar.value, 0.001f);
    }

    [Fact]
    public void TextArray_types_its_text_again_one_letter_every_second_frame()
    {
        using var game = Fixture(() =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
            var text = new GameObject("Typed", typeof(RectTransform), typeof(Text));
            text.transform.SetParent(canvas.transform);
            text.GetComponent<Text>()!.text = "Hello";
            text.AddComponent<TextArray>();
        });
        var text = game.Get<Text>("Typed");
        // Waiting for the first letter fixes the phase of the two-frame rhythm. Two more frames
        // give "He", and six more give the remaining three letters.
        game.RunUntil(() => text.text.Length == 1, 1f, "the first letter");
        game.Step(2);
        Assert.Equal("He", text.text);
        game.Step(6);
        Assert.Equal("Hello", text.text);
    }

    [Fact]
    public void CheckCharacterEnter_answers_only_the_camera_trigger()
    {
        // Both movers start at x = 10, well outside the zone, which reaches 1 unit from its
        // centre. They differ in their tag, so the tag decides which of them is answered.
        using var game = Fixture(() =>
        {
            var zone = new GameObject("Zone");
            zone.AddComponent<BoxCollider>().size = new Vector3(2f);
            zone.AddComponent<Engine.Animation.Animation>().enabled = false;
            var check = zone.AddComponent<CheckCharacterEnter>();
            check.Main_Object = zone;
            check.Objects = Objects("Shown", 2);
            foreach (var (name, tag) in new[] { ("Camera", "Camera_1"), ("Other", "Player") })
            {
                var mover = new GameObject(name) { tag = tag };
                mover.transform.position = new Vector3(10f, 0f, 0f);
                mover.AddComponent<BoxCollider>();
            }
        });
        // The other object is moved in first and stays inside to the end. The objects are hidden
        // again when the camera leaves, even though something else is still in the zone.
        game.FindAny("Other").transform.position = Vector3.Zero;
        game.Step(2);
        Assert.False(game.FindAny("Shown0").activeSelf);
        game.FindAny("Camera").transform.position = Vector3.Zero;
        game.Step(2);
        Assert.True(game.FindAny("Shown0").activeSelf && game.FindAny("Shown1").activeSelf);
        Assert.True(game.Get<Engine.Animation.Animation>("Zone").enabled);
        game.FindAny("Camera").transform.position = new Vector3(10f, 0f, 0f);
        game.Step(2);
        Assert.False(game.FindAny("Shown0").activeSelf);
        Assert.False(game.Get<Engine.Animation.Animation>("Zone").enabled);
    }

    [Fact]
    public void PageFlip_1_hides_itself_half_a_second_after_the_flag()
    {
        using var game = Fixture(() => new GameObject("Flip").AddComponent<PageFlip_1>());
        // The checks fall at 0.45 and 0.55 seconds, around the half second. The static flag must
        // also be down by then, or it would carry over to a later page.
        game.RunFor(0.45f);
        Assert.True(game.FindAny("Flip").activeSelf);
        game.RunFor(0.1f);
        Assert.False(game.FindAny("Flip").activeSelf);
        Assert.False(PageFlip_1.Flip);
    }

    [Fact]
    public void The_last_pick_up_item_ticks_its_task_opens_the_next_tools_and_marks_the_next_task()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.ChassisRepair);
        game.ToPlay();
        var hub = game.Hub();
        var item = new GameObject("PickUp");
        item.AddComponent<BoxCollider2D>().size = new Vector2(1f);
        var pickUp = item.AddComponent<GenericItemScript>();
        pickUp.uIHandler = hub;
        pickUp.itemObj = new GameObject("Item");
        pickUp.itemTag = "Tool";
        // The level number picks the hub's task panel, here taskPanelData[2], and the task numbers
        // index the ticks and extensions within it. With isLastItem set, this one item finishes
        // task 0 and moves on to task 1.
        pickUp.levelNo = 2;
        pickUp.currentTask = 0;
        pickUp.nextTask = 1;
        pickUp.nextTaskTick = 1;
        pickUp.isLastItem = true;
        pickUp.particaleActiveTime = 0.2f;
        pickUp.itemAnimTime = 0.5f;
        var tool = new GameObject("Tool") { tag = "Tool" };
        tool.transform.position = new Vector3(5f, 0f, 0f);
        tool.AddComponent<BoxCollider2D>();
        // The tool spends one frame apart at x = 5, so moving it to the origin afterwards makes it
        // enter the item's collider.
        game.Step();
        tool.transform.position = Vector3.Zero;
        game.Step(2);
        Assert.False(pickUp.itemObj.activeSelf);
        Assert.False(item.GetComponent<BoxCollider2D>()!.enabled);
        // The wait is well beyond the particle and animation times set above, which add up to 0.7
        // seconds, so the task change has finished when the panel is read.
        game.RunFor(1.6f);
        var panel = hub.taskPanelData[2];
        Assert.Equal(Color.green, panel.tasksTick[0]!.GetComponent<Image>()!.color);
        Assert.True(panel.tasksTick[1]!.activeSelf);
        Assert.True(panel.taskExtensions[1]!.activeSelf);
    }
}
