/*
 * Plays the fuel station from the tray to the bottle and checks what each tool's contact sets off
 * and how long after. The chain runs tray, pipe, drain button, cap, bottle, and each tool comes
 * out only once the step before has handed on, so a test must play the earlier steps first;
 * PlayUpTo does that for the table-driven test and the bottle test. Times are counted from the
 * moment of contact, read from the game clock, and not from the release. Row state comes from two
 * colours: a green tick for done and a white picture for current.
 */
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Fuel;

/// <summary>The fuel station's chain step by step, played with drags: what each step does and when.</summary>
public sealed class FuelChainTests
{
    /// <summary>
    /// One step: the list item tapped first (side panel, or -1), the tool dragged and its place, the
    /// seconds until the step hands on, the row ticked done then (-1: none), the row made current, the
    /// side panel that slides in (-1: none) and the object that comes out for the next step.
    /// </summary>
    public sealed record Step(int List, string Tool, string Place, float Delay, int Done, int Current, int Panel, string Next)
    {
        public override string ToString() => Tool;
    }

    /// <summary>
    /// Each Next is what the following step waits for. The cap brings in side panel 0, which is the
    /// list the bottle is chosen from, and the bottle brings in panel 1. The bottle's 11 seconds
    /// are nine of pouring, one to the whole car and one to the row's tick.
    /// </summary>
    public static TheoryData<Step> Chain => new()
    {
        new(-1, "TrayTransform", "TrayCollider", 1f, 0, 1, -1, "PipeTransform"),
        new(-1, "PipeTransform", "PipeCollider", 1f, 1, 2, -1, "OIL_Change_Button"),
        new(-1, "CapTransform", "PointCap", 1.5f, 2, 3, 0, "BottleCollider"),
        new(0, "BottleTransform", "BottleCollider", 11f, 3, 4, 1, "CheckFuel/Arrow"),
    };

    /// <summary>
    /// The colour of the row's picture, separate from the tick that IsFuelRowDone reads: white
    /// marks the row as current.
    /// </summary>
    private static Color PictureColor(GameDriver game, int row) => game.Hub().taskPanelData[FuelGame.Panel].taskObjs[row]!.color;

    /// <summary>Plays every step before the one named, each by the player's own moves.</summary>
    private static void PlayUpTo(GameDriver game, string tool)
    {
        // The guards stand in chain order and each returns before its own tool is used. A name
        // that matches none of them, such as "BottleTransform", plays through to the cap.
        if (tool == "TrayTransform")
        {
            return;
        }
        game.PutTool("TrayTransform", "TrayCollider");
        if (tool == "PipeTransform")
        {
            return;
        }
        game.PutTool("PipeTransform", "PipeCollider");
        // The button comes out about a second after the pipe is in, so it has to be awaited before
        // the tap.
        game.RunUntil(() => game.IsShownNamed("OIL_Change_Button"), 3f, "the drain button");
        game.Tap("OIL_Change_Button");
        if (tool == "CapTransform")
        {
            return;
        }
        game.PutTool("CapTransform", "PointCap");
    }

    [Theory]
    [MemberData(nameof(Chain))]
    public void Each_step_hands_on_after_its_delay_with_its_rows_and_list(Step step)
    {
        using var game = FuelGame.ToFuelPlay();
        PlayUpTo(game, step.Tool);
        // Only the bottle is picked from a list; the other tools come out by themselves and carry
        // -1.
        if (step.List >= 0)
        {
            game.ChooseFirstFuelItem(step.List);
        }
        // The limit is ten seconds because PlayUpTo returns right after the drain button's tap,
        // and the cap tool needs a little over six seconds more.
        game.RunUntil(() => game.IsShownNamed(step.Tool) && game.IsShownNamed(step.Place), 10f, step.Tool);
        game.RunFor(0.3f);
        var tool = game.Find(step.Tool);
        game.PressAt(game.ScreenPositionOf(tool));
        // The pointer jumps to the place while still pressed, so the frame in which the tool
        // vanishes can be caught as the contact that the delay counts from.
        game.Input.Position = game.ScreenPositionOf(game.Find(step.Place));
        game.RunUntil(() => !tool.activeSelf, 1f, "the contact");
        var contact = game.Now;
        game.Release();
        var next = game.FindAny(step.Next);
        // The next object must still be hidden at the contact; otherwise the wait below would end
        // at once and measure nothing.
        Assert.False(next.activeInHierarchy);

        game.RunUntil(() => next.activeInHierarchy, step.Delay + 1f, step.Next);
        Assert.Equal(step.Delay, game.Now - contact, 0.05f);
        Assert.True(game.IsFuelRowDone(step.Done), $"row {step.Done} is not done after {step.Tool}");
        Assert.False(game.IsFuelRowDone(step.Current));
        Assert.Equal(Color.white, PictureColor(game, step.Current));
        Assert.False(tool.activeSelf);
        if (step.Panel >= 0)
        {
            // Gives the list time to slide in before it is looked for.
            game.RunFor(0.6f);
            Assert.True(game.IsFuelListShown(step.Panel), $"list {step.Panel} did not slide in after {step.Tool}");
        }
    }

