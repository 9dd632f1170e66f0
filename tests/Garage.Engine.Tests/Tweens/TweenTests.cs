/*
 * Checks how tweens of scale, position, anchored position and colour run, replace one another,
 * complete and get killed. The constructor makes one box and steps a frame, and the tests then
 * start tweens and step the fixture, 1/60 s at a time. Values are read at chosen frames, where
 * they follow from the ease. Without SetEase the values match OutQuad, which has covered 75% of
 * the way at half time.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Tweens;

namespace Garage.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly Transform _box;

    public TweenTests()
    {
        _box = new GameObject("box").transform;
        _fixture.Step();
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>Frames stepped until the tween is no longer active (at most limit).</summary>
    private int FramesUntilDone(Tween tween, int limit = 2000)
    {
        for (var frames = 1; frames <= limit; frames++)
        {
            _fixture.Step();
            if (!tween.IsActive())
            {
                return frames;
            }
        }
        // No real frame count is negative, so a tween that never ends fails the comparison.
        return -1;
    }

    /// <summary>
    /// Frames are delay plus duration, times 60, divided by the time scale for game time. So 0.5 s
    /// at scale 0.2 takes 150 frames, or 30 in real time. A duration of 0 still needs one frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, false, 1f, 30)]
    [InlineData(0.25f, 0f, false, 1f, 15)]
    [InlineData(0f, 0f, false, 1f, 1)]
    [InlineData(0.5f, 0.5f, false, 1f, 60)]
    [InlineData(0.5f, 0f, false, 0.2f, 150)]
    [InlineData(0.5f, 0f, true, 0.2f, 30)]
    [InlineData(0.25f, 0.25f, true, 0f, 30)]
    public void A_tween_ends_after_its_delay_and_duration_on_its_clock(float duration, float delay, bool realTime, float timeScale, int frames)
    {
        Time.timeScale = timeScale;
        var completedAt = -1;
        var tween = _box.DOScale(2f, duration).SetDelay(delay).SetUpdate(realTime).OnComplete(() => completedAt = Time.frameCount);
        var start = Time.frameCount;
        Assert.Equal(frames, FramesUntilDone(tween));
        // The callback must run in the same frame in which the tween stops being active.
        Assert.Equal(start + frames, completedAt);
        Assert.Equal(new Vector3(2f), _box.localScale);
    }

    [Fact]
    public void Game_time_tweens_stand_still_at_time_scale_0_and_real_time_ones_go_on()
    {
        var other = new GameObject("other").transform;
        _box.DOScale(0f, 0.5f);
        other.DOScale(0f, 0.5f).SetUpdate(true);
        Time.timeScale = 0f;
        // Forty frames would finish either 30-frame tween, so an unchanged box shows that game
        // time stood still.
        _fixture.Step(40);
        Assert.Equal(Vector3.One, _box.localScale);
        Assert.Equal(Vector3.Zero, other.localScale);
        Time.timeScale = 1f;
        _fixture.Step(30);
        Assert.Equal(Vector3.Zero, _box.localScale);
    }

    [Fact]
    public void Values_follow_the_ease_and_the_start_is_read_when_the_tween_starts()
    {
        _box.localScale = Vector3.Zero;
        _box.DOScale(1f, 1f).SetEase(Ease.InQuad);
        _box.localScale = new Vector3(0.5f);
        _fixture.Step(30);
        // Halfway through, InQuad is 0.25, so the scale is 0.625. A start read when the tween was
        // created would be 0 and give 0.25.
        Assert.Equal(0.5f + (0.5f * 0.25f), _box.localScale.X, 4);
        _box.localPosition = Vector3.Zero;
        _box.DOLocalMove(new Vector3(10, 0, 0), 1f);
        _fixture.Step(30);
        Assert.Equal(7.5f, _box.localPosition.X, 3);
    }

    [Fact]
    public void Move_x_keeps_the_other_axes_and_snapping_rounds_to_whole_units()
    {
        var parent = new GameObject("parent").transform;
        // The offset parent makes world and local positions differ, so mixing them up would show.
        parent.localPosition = new Vector3(100, 0, 0);
        _box.SetParent(parent);
        _box.position = new Vector3(0.3f, 2.5f, 1f);
        var seen = new HashSet<float>();
        _box.DOMoveX(-150f, 2f, snapping: true).SetEase(Ease.OutBack);
        for (var i = 0; i < 120; i++)
        {
            _fixture.Step();
            seen.Add(_box.position.X);
            // Y has a fraction on purpose: snapping must round the moving axis only.
            Assert.Equal(2.5f, _box.position.Y, 4);
        }
        Assert.All(seen, x => Assert.Equal(MathF.Round(x), x, 3));
        // OutBack runs about 10% past its end before it returns, so X must go beyond -150 on the
        // way.
        Assert.Contains(seen, x => x < -150f);
        Assert.Equal(-150f, _box.position.X, 3);
    }

    [Fact]
    public void A_new_tween_of_the_same_property_replaces_the_running_one_without_its_completion()
    {
        var completed = new List<string>();
        var first = _box.DOScale(3f, 1f).OnComplete(() => completed.Add("first"));
        var move = _box.DOMove(new Vector3(1, 1, 0), 0.5f).OnComplete(() => completed.Add("move"));
        _fixture.Step(10);
        var second = _box.DOScale(0f, 0.5f).OnComplete(() => completed.Add("second"));
        // The old scale tween dies as soon as the new one is created, while the move, a different
        // property, goes on.
        Assert.False(first.IsActive());
        Assert.True(move.IsActive());
        // In all 100 frames pass, more than the 60 the first tween needed, so its completion would
        // have shown up. The move ends after 30 frames and the second scale after 40, which gives
        // the order below.
        _fixture.Step(90);
        Assert.Equal(["move", "second"], completed);
        Assert.Equal(Vector3.Zero, _box.localScale);
        Assert.False(second.IsActive());
    }

    [Fact]
    public void Kill_stops_where_it_is_and_kill_with_complete_jumps_to_the_end()
    {
        var completed = 0;
        var tween = _box.DOScale(2f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        _fixture.Step(30);
        tween.Kill();
        _fixture.Step(60);
        // Linear from 1 to 2, stopped after 30 of 60 frames, stays at 1.5 for the rest.
        Assert.Equal(1.5f, _box.localScale.X, 3);
        Assert.Equal(0, completed);

        _box.DOScale(4f, 1f).OnComplete(() => completed++);
        _fixture.Step(5);
        // Returns the number of tweens killed. The end value and the completion are in place
        // before another frame is stepped.
        Assert.Equal(1, _box.DOKill(complete: true));
        Assert.Equal(new Vector3(4f), _box.localScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Kill_all_clears_every_tween_without_completing_them()
    {
        var completed = 0;
        var text = new GameObject("label").AddComponent<TestText>();
        _box.DOScale(2f, 1f).OnComplete(() => completed++);
        text.DOText("hello", 1f).OnComplete(() => completed++).SetUpdate(true);
        _fixture.Step(3);
        // One tween runs on game time and one on real time, and both are counted and removed at
        // once.
        Assert.Equal(2, DOTween.KillAll());
        Assert.Equal(0, _fixture.Engine.Tweens.ActiveCount);
        _fixture.Step(120);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens()
    {
        var completed = 0;
        _box.DOScale(2f, 0.5f).OnComplete(() => completed++);
        _fixture.Step(5);
        Objects.Destroy(_box.gameObject);
        // The tween had 25 frames left, so 60 are enough to reveal a completion that should not
        // come.
        _fixture.Step(60);
        Assert.Equal(0, completed);
        Assert.Equal(0, _fixture.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void Completion_runs_after_the_end_value_and_a_failing_one_is_logged_and_survived()
    {
        var scaleAtCompletion = Vector3.Zero;
        _box.DOScale(2f, 0.1f).OnComplete(() =>
        {
            scaleAtCompletion = _box.localScale;
            throw new InvalidOperationException("boom");
        });
        var other = new GameObject("other").transform;
        var otherDone = false;
        other.DOScale(3f, 0.1f).OnComplete(() => otherDone = true);
        // Both tweens end after 6 frames, in the same pass, so the second completion shows that
        // the exception in the first did not break off the pass.
        _fixture.Step(10);
        Assert.Equal(new Vector3(2f), scaleAtCompletion);
        Assert.True(otherDone);
        Assert.Contains(_fixture.Errors, e => e.Contains("OnComplete") && e.Contains("boom"));
    }

    [Fact]
    public void A_completion_may_start_the_next_tween_which_starts_the_frame_after()
    {
        _box.DOScale(0f, 0.1f).SetEase(Ease.Linear).OnComplete(() => _box.DOScale(1f, 0.1f).SetEase(Ease.Linear));
        _fixture.Step(6);
        // Still 0 in the completing frame, so the new tween has not moved yet. Three of its six
        // frames later it is at 0.5.
        Assert.Equal(0f, _box.localScale.X, 4);
        _fixture.Step(3);
        Assert.Equal(0.5f, _box.localScale.X, 3);
    }

    [Fact]
    public void Slides_fades_and_their_kill_by_target()
    {
        var rect = new GameObject("panel").AddComponent<TestRect>();
        rect.anchoredPosition = new Vector2(-1000, 40);
        rect.DOAnchorPosX(640f, 0.5f);
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.color = new Color(1, 0, 0, 1);
        sprite.DOFade(0f, 0.5f).SetEase(Ease.Linear);
        _fixture.Step(15);
        // Halfway in time the slide has covered 75% of its 1640 units, from -1000 to 230, and Y
        // keeps its value.
        Assert.Equal(-1000 + (1640 * 0.75f), rect.anchoredPosition.X, 2);
        Assert.Equal(40f, rect.anchoredPosition.Y);
        Assert.Equal(new Color(1, 0, 0, 0.5f), sprite.color);
        // Only the panel's tween is killed, so in the next 15 frames the panel stays put while the
        // sprite fades out.
        Assert.Equal(1, rect.DOKill());
        _fixture.Step(15);
        Assert.Equal(-1000 + (1640 * 0.75f), rect.anchoredPosition.X, 2);
        Assert.Equal(0f, sprite.color.a, 4);
        rect.DOAnchorPos(new Vector2(0, 0), 0.1f);
        _fixture.Step(6);
        Assert.Equal(Vector2.Zero, rect.anchoredPosition);
    }

    [Fact]
    public void The_tween_pass_does_not_allocate_in_steady_state()
    {
        // At 100 s no tween can finish while being measured, so starting and ending work stays out
        // of the count.
        for (var i = 0; i < 50; i++)
        {
            new GameObject($"b{i}").transform.DOScale(2f, 100f).SetEase(Ease.OutBack);
        }
        // Lets the tweens start first, as that may allocate.
        _fixture.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            // Advancing the tweens directly leaves the rest of a frame out of the count, and the
            // per-thread counter ignores tests on other threads.
            _fixture.Engine.Tweens.Advance();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
