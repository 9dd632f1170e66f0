using System.Numerics;
using Garage.Engine.Animation;
using Garage.Game.Repair.Build;

namespace Garage.Game.Assembly.Build;

/// <summary>The clips of the stage scenes: parts popping in and wiggling, effect bursts, popups closing and the story's moves.</summary>
internal static class AssemblyClips
{
    public const string Hold = "hold";
    public const string Burst = "burst";
    public const string Spin = "spin";
    public const string PopupClose = "PopupClose";

    /// <summary>"IN" of a part: its picture pops back in the tray.</summary>
    public static AnimationClip PartIn(string look) => new AnimationClip("IN", 0.3f).LocalScale(look,
        (0f, new Vector3(0.5f)), (0.15f, new Vector3(1.15f)), (0.3f, Vector3.One));

    /// <summary>A held part wiggles a little.</summary>
    public static AnimationClip Wiggle() => new AnimationClip(Hold, 0.5f, WrapMode.Loop).LocalRotation("",
        (0f, Vector3.Zero), (0.125f, new Vector3(0f, 0f, 6f)), (0.375f, new Vector3(0f, 0f, -6f)), (0.5f, Vector3.Zero));

    /// <summary>An effect that grows, fades and hides itself.</summary>
    public static AnimationClip BurstOnce(float size, float length = 0.7f) => new AnimationClip(Burst, length)
        .LocalScale("", (0f, new Vector3(size * 0.3f)), (length, new Vector3(size)))
        .Alpha("", (0f, 1f), (length * 0.6f, 0.9f), (length, 0f))
        .Active("", (length, false));

    public static AnimationClip Spinning(float period = 2f) => new AnimationClip(Spin, period, WrapMode.Loop).LocalRotation("",
        (0f, Vector3.Zero), (period, new Vector3(0f, 0f, 360f)));

    public static AnimationClip Pulse(float period = 0.5f) => new AnimationClip("pulse", period, WrapMode.Loop).LocalScale("",
        (0f, Vector3.One), (period / 2f, new Vector3(1.2f)), (period, Vector3.One));

    public static AnimationClip Close() => new AnimationClip(PopupClose, 0.5f).LocalScale("",
        (0f, Vector3.One), (0.5f, Vector3.Zero));

    /// <summary>A person's clips: the repair scene's, and the story's carrying, falling, standing and feelings.</summary>
    public static IEnumerable<AnimationClip> Figure()
    {
        foreach (var clip in RepairClips.Figure("Body"))
        {
            yield return clip;
        }
        yield return new AnimationClip("Take 001", 0.6f, WrapMode.Loop).LocalPosition("Body",
            (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0.12f, 0f)), (0.6f, Vector3.Zero));
        yield return new AnimationClip("fall1", 0.6f).LocalRotation("Body",
            (0f, Vector3.Zero), (0.3f, new Vector3(0f, 0f, -70f)), (0.6f, new Vector3(0f, 0f, -80f)));
        yield return new AnimationClip("idle3", 1.8f, WrapMode.Loop).LocalScale("Body",
            (0f, Vector3.One), (0.9f, new Vector3(0.98f, 1.03f, 1f)), (1.8f, Vector3.One))
            .LocalRotation("Body", (0f, Vector3.Zero), (0.1f, Vector3.Zero));
        yield return new AnimationClip("sad", 1f).LocalScale("Body",
            (0f, Vector3.One), (1f, new Vector3(1.04f, 0.9f, 1f)));
    }
}
