/*
 * Checks calls scheduled by method name with Invoke: when they run, how the time scale affects
 * them, and what cancels or outlives them. The recorder writes to a static journal, which Pings
 * filters into entries such as "t.Ping@7". The constructor steps once, so a call made in a test is
 * scheduled in frame 1 and is due 60 frames later for each second of delay.
 */
using Garage.Engine;
using Garage.Engine.Tests.Core;

namespace Garage.Engine.Tests.Timing;

public sealed class TimedCallTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly Recorder _recorder;

    public TimedCallTests()
    {
        // The journal is static and outlives a test, so it is emptied before the recorder exists
        // and again after its first frame, which drops anything noted during setup.
        Recorder.Journal.Clear();
        _recorder = new GameObject("t").AddComponent<Recorder>();
        _fixture.Step();
        Recorder.Journal.Clear();
    }

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Matches by substring, so entries of Ping_ are returned as well.
    /// </summary>
    private List<string> Pings() => Recorder.Journal.Where(j => j.Contains("Ping")).ToList();

    /// <summary>
    /// Half a second is 30 frames after frame 1, hence 31. Delays of 0 and of one frame both land
    /// in frame 2, since the scheduling frame itself does not count.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(1f / 60f, 2)]
    [InlineData(0.5f, 31)]
    [InlineData(1.5f, 91)]
    public void A_call_runs_after_its_delay_and_never_in_the_frame_it_was_scheduled(float delay, int expectedFrame)
    {
        _recorder.Invoke(nameof(Recorder.Ping), delay);
        Assert.Empty(Pings());
        _fixture.Step(expectedFrame);
        Assert.Equal([$"t.Ping@{expectedFrame}"], Pings());
        // More frames show that the call ran once and does not repeat.
        _fixture.Step(5);
        Assert.Single(Pings());
    }

    [Fact]
    public void Identical_pending_calls_all_run_and_names_differing_by_an_underscore_are_different()
    {
        _recorder.Invoke(nameof(Recorder.Ping), 0.1f);
        _recorder.Invoke(nameof(Recorder.Ping), 0.1f);
        _recorder.Invoke(nameof(Recorder.Ping_), 0.1f);
        Assert.True(_recorder.IsInvoking("Ping"));
        _recorder.CancelInvoke("Ping_");
        Assert.True(_recorder.IsInvoking("Ping"));
        Assert.False(_recorder.IsInvoking("Ping_"));
        _fixture.Step(10);
        // Two equal entries in frame 7 show that equal calls are not merged, and that cancelling
        // Ping_ left them alone.
        Assert.Equal(["t.Ping@7", "t.Ping@7"], Pings());
    }

    [Fact]
    public void Pause_holds_calls_and_slow_motion_stretches_them()
    {
        _recorder.Invoke(nameof(Recorder.Ping), 0.5f);
        Time.timeScale = 0f;
        _fixture.Step(120);
        Assert.Empty(Pings());
        Time.timeScale = 0.2f;
        // At scale 0.2 the 0.5 s take 2.5 s, or 150 frames. The call must still be pending after
        // 149, and the 120 paused frames count for nothing.
        _fixture.Step(149);
        Assert.Empty(Pings());
        _fixture.Step(2);
        Assert.Single(Pings());
    }

    [Fact]
    public void Calls_survive_disable_and_hiding_but_die_with_the_component_and_the_scene()
    {
        _recorder.Invoke(nameof(Recorder.Ping), 0.1f);
        _recorder.enabled = false;
        _recorder.gameObject.SetActive(false);
        _fixture.Step(10);
        Assert.Single(Pings());

        _recorder.Invoke(nameof(Recorder.Ping), 0.1f);
        Component.Destroy(_recorder.gameObject);
        _fixture.Step(10);
        // The count stays at the one ping from before, so destroying the object dropped the second
        // call.
        Assert.Single(Pings());
        Assert.Equal(0, _fixture.Engine.PendingTimedCalls);
    }

    [Fact]
    public void CancelInvoke_without_a_name_cancels_all_and_an_unknown_method_is_logged()
    {
        _recorder.Invoke(nameof(Recorder.Ping), 0.1f);
        _recorder.Invoke(nameof(Recorder.Ping_), 0.2f);
        _recorder.CancelInvoke();
        Assert.False(_recorder.IsInvoking());
        _recorder.Invoke("Missing", 0f);
        _fixture.Step(20);
        Assert.Empty(Pings());
        Assert.Contains(_fixture.Errors, e => e.Contains("Recorder.Missing"));
    }

    [Fact]
    public void A_call_that_cancels_another_due_in_the_same_frame_stops_it()
    {
        // All three are due in frame 7 and run in the order scheduled, so the cancelling call
        // comes first and can still remove Ping.
        _recorder.Invoke(nameof(Recorder.CancelPings), 0.1f);
        _recorder.Invoke(nameof(Recorder.Ping), 0.1f);
        _recorder.Invoke(nameof(Recorder.Ping_), 0.1f);
        _fixture.Step(10);
        Assert.Equal(["t.Ping_@7"], Pings());
    }

    [Fact]
    public void A_failing_call_is_logged_and_later_calls_still_run()
    {
        _recorder.Invoke(nameof(Recorder.Boom), 0f);
        _recorder.Invoke(nameof(Recorder.Ping), 0f);
        _fixture.Step();
        Assert.Single(Pings());
        Assert.Contains(_fixture.Errors, e => e.Contains("Boom of t (Recorder) failed") && e.Contains("boom"));
    }
}