    [Fact]
    public void The_tray_row_is_current_from_the_start_and_a_tray_let_go_elsewhere_goes_back_without_a_tick()
    {
        using var game = FuelGame.ToFuelPlay();
        Assert.Equal(Color.white, PictureColor(game, 0));
        Assert.Empty(game.FuelRowsDone());
        game.RunFor(0.3f);
        var tray = game.Find("TrayTransform");
        var rest = tray.transform.localPosition;
        game.PressAt(game.ScreenPositionOf(tray));
        // A spot away from the tray's place, reached over several frames, so the tray is really
        // carried before it is let go.
        game.MoveTo(new System.Numerics.Vector2(960f, 800f), 15);
        game.Release();
        game.Step();
        Assert.Equal(rest, tray.transform.localPosition);
        // Longer than the one second a fitted tray takes to bring out the pipe, so a false contact
        // would have shown by now.
        game.RunFor(1.2f);
        Assert.True(game.IsActive("TrayTransform"));
        Assert.False(game.IsActive("PipeTransform"));
        Assert.Empty(game.FuelRowsDone());
    }

    [Fact]
    public void The_drained_oil_opens_the_cap_a_little_over_six_seconds_after_the_button_once()
    {
        using var game = FuelGame.ToFuelPlay();
        game.FitTrayAndPipe();
        var drain = game.FindAny("OilDrain");
        // The drain is already running when FitTrayAndPipe returns, with its button gone, so the
        // timing below starts here.
        Assert.True(drain.activeSelf);
        Assert.False(game.IsActive("OIL_Change_Button"));
        Assert.True(game.IsActive("OilSound") && game.Find("OilFlow").GetComponent<Engine.Animation.Animator>()!.enabled);
        var opened = game.TimeUntil(() => game.IsActive("CapTransform"), 8f, "the cap tool");
        Assert.InRange(opened, 6f, 6.2f);
        Assert.True(game.IsActive("PointCap"));
        Assert.False(drain.activeSelf);
        Assert.False(game.FindAny("OilSound").activeInHierarchy);
        Assert.False(game.FindAny("Change_Oil").activeSelf);

        // Opening the cap at once is not undone by the drain's last second.
        game.RunFor(0.3f);
        game.Drag("CapTransform", "PointCap");
        // Outlasts the drain's last second, which must neither bring the cap tool back nor switch
        // off the collider at the cap's place.
        game.RunFor(1.2f);
        Assert.False(game.FindAny("CapTransform").activeSelf);
        Assert.True(game.FindAny("PointCap").GetComponent<BoxCollider2D>()!.enabled);
    }

