/*
 * Checks when coroutines start, resume, stop and fail. The constructor makes an owner component
 * and steps once, so the tests begin in frame 1. Routines write entries such as "r.begin@1" to
 * _steps through Mark, and the tests compare that list with the frames expected at 1/60 s a step.
 * Waits is the common routine: one mark, one wait, one mark.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Tests.Core;
using Garage.Engine.Timing;

namespace Garage.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineFixture _fixture = new();
    private readonly Recorder _owner;
    private readonly List<string> _steps = [];

    public RoutineTests()
    {
        _owner = new GameObject("owner").AddComponent<Recorder>();
        _fixture.Step();
    }

    public void Dispose() => _fixture.Dispose();

    private void Mark(string what) => _steps.Add($"{what}@{Time.frameCount}");

    /// <summary>
    /// The label keeps routines apart when several write to the same list. A null wait resumes in
    /// the next frame.
    /// </summary>
    private IEnumerator Waits(object? wait, string label = "r")
    {
        Mark(label + ".begin");
        yield return wait;
        Mark(label + ".end");
    }

    /// <summary>
    /// Frames count from the start in frame 1, so one second ends in frame 1 + 60 = 61. The "until"
    /// case ends in frame 4 because the flag is set after frame 3.
    /// </summary>
    public static TheoryData<string, int> WaitCases() => new()
    {
        { "null", 2 },
        { "seconds", 61 },
        { "realtime", 61 },
        { "until", 4 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void The_first_segment_runs_at_once_and_each_wait_resumes_on_its_frame(string kind, int endFrame)
    {
        var flag = false;
        object? wait = kind switch
        {
            "seconds" => new WaitForSeconds(1f),
            "realtime" => new WaitForSecondsRealtime(1f),
            "until" => new WaitUntil(() => flag),
            _ => null,
        };
        _owner.StartCoroutine(Waits(wait));
        // No step has run since the start, so the first mark must come from inside StartCoroutine.
        Assert.Equal(["r.begin@1"], _steps);
        _fixture.Step(2);
        flag = true;
        _fixture.Step(70);
        Assert.Equal(["r.begin@1", $"r.end@{endFrame}"], _steps);
    }

    [Fact]
    public void Real_time_waits_go_on_at_pause_and_game_time_waits_hold()
    {
        Time.timeScale = 0f;
        _owner.StartCoroutine(Waits(new WaitForSeconds(0.5f), "game"));
        _owner.StartCoroutine(Waits(new WaitForSecondsRealtime(0.5f), "real"));
        // Half a second is 30 frames, so the real-time wait ends in frame 31 although game time
        // stands still. The game-time wait has used up nothing after 100 frames and still needs
        // its full 30.
        _fixture.Step(100);
        Assert.Contains("real.end@31", _steps);
        Assert.DoesNotContain(_steps, s => s.StartsWith("game.end", StringComparison.Ordinal));
        Time.timeScale = 1f;
        _fixture.Step(31);
        Assert.Contains(_steps, s => s.StartsWith("game.end", StringComparison.Ordinal));
    }

    [Fact]
    public void A_routine_waits_for_another_routine()
    {
        IEnumerator Outer()
        {
            Mark("outer.begin");
            yield return _owner.StartCoroutine(Waits(new WaitForSeconds(0.1f), "inner"));
            Mark("outer.end");
        }
        _owner.StartCoroutine(Outer());
        _fixture.Step(10);
        // The inner routine runs its first segment while the outer one is still starting it. Its
        // 0.1 s is 6 frames, and the outer routine resumes in the same frame 7 without losing one.
        Assert.Equal(["outer.begin@1", "inner.begin@1", "inner.end@7", "outer.end@7"], _steps);
    }

    /// <summary>
    /// The main routine would end in frame 7 and the side routine in frame 2. The side routine
    /// therefore tells whether an action stops things at once or only later, and whether it hits
    /// one routine or all of the owner's.
    /// </summary>
    [Theory]
    [InlineData("disable component", true, true)]
    [InlineData("hide object", false, false)]
    [InlineData("destroy object", false, true)] // the destroy completes at the end of the next frame
    [InlineData("stop by handle", false, true)]
    [InlineData("stop all", false, false)]
    public void Routines_stop_with_their_object_or_handle_but_not_when_only_the_component_is_disabled(string action, bool finishes, bool sideFinishes)
    {
        var routine = _owner.StartCoroutine(Waits(new WaitForSeconds(0.1f)));
        _owner.StartCoroutine(Waits(null, "side"));
        switch (action)
        {
            case "disable component":
                _owner.enabled = false;
                break;
            case "hide object":
                _owner.gameObject.SetActive(false);
                break;
            case "destroy object":
                Component.Destroy(_owner.gameObject);
                break;
            case "stop by handle":
                _owner.StopCoroutine(routine);
                break;
            default:
                _owner.StopAllCoroutines();
                break;
        }
        // Twenty frames are well past both ends, so a missing end mark means the routine was
        // stopped, not that it is late.
        _fixture.Step(20);
        Assert.Equal(finishes, _steps.Any(s => s.StartsWith("r.end", StringComparison.Ordinal)));
        Assert.Equal(sideFinishes, _steps.Any(s => s.StartsWith("side.end", StringComparison.Ordinal)));
    }

    [Fact]
    public void Several_routines_of_one_component_run_side_by_side_and_a_failing_one_is_logged()
    {
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        _owner.StartCoroutine(Waits(null, "a"));
        // Started between the two others, so b.end@2 shows that the exception does not keep later
        // routines from resuming in the same frame.
        _owner.StartCoroutine(Failing());
        _owner.StartCoroutine(Waits(null, "b"));
        _fixture.Step();
        Assert.Equal(["a.begin@1", "b.begin@1", "a.end@2", "b.end@2"], _steps);
        Assert.Contains(_fixture.Errors, e => e.Contains("routine broke"));
    }

    [Fact]
    public void Starting_a_routine_on_a_hidden_object_is_refused_with_a_logged_error()
    {
        _owner.gameObject.SetActive(false);
        var routine = _owner.StartCoroutine(Waits(null));
        // The caller still gets a handle, already finished, and not even the first segment has
        // run.
        Assert.True(routine.IsFinished);
        Assert.Empty(_steps);
        Assert.Contains(_fixture.Errors, e => e.Contains("inactive"));
    }
}
