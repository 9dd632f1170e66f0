namespace Garage.Engine;

/// <summary>The engine's clock, advanced once per fixed frame. Kept in doubles so long runs do not drift.</summary>
public sealed class FrameClock
{
    public long Frame { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public double DeltaTime { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public double SceneLoadGameTime { get; internal set; }

    internal void Advance()
    {
        Frame++;
        DeltaTime = TimeScale / 60.0;
        GameTime += DeltaTime;
        RealTime += 1.0 / 60.0;
    }
}
