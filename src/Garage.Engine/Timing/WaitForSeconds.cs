namespace Garage.Engine.Timing;

/// <summary>Waits the given seconds of game time (stands still at time scale 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private double _until;

    public float Seconds { get; } = seconds;

    internal override void Begin(FrameClock clock) => _until = clock.GameTime + Seconds;

    internal override bool KeepWaiting(FrameClock clock) => !clock.GameTimeReached(_until);
}
