/*
 * Checks that timed calls, coroutine waits, delayed destroys and tween delays agree on the frame
 * in which a delay is over. Cases pairs the delays with hand-worked frame counts for three ways of
 * running the clock. The test starts all six timers in one frame, and they note their firing frame
 * in one dictionary shared by two probes. That dictionary is then compared with the expected
 * frames, game time and real time apart.
 */
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;

namespace Garage.Engine.Tests.Timing;

/// <summary>Every timed thing in the engine fires on the frame its seconds name, on its own clock.</summary>
public sealed class DueRuleTests : IDisposable
{
    private const int PauseStartsAfter = 3;
    private const int PauseFrames = 60;

    /// <summary>
    /// The tables below run parallel to this one by index. A step is 1/60 s, so 1.01 s is 60.6
    /// frames and fires on frame 61, and a delay of 0 still takes one frame.
    /// </summary>
    private static readonly float[] Delays = [0f, 0.1f, 0.15f, 0.2f, 0.6f, 1.01f, 1.5f, 3.51f, 7.8f, 12f];
    private static readonly int[] AtScale1 = [1, 6, 9, 12, 36, 61, 90, 211, 468, 720];
    private static readonly int[] AtScale02 = [1, 30, 45, 60, 180, 303, 450, 1053, 2340, 3600];
    /// <summary>
    /// The pause covers frames 4 to 63. A delay of 0.1 s uses 3 frames before it and 3 after, which
    /// gives 66, while a delay of 0 fires before the pause begins.
    /// </summary>
    private static readonly int[] AcrossPause = [1, 66, 69, 72, 96, 121, 150, 271, 528, 780];

    private static readonly string[] GameTimeKinds = ["timed call", "WaitForSeconds", "delayed destroy", "tween delay"];
    private static readonly string[] RealTimeKinds = ["WaitForSecondsRealtime", "real-time tween delay"];

    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    public static TheoryData<string, float, int, int> Cases()
    {
        var cases = new TheoryData<string, float, int, int>();
        for (var i = 0; i < Delays.Length; i++)
        {
            cases.Add("scale 1", Delays[i], AtScale1[i], AtScale1[i]);
            cases.Add("scale 0.2", Delays[i], AtScale02[i], AtScale1[i]);
            cases.Add("across a pause", Delays[i], AcrossPause[i], AtScale1[i]);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_delay_fires_on_the_first_frame_its_clock_has_reached_it(string clock, float delay, int gameFrames, int realFrames)
    {
        var probe = new GameObject("probe").AddComponent<TimingProbe>();
        var doomed = new GameObject("doomed").AddComponent<TimingProbe>();
        // The destroyed object notes its own end, so it must write to the dictionary the test
        // reads.
        doomed.FiredAt = probe.FiredAt;
        var box = new GameObject("box").transform;
        var realBox = new GameObject("real box").transform;
        _fixture.Step();
        Time.timeScale = clock == "scale 0.2" ? 0.2f : 1f;

        var start = Time.frameCount;
        probe.Invoke(nameof(TimingProbe.TimedCall), delay);
        probe.StartCoroutine(probe.WaitThenNote(new WaitForSeconds(delay), "WaitForSeconds"));
        probe.StartCoroutine(probe.WaitThenNote(new WaitForSecondsRealtime(delay), "WaitForSecondsRealtime"));
        Objects.Destroy(doomed.gameObject, delay);
        // With a duration of 0 the tween completes on the frame its delay ends, so OnComplete
        // dates the delay alone.
        box.DOScale(2f, 0f).SetDelay(delay).OnComplete(() => probe.Note("tween delay"));
        realBox.DOScale(2f, 0f).SetDelay(delay).SetUpdate(true).OnComplete(() => probe.Note("real-time tween delay"));

        // Real-time frames never exceed game frames in the tables, so this covers both clocks, and
        // five spare frames let a late timer show its wrong frame.
        for (var frame = 1; frame <= gameFrames + 5; frame++)
        {
            if (clock == "across a pause")
            {
                Time.timeScale = frame > PauseStartsAfter && frame <= PauseStartsAfter + PauseFrames ? 0f : 1f;
            }
            _fixture.Step();
        }

        var expected = GameTimeKinds.Select(kind => (kind, gameFrames))
            .Concat(RealTimeKinds.Select(kind => (kind, realFrames)))
            .OrderBy(entry => entry.kind, StringComparer.Ordinal)
            .ToList();
        var fired = probe.FiredAt.Select(entry => (entry.Key, entry.Value - start))
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .ToList();
        Assert.Equal(expected, fired);
    }
}
