using System.Numerics;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Build;

/// <summary>The characters' clips: talking, standing, walking, clapping, cheering, waving and three dances.</summary>
internal static class RepairClips
{
    public static readonly string[] DanceNames = ["dance1", "dance2", "dance3"];

    /// <summary>The clips of a figure; <paramref name="body"/> is the path of the object they move ("" for the figure itself).</summary>
    public static IEnumerable<AnimationClip> Figure(string body)
    {
        yield return Bob("talk2", body, 0.4f, 1.06f);
        yield return Bob("idle1", body, 1.6f, 1.02f);
        yield return Sway("Walk", body, 0.5f, 6f);
        yield return Sway("happy", body, 0.6f, 10f);
        yield return Sway("wave", body, 0.4f, 15f, WrapMode.Once);
        yield return Sway(DanceNames[0], body, 0.5f, 18f);
        yield return Bob(DanceNames[1], body, 0.35f, 1.15f);
        yield return Spin(DanceNames[2], body, 1.2f);
    }

    public static AnimationClip Clap => Bob("clap", "", 0.3f, 1.12f, WrapMode.Loop, 3f);

    public static AnimationClip Happy => Sway("happy", "", 0.6f, 10f);

    /// <summary>Squashes and stretches in place.</summary>
    private static AnimationClip Bob(string name, string path, float period, float stretch, WrapMode wrap = WrapMode.Loop, float length = 0f) =>
        new AnimationClip(name, length > 0f ? length : period, wrap).LocalScale(path,
            (0f, Vector3.One),
            (period / 2f, new Vector3(1f / stretch, stretch, 1f)),
            (period, Vector3.One));

    /// <summary>Rocks from side to side by the given degrees.</summary>
    private static AnimationClip Sway(string name, string path, float period, float degrees, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name, period, wrap).LocalRotation(path,
            (0f, Vector3.Zero),
            (period / 4f, new Vector3(0f, 0f, degrees)),
            (period * 3f / 4f, new Vector3(0f, 0f, -degrees)),
            (period, Vector3.Zero));

    private static AnimationClip Spin(string name, string path, float period) =>
        new AnimationClip(name, period).LocalRotation(path,
            (0f, Vector3.Zero),
            (period, new Vector3(0f, 0f, 360f)));
}
