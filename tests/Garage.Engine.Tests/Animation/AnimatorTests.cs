/*
 * Checks that an animator keeps its place in its clip while switched off, hidden or held by a zero
 * time scale, and goes on from there afterwards. The tests share a two-second looping clip that
 * lifts an object to 4 and back, stepped at sixty frames a second.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;

namespace Garage.Engine.Tests.AnimationTests;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly GameObject _jack;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        _jack = new GameObject("jack");
        _animator = _jack.AddComponent<Animator>();
        // Off before the first step, so the clip stays at time 0 until a test switches it on.
        _animator.enabled = false;
        _animator.clip = new AnimationClip("Lift", 2f, WrapMode.Loop)
            .LocalPosition("", (0f, Vector3.Zero), (1f, new Vector3(0, 4, 0)), (2f, Vector3.Zero));
        _fixture.Step();
    }

    public void Dispose() => _fixture.Dispose();

    private float Y => _jack.transform.localPosition.Y;

    [Fact]
    public void Switched_off_it_freezes_the_pose_and_switched_on_it_plays_on_from_there()
    {
        _fixture.Step(30);
        Assert.Equal(0f, Y);
        _animator.enabled = true;
        _fixture.Step(30);
        Assert.Equal(2f, Y, 3);
        _animator.enabled = false;
        _fixture.Step(45);
        Assert.Equal(2f, Y, 3);
        _animator.enabled = true;
        Assert.Equal(2f, Y, 3);
        _fixture.Step(15);
        Assert.Equal(3f, Y, 3);
        _fixture.Step(60);
        // The clip time is now 30 + 15 + 60 frames, or 1.75 s, on the way down: y = 1.
        Assert.Equal(1f, Y, 3);
    }

    [Fact]
    public void Hiding_the_object_freezes_it_too()
    {
        _animator.enabled = true;
        _fixture.Step(15);
        _jack.SetActive(false);
        _fixture.Step(30);
        Assert.Equal(1f, Y, 3);
        _jack.SetActive(true);
        _fixture.Step(15);
        Assert.Equal(2f, Y, 3);
    }

    [Fact]
    public void Animators_follow_game_time()
    {
        _animator.enabled = true;
        Time.timeScale = 0f;
        _fixture.Step(30);
        Assert.Equal(0f, Y);
        Time.timeScale = 0.5f;
        // At half speed 30 frames add 0.25 s, so y = 1.
        _fixture.Step(30);
        Assert.Equal(1f, Y, 3);
    }
}
