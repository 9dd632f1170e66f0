using System.Numerics;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The intro clips' motion: the customer's walk in (a slide with a waddle that ends standing
/// straight), the car idling with its engine running and the paint clip's slow drive in.
/// </summary>
internal static class IntroClipClips
{
    private const float StepSeconds = 0.5f;

    /// <summary>"Walk": slides the figure from <paramref name="from"/> to <paramref name="to"/> while its body waddles.</summary>
    public static AnimationClip WalkIn(Vector3 from, Vector3 to, float seconds)
    {
        var steps = Math.Max(1, (int)MathF.Round(seconds / StepSeconds));
        var step = seconds / steps;
        var sway = new List<(float, Vector3)>();
        for (var i = 0; i < steps; i++)
        {
            var start = i * step;
            sway.Add((start, Vector3.Zero));
            sway.Add((start + (step / 4f), new Vector3(0f, 0f, 6f)));
            sway.Add((start + (step * 3f / 4f), new Vector3(0f, 0f, -6f)));
        }
        sway.Add((seconds, Vector3.Zero));
        return new AnimationClip("Walk", seconds)
            .LocalPosition("", (0f, from), (seconds, to))
            .LocalRotation("Body", [.. sway]);
    }

    /// <summary>The car shaking gently with its engine running, for its animator.</summary>
    public static AnimationClip EngineRunning() =>
        new AnimationClip("EngineRunning", 0.24f, WrapMode.Loop).LocalScale("",
            (0f, Vector3.One),
            (0.12f, new Vector3(1.004f, 0.99f, 1f)),
            (0.24f, Vector3.One));

    /// <summary>The car driving in from <paramref name="from"/> to <paramref name="to"/> once, for its animator.</summary>
    public static AnimationClip DriveIn(Vector3 from, Vector3 to, float seconds) =>
        new AnimationClip("DriveIn", seconds).LocalPosition("", (0f, from), (seconds, to));

    /// <summary>A wheel turning once a second, for its animator.</summary>
    public static AnimationClip WheelTurning() =>
        new AnimationClip("WheelTurning", 1f, WrapMode.Loop).LocalRotation("",
            (0f, Vector3.Zero),
            (1f, new Vector3(0f, 0f, -360f)));
}
