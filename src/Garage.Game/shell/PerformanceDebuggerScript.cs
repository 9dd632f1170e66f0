/*
 * Measures frame rates each frame and keeps them as two text lines. The first object to wake
 * becomes Instance and survives scene changes; later copies destroy themselves.
 */
using System.Globalization;
using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>A persistent frame-rate overlay: this frame's rate and the average since launch.</summary>
public class PerformanceDebuggerScript : Behaviour
{
    static PerformanceDebuggerScript() => ClassState.Register(typeof(PerformanceDebuggerScript));

    public static PerformanceDebuggerScript? Instance;

    /// <summary>
    /// Holds frames per second, despite its name.
    /// </summary>
    public float deltaTime;
    public float avgFrameRate;

    /// <summary>The two lines the overlay shows.</summary>
    public string FpsLine { get; private set; } = "";

    public string AvgFpsLine { get; private set; } = "";

    protected override void Awake()
    {
        // A destroyed holder doesn't count, so a new object can take its place.
        if (Instance != null && !Instance.IsDestroyed && Instance != this)
        {
            Objects.Destroy(gameObject);
            return;
        }
        Instance = this;
        Objects.DontDestroyOnLoad(gameObject);
    }

    protected override void Update()
    {
        // Unscaled time keeps the rate right when game time is slowed; a 0.02 s frame gives 50.
        deltaTime = 1f / Time.unscaledDeltaTime;
        var seconds = Time.realtimeSinceStartup;
        // Avoids dividing by zero at launch.
        avgFrameRate = seconds > 0 ? Time.frameCount / seconds : 0f;
        FpsLine = "FPS: " + deltaTime.ToString(CultureInfo.InvariantCulture);
        AvgFpsLine = "Avg FPS: " + avgFrameRate.ToString(CultureInfo.InvariantCulture);
    }
}
