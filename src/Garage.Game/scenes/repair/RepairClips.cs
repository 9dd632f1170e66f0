/*
 * Builds the characters' movements from keyframes in code, on one unnamed target. Bob scales, Sway
 * rocks and Spin turns; the named clips just choose numbers for them. Each read of a clip
 * property, or call to Dance, makes a new clip, so keep the result if the same one is needed
 * again.
 */
using System.Numerics;
using Garage.Engine.Animation;

namespace Garage.Game.Scenes.Repair;

/// <summary>The characters' clips: talking, standing, walking, clapping, cheering, waving and three dances.</summary>
internal static class RepairClips
{
    public static readonly string[] DanceNames = ["dance1", "dance2", "dance3"];

    /// <summary>
    /// Halfway, at 0.2 s, the scale is 1.06 tall and 1 / 1.06 = about 0.943 wide, so the drawn area
    /// stays constant.
    /// </summary>
    public static AnimationClip Talk => Bob("talk2", 0.4f, 1.06f);

    public static AnimationClip Idle => Bob("idle1", 1.6f, 1.02f);

    public static AnimationClip Walk => Sway("Walk", 0.5f, 6f);

    /// <summary>
    /// The clip lasts 3 s but its keys end at 0.3 s, giving one squash per loop instead of ten.
    /// </summary>
    public static AnimationClip Clap => Bob("clap", 0.3f, 1.12f, WrapMode.Loop, 3f);

    public static AnimationClip Happy => Sway("happy", 0.6f, 10f);

    public static AnimationClip Wave => Sway("wave", 0.4f, 15f, WrapMode.Once);

    /// <summary>
    /// Any number other than 0 or 1, negatives included, gets the spin.
    /// </summary>
    public static AnimationClip Dance(int number) => number switch
    {
        0 => Sway(DanceNames[0], 0.5f, 18f),
        1 => Bob(DanceNames[1], 0.35f, 1.15f),
        _ => Spin(DanceNames[2], 1.2f),
    };

    /// <summary>Squashes and stretches in place.</summary>
    private static AnimationClip Bob(string name, float period, float stretch, WrapMode wrap = WrapMode.Loop, float length = 0f) =>
        new AnimationClip(name, length > 0f ? length : period, wrap).LocalScale("",
            (0f, Vector3.One),
            (period / 2f, new Vector3(1f / stretch, stretch, 1f)),
            (period, Vector3.One));

    /// <summary>Rocks from side to side by the given degrees.</summary>
    private static AnimationClip Sway(string name, float period, float degrees, WrapMode wrap = WrapMode.Loop) =>
        new AnimationClip(name, period, wrap).LocalRotation("",
            (0f, Vector3.Zero),
            (period / 4f, new Vector3(0f, 0f, degrees)),
            (period * 3f / 4f, new Vector3(0f, 0f, -degrees)),
            (period, Vector3.Zero));

    /// <summary>
    /// The end keys are the same pose a full turn apart, so a repeat shows no jump.
    /// </summary>
    private static AnimationClip Spin(string name, float period) =>
        new AnimationClip(name, period).LocalRotation("",
            (0f, Vector3.Zero),
            (period, new Vector3(0f, 0f, 360f)));
}
