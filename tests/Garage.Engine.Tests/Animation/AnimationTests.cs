/*
 * Checks clip playback by stepping a test engine frame by frame and comparing poses, playing state
 * and fired events with exact expected values. The constructor builds a panel with a child lid, an
 * event receiver and an animation holding the one-second Slide clip; tests start clips by name and
 * then step. The numbers rest on sixty frames making one game second, so 30 frames bring Slide to
 * x = 5. Event tests read the receiver's journal, whose entries pair a method name with the frame
 * it ran in.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Rendering;
using Garage.Engine.Tweens;

namespace Garage.Engine.Tests.AnimationTests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Made in the field initializer, so the engine exists before the constructor body creates its
    /// first game object.
    /// </summary>
    private readonly EngineFixture _fixture = new();
    private readonly GameObject _panel;
    /// <summary>
    /// The type is written in full because the plain name Animation resolves to the namespace
    /// Garage.Engine.Animation from inside this one.
    /// </summary>
    private readonly Garage.Engine.Animation.Animation _animation;
    private readonly EventReceiver _receiver;
    private readonly Transform _lid;

    public AnimationTests()
    {
        _panel = new GameObject("panel");
        _lid = new GameObject("lid").transform;
        _lid.SetParent(_panel.transform);
        // The receiver sits on the same object as the animation, and clips reach its methods by
        // name.
        _receiver = _panel.AddComponent<EventReceiver>();
        _animation = _panel.AddComponent<Garage.Engine.Animation.Animation>();
        // Turned off before the first step, so a test decides itself in which frame its clip
        // starts and can count from there.
        _animation.playAutomatically = false;
        _animation.AddClip(Slide("Slide", WrapMode.Once));
        _fixture.Step();
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>One second: x from 0 to 10 on the object, the lid's scale from 1 to 2.</summary>
    private static AnimationClip Slide(string name, WrapMode wrap) =>
        new AnimationClip(name, 1f, wrap)
            .LocalPosition("", (0f, Vector3.Zero), (1f, new Vector3(10, 0, 0)))
            .LocalScale("lid", (0f, Vector3.One), (1f, new Vector3(2)));

    private float X => _panel.transform.localPosition.X;

    /// <summary>
    /// At 75 frames the clip time is 1.25 s: Loop wraps that to 0.25 s (x = 2.5), while PingPong is
    /// a quarter of the way back (x = 7.5). Once counts as finished on frame 60 exactly, whereas
    /// ClampForever holds the last pose and still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 30, 5f, true)]
    [InlineData(WrapMode.Once, 60, 10f, false)]
    [InlineData(WrapMode.Once, 90, 10f, false)]
    [InlineData(WrapMode.ClampForever, 90, 10f, true)]
    [InlineData(WrapMode.Loop, 75, 2.5f, true)]
    [InlineData(WrapMode.PingPong, 75, 7.5f, true)]
    [InlineData(WrapMode.PingPong, 120, 0f, true)]
    public void Curves_follow_the_wrap_mode(WrapMode wrap, int frames, float x, bool playing)
    {
        _animation.AddClip(Slide("Wrap", wrap));
        Assert.True(_animation.Play("Wrap"));
        _fixture.Step(frames);
        Assert.Equal(x, X, 3);
        // The lid's scale runs from 1 to 2 while x runs from 0 to 10, so x = 2.5 must come with
        // 1.25; this shows that both tracks share one wrapped time.
        Assert.Equal(1f + (x / 10f), _lid.localScale.X, 3);
        Assert.Equal(playing, _animation.IsPlaying("Wrap"));
        Assert.Equal(playing, _animation.IsPlaying());
    }

    [Fact]
    public void Play_restarts_at_the_first_pose_at_once_and_advances_from_the_next_frame()
    {
        _animation.Play("Slide");
        _fixture.Step(30);
        Assert.Equal(5f, X, 3);
        _animation.Play("Slide");
        // Read without a step in between: Play itself writes the first pose. The six frames that
        // follow then give 0.1 s, or x = 1.
        Assert.Equal(0f, X);
        _fixture.Step(6);
        Assert.Equal(1f, X, 3);
    }

    [Fact]
    public void Unknown_clips_return_false_with_a_warning_and_no_error()
    {
        Assert.False(_animation.Play("Nope"));
        Assert.False(_animation.IsPlaying());
        Assert.Contains(_fixture.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("Nope"));
        Assert.Empty(_fixture.Errors);
    }

    [Fact]
    public void Stop_keeps_the_pose_and_playing_another_clip_stops_the_first()
    {
        _animation.AddClip(new AnimationClip("Spin", 1f, WrapMode.Loop).LocalRotation("", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 360))));
        _animation.Play("Slide");
        _fixture.Step(30);
        // Stopping a clip that isn't playing must leave the running one alone.
        _animation.Stop("Spin");
        Assert.True(_animation.IsPlaying("Slide"));
        _animation.Play("Spin");
        Assert.False(_animation.IsPlaying("Slide"));
        _fixture.Step(15);
        // Slide stopped at its halfway pose and Spin has no position track, so x stays at 5 while
        // 15 frames of Spin turn the panel by 90 degrees.
        Assert.Equal(5f, X, 3);
        Assert.Equal(90f, _panel.transform.localEulerAngles.Z, 2);
        _animation.Stop();
        _fixture.Step(15);
        Assert.Equal(90f, _panel.transform.localEulerAngles.Z, 2);
        Assert.False(_animation.IsPlaying());
    }

    [Fact]
    public void Hiding_the_object_or_switching_the_component_off_stops_and_playing_then_does_nothing()
    {
        _animation.Play("Slide");
        _fixture.Step(30);
        _panel.SetActive(false);
        Assert.False(_animation.IsPlaying());
        Assert.False(_animation.Play("Slide"));
        _panel.SetActive(true);
        _fixture.Step(30);
        // Showing the object again doesn't resume the clip: x is still 5 after 30 more frames,
        // where a resumed Slide would have reached 10.
        Assert.Equal(5f, X, 3);
        _animation.Play("Slide");
        _animation.enabled = false;
        Assert.False(_animation.IsPlaying());
        Assert.False(_animation.Play("Slide"));
        _fixture.Step(10);
        // The second Play had already put the panel at x = 0 before the component was switched
        // off, and the refused Play changes nothing after that.
        Assert.Equal(0f, X);
    }

    [Fact]
    public void Play_automatically_starts_the_default_clip_whenever_the_component_is_switched_on()
    {
        var door = new GameObject("door");
        var animation = door.AddComponent<Garage.Engine.Animation.Animation>();
        animation.clip = new AnimationClip("Open", 0.5f).LocalPosition("", (0f, Vector3.Zero), (0.5f, new Vector3(0, 4, 0)));
        _fixture.Step();
        Assert.True(animation.IsPlaying("Open"));
        // Thirty frames are the clip's whole half second; made without a wrap mode, it ends there
        // instead of looping.
        _fixture.Step(30);
        Assert.Equal(4f, door.transform.localPosition.Y, 3);
        Assert.False(animation.IsPlaying());
        animation.enabled = false;
        animation.enabled = true;
        _fixture.Step();
        // The door had been left at 4, so 0 proves a restart from the first pose, which has not
        // yet advanced in this frame.
        Assert.Equal(0f, door.transform.localPosition.Y);
        Assert.True(animation.IsPlaying("Open"));
    }

    [Fact]
    public void Events_fire_once_each_in_time_order_when_their_time_is_passed()
    {
        // Events are added out of time order on purpose. They fire by time, and the two at 0.5 s
        // keep the order they were added in, Mid before Hit.
        _animation.AddClip(new AnimationClip("Beats", 1f)
            .Event(1f, nameof(EventReceiver.Finish))
            .Event(0.5f, nameof(EventReceiver.Mid))
            .Event(0f, nameof(EventReceiver.Hit))
            .Event(0.5f, nameof(EventReceiver.Hit)));
        var start = Time.frameCount;
        _animation.Play("Beats");
        Assert.Empty(_receiver.Journal);
        _fixture.Step(120);
        // The event at time 0 waits for the first frame after Play. Stepping 120 frames, twice the
        // clip's length, shows that nothing fires again after the end.
        Assert.Equal([$"Hit@{start + 1}", $"Mid@{start + 30}", $"Hit@{start + 30}", $"Finish@{start + 60}"], _receiver.Journal);
    }

    /// <summary>
    /// In 150 frames, or 2.5 s, Loop fires both Finish and Hit at each wrap, while PingPong fires
    /// the event at a turning point just once: Finish at 1 s, Hit at 2 s.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 150, "Hit,Mid,Finish,Hit,Mid,Finish,Hit,Mid")]
    [InlineData(WrapMode.PingPong, 150, "Hit,Mid,Finish,Mid,Hit,Mid")]
    [InlineData(WrapMode.ClampForever, 150, "Hit,Mid,Finish")]
    public void Wrapping_clips_fire_their_events_on_every_pass(WrapMode wrap, int frames, string expected)
    {
        _animation.AddClip(new AnimationClip("Beats", 1f, wrap)
            .Event(0f, nameof(EventReceiver.Hit))
            .Event(0.5f, nameof(EventReceiver.Mid))
            .Event(1f, nameof(EventReceiver.Finish)));
        _animation.Play("Beats");
        _fixture.Step(frames);
        Assert.Equal(expected, string.Join(",", _receiver.Journal.Select(j => j.Split('@')[0])));
    }

    [Fact]
    public void An_event_that_restarts_its_clip_ends_that_pass_and_failures_are_logged()
    {
        var restarts = 0;
        _receiver.OnHit = () =>
        {
            // Restarts on the first hit alone; restarting on each one would keep the clip from
            // ever getting past 0.25 s.
            if (restarts++ == 0)
            {
                _animation.Play("Beats");
            }
        };
        _animation.AddClip(new AnimationClip("Beats", 0.5f)
            .Event(0.25f, nameof(EventReceiver.Hit))
            .Event(0.25f, nameof(EventReceiver.Mid))
            .Event(0.4f, nameof(EventReceiver.Boom))
            .Event(0.45f, "NoSuchMethod"));
        var start = Time.frameCount;
        _animation.Play("Beats");
        _fixture.Step(60);
        // The restart on frame 15 drops the Mid due at the same moment. The second pass reaches
        // 0.25 s on frame 30 and runs both.
        Assert.Equal([$"Hit@{start + 15}", $"Hit@{start + 30}", $"Mid@{start + 30}"], _receiver.Journal);
        // The search is case-sensitive, so the log entry has to contain both spellings. The
        // missing method after it is logged too, so one failing event doesn't end the pass.
        Assert.Contains(_fixture.Errors, e => e.Contains("Boom") && e.Contains("boom"));
        Assert.Contains(_fixture.Errors, e => e.Contains("NoSuchMethod"));
    }

    [Fact]
    public void Colour_alpha_and_active_tracks_drive_children()
    {
        var glow = new GameObject("glow");
        glow.transform.SetParent(_lid);
        var sprite = glow.AddComponent<SpriteRenderer>();
        sprite.color = new Color(1, 0, 0, 1);
        var spark = new GameObject("spark");
        spark.transform.SetParent(_panel.transform);
        spark.SetActive(false);
        // The spark starts inactive, so its track must find a hidden child. The lid has no
        // renderer, and the glow below it staying red shows that the white tint doesn't spread to
        // children.
        _animation.AddClip(new AnimationClip("Show", 1f)
            .Alpha("lid/glow", (0f, 0f), (1f, 1f))
            .Active("spark", (0f, false), (0.5f, true), (0.9f, false))
            .Tint("lid", (0f, Color.white)));
        _animation.Play("Show");
        _fixture.Step(15);
        Assert.Equal(new Color(1, 0, 0, 0.25f), sprite.color);
        Assert.False(spark.activeSelf);
        _fixture.Step(15);
        Assert.True(spark.activeSelf);
        _fixture.Step(30);
        Assert.False(spark.activeSelf);
        Assert.Equal(1f, sprite.color.a, 4);
    }

    [Fact]
    public void A_copied_object_plays_its_own_clip_on_its_own_children()
    {
        _animation.Play("Slide");
        _fixture.Step(30);
        var copy = Objects.Instantiate(_panel);
        var copied = copy.GetComponent<Garage.Engine.Animation.Animation>()!;
        // The copy is taken while the original plays, yet it starts out stopped. Its own Play
        // begins at 0, so after 15 frames it is at 2.5 while the original has gone on from 5 to
        // 7.5.
        Assert.False(copied.IsPlaying());
        copied.Play("Slide");
        _fixture.Step(15);
        Assert.Equal(7.5f, X, 3);
        Assert.Equal(2.5f, copy.transform.localPosition.X, 3);
        Assert.Equal(1.25f, copy.transform.Find("lid")!.localScale.X, 3);
        Assert.Equal(1.75f, _lid.localScale.X, 3);
    }

    [Fact]
    public void In_one_frame_timed_calls_run_first_then_clip_events_then_tween_completions()
    {
        _animation.AddClip(new AnimationClip("Beat", 1f).Event(0.5f, nameof(EventReceiver.Mid)));
        _receiver.Invoke(nameof(EventReceiver.Hit), 0.5f);
        _animation.Play("Beat");
        _lid.DOScale(0f, 0.5f).OnComplete(() => _receiver.Journal.Add($"Tween@{Time.frameCount}"));
        // All three are set for half a second, so they fall due in the same frame and the journal
        // shows the order of the engine's phases within it.
        var due = Time.frameCount + 30;
        _fixture.Step(40);
        Assert.Equal([$"Hit@{due}", $"Mid@{due}", $"Tween@{due}"], _receiver.Journal);
    }
}
