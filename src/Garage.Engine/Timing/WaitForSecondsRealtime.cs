namespace Garage.Engine.Timing;

/// <summary>Waits the given seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private double _until;

    public float Seconds { get; } = seconds;

    internal override void Begin(FrameClock clock) => _until = clock.RealTime + Seconds;

    internal override bool KeepWaiting(FrameClock clock) => !clock.RealTimeReached(_until);
}
