/*
 * Checks that looping clips and sounding audio need no managed memory per frame once they are
 * running. The test fills the fixture's engine with twenty animated, sounding objects, steps it
 * through a few whole frames, then drives the animation and audio systems directly and compares
 * the thread's allocation counter before and after.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Rendering;

namespace Garage.Engine.Tests.AnimationTests;

public sealed class SteadyStateTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Looping_clips_animators_and_sounding_sources_allocate_nothing_per_frame()
    {
        var spin = new AnimationClip("Spin", 1f, WrapMode.Loop)
            .LocalRotation("", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 360)))
            .Alpha("glow", (0f, 0f), (0.5f, 1f), (1f, 0f))
            .Active("glow", (0f, true));
        var music = new AudioClip("music", 5f, c => []);
        for (var i = 0; i < 20; i++)
        {
            var wheel = new GameObject($"wheel{i}");
            var glow = new GameObject("glow");
            glow.transform.SetParent(wheel.transform);
            glow.AddComponent<SpriteRenderer>();
            wheel.AddComponent<Garage.Engine.Animation.Animation>().clip = spin;
            wheel.AddComponent<Animator>().clip = spin;
            var source = wheel.AddComponent<AudioSource>();
            source.clip = music;
            source.loop = true;
        }
        // Whole frames run first so that start-up work falls before the counter is read.
        _fixture.Step(5);
        var animations = _fixture.Engine.Animations;
        var audio = _fixture.Engine.Audio;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // Calling the two systems directly, not Step, keeps allocations elsewhere in a frame
            // out of the measurement.
            animations.Advance();
            audio.Update();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twenty wheels with one Animation and one Animator each give 40.
        Assert.Equal(40, animations.ActiveCount);
        Assert.True(audio.IsPlaying("music"));
    }
}
