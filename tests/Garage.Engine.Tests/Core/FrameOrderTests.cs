/*
 * Pins down the order of the phases within one engine frame. The test sets up a scene, lets two
 * frames pass, then requests one piece of work for each phase and steps once. FrameOrderProbe logs
 * each phase as it happens, and the journal entries of frame 3 must match the expected list.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.Tweens;
using Garage.Testing;
using AnimationClip = Garage.Engine.Animation.AnimationClip;
using ClipPlayer = Garage.Engine.Animation.Animation;

namespace Garage.Engine.Tests.Core;

public sealed class FrameOrderTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    /// <summary>
    /// The journal is static and would otherwise carry entries over from an earlier test.
    /// </summary>
    public FrameOrderTests() => FrameOrderProbe.Journal.Clear();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void One_frame_runs_input_physics_pointer_start_update_timers_routines_animation_tweens_loads_and_commit_in_that_order()
    {
        var engine = _fixture.Engine;
        var input = new ScriptedInput { Position = new Vector2(960, 540) };
        engine.Input.Source = input;
        engine.BuildList = new SceneBuildList()
            .Add("Open", _ => { })
            .AddByName("Added", _ => FrameOrderProbe.Write("scene load"));
        engine.LoadNow("Open");
        new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();

        var probe = new GameObject("probe");
        probe.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var other = new GameObject("other");
        var otherCollider = other.AddComponent<BoxCollider2D>();
        // Both objects sit at the origin, so this collider stays off until the measured frame;
        // otherwise the trigger would fire during setup.
        otherCollider.enabled = false;
        var timers = probe.AddComponent<FrameOrderProbe>();
        var clips = probe.AddComponent<ClipPlayer>();
        clips.playAutomatically = false;
        // The event lies at 0.001 s, well within the first 1/60 s step after Play.
        clips.AddClip(new AnimationClip("blink", 1f).Event(0.001f, nameof(FrameOrderProbe.ClipEvent)));
        // Uses up the probe's own Start, so the single "start" in frame 3 can only come from the
        // late object.
        _fixture.Step(2);
        FrameOrderProbe.Journal.Clear();

        // Everything below is asked for between frames 2 and 3, so it all lands in frame 3.
        otherCollider.enabled = true;
        input.Down = true;
        timers.Invoke(nameof(FrameOrderProbe.Timed), 0f);
        timers.StartCoroutine(timers.NextFrame());
        clips.Play("blink");
        // The tween is exactly one frame long, so it completes in the step that follows.
        probe.transform.DOScale(2f, 1f / 60f).OnComplete(() => FrameOrderProbe.Write("tween complete"));
        SceneManager.LoadScene("Added", LoadSceneMode.Additive);
        Prefs.SetInt("written", 1);
        var late = new GameObject("late").AddComponent<FrameOrderProbe>();
        _ = late;

        _fixture.Step();

        // "update" appears twice, once for the probe and once for the late object, which starts
        // and updates in the same frame.
        Assert.Equal(
            ["trigger enter", "pointer press", "start", "update", "update", "timed call", "routine", "animation event", "tween complete", "scene load"],
            FrameOrderProbe.Journal.Where(j => j.Frame == 3).Select(j => j.What));
        // The commit writes no journal entry, so it shows only in the setting no longer being
        // pending.
        Assert.False(engine.Settings.HasPendingWrites);
    }
}
