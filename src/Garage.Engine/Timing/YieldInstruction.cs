namespace Garage.Engine.Timing;

/// <summary>Something a routine can wait on.</summary>
public abstract class YieldInstruction
{
    /// <summary>True while the routine must keep waiting.</summary>
    internal abstract bool KeepWaiting(FrameClock clock);

    /// <summary>Called when the routine starts waiting on this instruction.</summary>
    internal virtual void Begin(FrameClock clock)
    {
    }
}