    [Fact]
    public void The_bottle_pours_for_nine_seconds_then_the_fade_the_whole_car_and_the_filler_list_follow_a_second_apart()
    {
        using var game = FuelGame.ToFuelPlay();
        PlayUpTo(game, "BottleTransform");
        game.ChooseFirstFuelItem(0);
        game.RunUntil(() => game.IsActive("BottleTransform") && game.IsActive("BottleCollider"), 3f, "the bottle");
        game.RunFor(0.3f);
        // Taken before the contact, so the check below finds exactly one new pour.
        var pours = game.Engine.Audio.CountPlayed("pour");
        game.PressAt(game.ScreenPositionOf(game.Find("BottleTransform")));
        game.Input.Position = game.ScreenPositionOf(game.Find("BottleCollider"));
        // The pouring sound marks the contact here; the fade, the whole car and the row's tick are
        // all timed from it.
        game.RunUntil(() => game.IsActive("BottleSound"), 1f, "the pour");
        var contact = game.Now;
        game.Release();
        // The collider goes off at the contact, so the bottle cannot start a second pour.
        Assert.False(game.FindAny("BottleCollider").GetComponent<PolygonCollider2D>()!.enabled);
        Assert.True(game.IsActive("Bottle") && !game.FindAny("BottleTransform").activeSelf);
        Assert.Equal(pours + 1, game.Engine.Audio.CountPlayed("pour"));

        game.RunUntil(() => game.IsMainShown(UIManager.BlackFadePanel), 10f, "the fade");
        Assert.Equal(9f, game.Now - contact, 0.05f);
        Assert.False(game.FindAny("BottleSound").activeInHierarchy);
        var stage = game.FindAny("Stage4").transform;
        var car = stage.Find("Car")!.gameObject;
        game.RunUntil(() => car.activeSelf, 2f, "the whole car");
        Assert.Equal(10f, game.Now - contact, 0.05f);
        Assert.False(game.FindAny("CarFront").activeSelf);
        Assert.False(game.FindAny("ChangeOil").activeSelf);
        game.RunUntil(() => game.IsFuelRowDone(3), 2f, "the bottle row");
        Assert.Equal(11f, game.Now - contact, 0.05f);
        Assert.True(game.IsActive("CheckFuel/Arrow"));
    }

    [Fact]
    public void Only_the_tool_on_screen_moves_under_a_press()
    {
        using var game = FuelGame.ToFuelPlay();
        var tools = game.FindAny("Stage4").GetComponentsInChildren<DragTransform>(includeInactive: true);
        // Inactive tools are included, so those not yet out are found now and can be counted
        // later.
        Assert.Equal(5, tools.Length);
        // Counts the tools on screen at the moment of the call; the samples are gathered in a list
        // and judged together at the end.
        int Out() => tools.Count(tool => tool.gameObject.activeInHierarchy);
        var seen = new List<int> { Out() };
        game.PutTool("TrayTransform", "TrayCollider");
        seen.Add(Out());
        game.PutTool("PipeTransform", "PipeCollider");
        seen.Add(Out());
        game.RunUntil(() => game.IsActive("OIL_Change_Button"), 3f, "the drain button");
        game.Tap("OIL_Change_Button");
        game.RunUntil(() => game.IsActive("CapTransform"), 8f, "the cap tool");
        seen.Add(Out());
        game.PutTool("CapTransform", "PointCap");
        game.ChooseFirstFuelItem(0);
        game.RunUntil(() => game.IsActive("BottleTransform"), 3f, "the bottle");
        seen.Add(Out());
        Assert.All(seen, count => Assert.InRange(count, 0, 1));
        // The range above also accepts no tool at all, so the last sample is checked on its own:
        // the bottle must really be out for the press that follows.
        Assert.Equal(1, seen[^1]);

        // Keyed by name, which needs the tools' names to differ, since ToDictionary throws on a
        // duplicate key.
        var rests = tools.ToDictionary(tool => tool.name, tool => tool.transform.localPosition);
        game.PressAt(game.ScreenPositionOf(game.Find("BottleTransform")));
        game.MoveTo(new System.Numerics.Vector2(1300f, 900f), 15);
        Assert.NotEqual(rests["BottleTransform"], game.Find("BottleTransform").transform.localPosition);
        game.Release();
        game.Step();
        // Checked after the release: the other tools never left their rests, and the bottle has
        // gone back to its own.
        Assert.All(tools.Where(tool => tool.name != "BottleTransform"), tool => Assert.Equal(rests[tool.name], tool.transform.localPosition));
        Assert.Equal(rests["BottleTransform"], game.Find("BottleTransform").transform.localPosition);
    }
}
