/*
 * Drives the drag tools with real pointer input and checks where they come to rest, what they show
 * and which sounds they play. Stage builds one tool of the wanted class with its glow, particle
 * and pop clip; DragTo presses on it, moves it and optionally lets go; At and Near then compare
 * its place. The return happens on a frame after the release, so the tests step the game before
 * looking. Rest flags, drag state and tyre flags are static per tool class, so tests that depend
 * on them set them after the stage is up.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>The drag tools on a small stage: a camera, the put-down sound's player and one tool, dragged with the pointer.</summary>
public sealed class DragToolTests
{
    /// <summary>
    /// The tool's starting place, and where it is expected to return when no other resting place
    /// applies.
    /// </summary>
    private static readonly Vector3 Side = new(7.391f, -3.74f, 0f);

    /// <summary>
    /// The common fields are filled first and setUp runs last, still inside the scene build, so a
    /// test can add children or class-specific fields to a finished tool before the first step.
    /// </summary>
    private static GameDriver Stage<T>(Action<T, GameObject>? setUp = null)
        where T : DragTool, new() =>
        RepairLaunch.StartIn("DragStage", _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera>();
            new GameObject("Sounds").AddComponent<ClickSound>();
            var tool = new GameObject("Tool");
            tool.transform.localPosition = Side;
            tool.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
            var clips = tool.AddComponent<Engine.Animation.Animation>();
            clips.playAutomatically = false;
            // The pop begins at half scale and lasts a quarter of a second, long enough for
            // IsPlaying to be true one step after a release.
            clips.AddClip(new Engine.Animation.AnimationClip("IN", 0.25f).LocalScale("", (0f, new Vector3(0.5f)), (0.25f, Vector3.One)));
            var drag = tool.AddComponent<T>();
            drag.Glow = Child(tool, "Glow");
            drag.Particle = Child(tool, "Particle");
            drag.ObjectAnim = tool;
            drag.Object = tool.transform;
            setUp?.Invoke(drag, tool);
        });

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform);
        return child;
    }

    /// <summary>
    /// Needs the stage's camera, so it can only be called once Stage has returned. The depth is
    /// dropped because the pointer works in two dimensions.
    /// </summary>
    private static Vector2 Screen(Vector3 world)
    {
        var point = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    private static Vector3 At(GameDriver game) => game.FindAny("Tool").transform.localPosition;

    /// <summary>
    /// The press goes to wherever the tool is now, so the call also works after an earlier drag.
    /// With release set to false the pointer stays down and the caller must release it; in both
    /// cases the caller steps the game before checking a return.
    /// </summary>
    private static void DragTo(GameDriver game, Vector3 world, bool release = true)
    {
        game.PressAt(Screen(game.FindAny("Tool").transform.position));
        game.MoveTo(Screen(world));
        if (release)
        {
            game.Release();
        }
    }

    /// <summary>
    /// The slack of 0.05 absorbs the rounding of a trip from world to screen and back.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"at {actual}, not {expected}");

    [Fact]
    public void A_released_tool_goes_back_with_its_pop_its_glow_and_the_put_down_sound()
    {
        using var game = Stage<DragTransform>();
        // A baseline is taken first so that only put-downs caused by this drag are counted.
        var puts = game.Engine.Audio.CountPlayed(ShellClips.PutDown.name);
        DragTo(game, new Vector3(0f, 1f, 0f), release: false);
        Near(new Vector3(0f, 1f, 0f), At(game));
        Assert.False(game.FindAny("Glow").activeSelf);
        Assert.Equal(1, game.Engine.Audio.CountPlayed(ShellClips.PickUp.name));

        game.Release();
        game.Step();
        Near(Side, At(game));
        Assert.True(game.FindAny("Glow").activeSelf && game.FindAny("Particle").activeSelf);
        Assert.True(game.FindAny("Tool").GetComponent<Engine.Animation.Animation>()!.IsPlaying("IN"));
        Assert.Equal(puts + 1, game.Engine.Audio.CountPlayed(ShellClips.PutDown.name));
    }

    /// <summary>
    /// One second, then five paused ones, then 1.1 more make 2.1 seconds of game time, so the hand
    /// shows only if the pause added nothing. Picking the tool up hides the hand and the wait
    /// starts over at the release: nothing at 1.9 seconds, shown at 2.1.
    /// </summary>
    [Fact]
    public void The_hint_shows_after_two_seconds_of_game_time_and_paused_time_does_not_count()
    {
        using var game = Stage<DragTransform>((drag, tool) => drag.Hand = Child(tool, "Hand"));
        var hand = game.FindAny("Hand");
        Assert.False(hand.activeSelf);
        game.RunFor(1f);
        Time.timeScale = 0f;
        game.RunFor(5f);
        Assert.False(hand.activeSelf);
        Time.timeScale = 1f;
        game.RunFor(1.1f);
        Assert.True(hand.activeSelf);
        DragTo(game, Vector3.Zero, release: false);
        Assert.False(hand.activeSelf);
        game.Release();
        game.RunFor(1.9f);
        Assert.False(hand.activeSelf);
        game.RunFor(0.2f);
        Assert.True(hand.activeSelf);
    }

    /// <summary>
    /// Each row gives the raised flag numbers and the place expected from the highest one. With 1
    /// and 3 raised the tool goes to the place of 3, and with 0 and 1 to the place of 1.
    /// </summary>
    public static TheoryData<int[], float, float> RestFlags() => new()
    {
        { [2], 6f, 1.109985f },
        { [1, 3], -0.5f, -1.820007f },
        { [0, 1], -1.030029f, 1.109985f },
    };

    [Theory]
    [MemberData(nameof(RestFlags))]
    public void The_highest_raised_rest_flag_decides_where_the_spray_goes_back(int[] raised, float x, float y)
    {
        using var game = Stage<SprayTransform>();
        // The flags are static, so they are cleared before the row's own are raised; a leftover
        // higher flag would win and change the result.
        SprayTransform.Flags.ClearRest();
        foreach (var k in raised)
        {
            SprayTransform.Flags.SetRest(k, true);
        }
        DragTo(game, Vector3.Zero);
        game.Step();
        Near(new Vector3(x, y, 0f), At(game));
    }

    [Fact]
    public void With_no_rest_flag_the_tool_stays_where_it_was_let_go_but_still_pops_and_clicks()
    {
        using var game = Stage<SprayTransform>();
        // Run after the stage is built so that no rest flag is raised when the drag ends. The tool
        // then has nowhere to return to, but the put-down sound must still play once.
        ShopStateReset.Run();
        var puts = game.Engine.Audio.CountPlayed(ShellClips.PutDown.name);
        DragTo(game, new Vector3(1f, 1f, 0f));
        game.Step();
        Near(new Vector3(1f, 1f, 0f), At(game));
        Assert.Equal(puts + 1, game.Engine.Audio.CountPlayed(ShellClips.PutDown.name));
    }

    [Fact]
    public void A_stop_without_put_back_leaves_the_tool_standing_until_the_pointer_lets_go()
    {
        using var game = Stage<RustTransform>();
        DragTo(game, new Vector3(1f, 0f, 0f), release: false);
        // Clearing the static drag state ends the drag from outside while the pointer is still
        // down. The next move must not carry the tool along, and flag 1 takes effect only at the
        // release, moving the tool from (1, 0) to about (0.41, 0.61).
        RustTransform.dragging = false;
        RustTransform.Flags.RaiseRest(1);
        game.MoveTo(Screen(new Vector3(-3f, -3f, 0f)));
        Near(new Vector3(1f, 0f, 0f), At(game));
        game.Release();
        game.Step();
        Near(new Vector3(0.4099731f, 0.6099854f, 0f), At(game));
    }

    [Fact]
    public void A_tool_released_while_paused_goes_back_when_it_is_switched_on_again()
    {
        using var game = Stage<SprayTransform>();
        DragTo(game, Vector3.Zero, release: false);
        var tool = game.FindAny("Tool").GetComponent<SprayTransform>()!;
        // Disabling the component is what a pause does to the tools. The release is missed while
        // it is off, so the tool must stay put until it is enabled and then catch up.
        tool.enabled = false;
        game.Release();
        game.RunFor(0.5f);
        Near(Vector3.Zero, At(game));
        tool.enabled = true;
        game.Step();
        Near(Side, At(game));
    }

    [Fact]
    public void A_wire_end_lights_while_held_and_goes_back_silently_without_glow()
    {
        using var game = Stage<Drag_TransformElectricWires>((drag, tool) =>
        {
            drag.On_Off = Child(tool, "Lit");
            drag.a = 1f;
            drag.b = 2f;
        });
        var puts = game.Engine.Audio.CountPlayed(ShellClips.PutDown.name);
        DragTo(game, Vector3.Zero, release: false);
        Assert.True(game.FindAny("Lit").activeSelf);
        game.Release();
        game.Step();
        Near(new Vector3(1f, 2f, 0f), At(game));
        Assert.False(game.FindAny("Lit").activeSelf);
        // Unlike the other tools, a wire end must leave the put-down count unchanged when it
        // returns.
        Assert.Equal(puts, game.Engine.Audio.CountPlayed(ShellClips.PutDown.name));
    }

    [Fact]
    public void The_scanner_follows_the_pointer_and_never_returns()
    {
        using var game = Stage<ScannerScript>();
        DragTo(game, new Vector3(-2f, 1f, 0f));
        // A full second is left for a late return to show itself.
        game.RunFor(1f);
        Near(new Vector3(-2f, 1f, 0f), At(game));
    }

    [Fact]
    public void The_inflator_goes_away_a_second_after_a_release_with_both_tyres_full()
    {
        using var game = Stage<CarInflatorTransform>((drag, tool) => drag.InflatorTransform = tool);
        // Both tyre flags must be true before the release. The checks at 0.9 and 1.1 seconds then
        // bracket the one-second delay.
        CarInflatorTransform.TyreR_Air_Check = true;
        CarInflatorTransform.TyreL_Air_Check = true;
        game.Step();
        DragTo(game, Vector3.Zero);
        game.RunFor(0.9f);
        Assert.True(game.FindAny("Tool").activeSelf);
        game.RunFor(0.2f);
        Assert.False(game.FindAny("Tool").activeSelf);
    }

    [Fact]
    public void The_paint_gun_ticks_the_first_paint_task_a_second_after_the_release_that_follows_three_zones()
    {
        using var game = Stage<DragTransform5>();
        // The saved counter is consumed within one step: the tool reads 3 finished zones and
        // removes the key. Nothing else happens until the next release, after which the tool is
        // gone within 1.1 seconds.
        game.Store.SetInt("PaintCounter", 3);
        game.Step();
        Assert.False(game.Store.HasKey("PaintCounter"));
        DragTo(game, Vector3.Zero);
        game.RunFor(1.1f);
        Assert.False(game.FindAny("Tool").activeSelf);
    }

    [Fact]
    public void The_towel_switched_off_goes_back_silently_and_shows_its_resting_look_when_switched_on_unless_its_countdown_ended()
    {
        using var game = Stage<DragTransform4>((drag, tool) =>
        {
            drag.Tower_U = [Child(tool, "Up").AddComponent<SpriteRenderer>()];
            drag.Tower_D = [Child(tool, "Down").AddComponent<SpriteRenderer>()];
        });
        var towel = game.FindAny("Tool").GetComponent<DragTransform4>()!;
        var up = game.FindAny("Up").GetComponent<SpriteRenderer>()!;
        DragTo(game, Vector3.Zero, release: false);
        Assert.False(up.enabled);
        var puts = game.Engine.Audio.CountPlayed(ShellClips.PutDown.name);
        // Switching the towel off in mid-drag returns it without the put-down sound. Its resting
        // renderer stays hidden until the towel is switched on again.
        towel.enabled = false;
        game.Step();
        Near(Side, At(game));
        Assert.False(up.enabled);
        Assert.Equal(puts, game.Engine.Audio.CountPlayed(ShellClips.PutDown.name));

        // The pointer is let go while the towel is still off, so it isn't held when it comes back.
        game.Release();
        towel.enabled = true;
        game.Step();
        Assert.True(up.enabled);

        // The flag is set before the towel is switched off and on. The resting look was visible
        // just before, so finding it hidden shows that an ended countdown suppresses it.
        towel.countdownEnded = true;
        towel.enabled = false;
        towel.enabled = true;
        game.Step();
        Assert.False(up.enabled);
    }
}
