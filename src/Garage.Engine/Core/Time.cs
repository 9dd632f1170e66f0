namespace Garage.Engine;

/// <summary>Game and real time of the current engine. Logic runs in fixed frames of 1/60 s.</summary>
public static class Time
{
    public const float FrameSeconds = 1f / 60f;

    private static FrameClock Clock => GameEngine.Current.Clock;

    /// <summary>Game seconds of this frame: timeScale / 60.</summary>
    public static float deltaTime => (float)Clock.DeltaTime;

    /// <summary>Real seconds of this frame: 1 / 60.</summary>
    public static float unscaledDeltaTime => FrameSeconds;

    /// <summary>Game time since start (stands still at time scale 0).</summary>
    public static float time => (float)Clock.GameTime;

    public static float unscaledTime => (float)Clock.RealTime;

    public static float realtimeSinceStartup => (float)Clock.RealTime;

    public static float timeSinceLevelLoad => (float)(Clock.GameTime - Clock.SceneLoadGameTime);

    public static float fixedDeltaTime => 0.02f;

    public static int frameCount => (int)Clock.Frame;

    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value < 0 ? 0 : value;
    }
}
