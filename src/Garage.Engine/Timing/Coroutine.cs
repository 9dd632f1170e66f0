using System.Collections;

namespace Garage.Engine.Timing;

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Behaviour Owner { get; }

    internal IEnumerator Body { get; }

    internal object? Waiting { get; set; }

    internal long ResumeFrame { get; set; }

    public bool IsFinished { get; internal set; }

    internal override bool KeepWaiting(FrameClock clock) => !IsFinished;
}
