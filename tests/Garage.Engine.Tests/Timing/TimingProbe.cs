using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;

namespace Garage.Engine.Tests.Timing;

/// <summary>Notes the frame each timed thing pointed at it fires in, by kind.</summary>
public sealed class TimingProbe : Behaviour
{
    public Dictionary<string, int> FiredAt { get; set; } = [];

    public void Note(string kind) => FiredAt.TryAdd(kind, Time.frameCount);

    public void TimedCall() => Note("timed call");

    public IEnumerator WaitThenNote(YieldInstruction wait, string kind)
    {
        yield return wait;
        Note(kind);
    }

    protected internal override void OnDestroy() => Note("delayed destroy");
}
