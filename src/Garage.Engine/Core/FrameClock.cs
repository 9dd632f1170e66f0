namespace Garage.Engine;

/// <summary>The engine's clock, advanced once per fixed frame. Kept in doubles so long runs do not drift.</summary>
public sealed class FrameClock
{
    /// <summary>
    /// How far short of its due time a delay counts as over: well above a float delay's rounding
    /// (7.8f is 7.8000002 s) and well below a frame, so d seconds take the frames d names.
    /// </summary>
    public const double DueSlack = 1e-4;

    public long Frame { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public double DeltaTime { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public double SceneLoadGameTime { get; internal set; }

    /// <summary>True once game time has reached a due time (less the slack).</summary>
    public bool GameTimeReached(double due) => GameTime >= due - DueSlack;

    /// <summary>True once real time has reached a due time (less the slack).</summary>
    public bool RealTimeReached(double due) => RealTime >= due - DueSlack;

    internal void Advance()
    {
        Frame++;
        DeltaTime = TimeScale / 60.0;
        GameTime += DeltaTime;
        RealTime += 1.0 / 60.0;
    }
}
