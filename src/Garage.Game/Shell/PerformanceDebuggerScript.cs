/*
 * Recomputes two frame rates on every Update and writes each to its label, if that label is set.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>A persistent frame-rate overlay: this frame's rate and the average since launch.</summary>
public class PerformanceDebuggerScript : Behaviour
{
    static PerformanceDebuggerScript() => ClassState.Register(typeof(PerformanceDebuggerScript));

    public static PerformanceDebuggerScript? Instance;

    public Text? fpsCounter;
    public Text? avgFpsTxt;
    public float deltaTime;
    public float avgFrameRate;

    protected override void Awake()
    {
        KeptService.Claim(ref Instance, this);
    }

    protected override void Update()
    {
        // Holds frames per second, not a duration: a frame of 0.02 s gives 1 / 0.02 = 50.
        deltaTime = 1f / Time.unscaledDeltaTime;
        var seconds = Time.realtimeSinceStartup;
        // Total frames over total seconds, so 1200 frames in 20 s give 60; the guard avoids
        // dividing by zero at launch.
        avgFrameRate = seconds > 0 ? Time.frameCount / seconds : 0f;
        if (fpsCounter != null)
        {
            fpsCounter.text = "FPS: " + deltaTime.ToString(CultureInfo.InvariantCulture);
        }
        if (avgFpsTxt != null)
        {
            avgFpsTxt.text = "Avg FPS: " + avgFrameRate.ToString(CultureInfo.InvariantCulture);
        }
    }
}
