using System.Numerics;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Build;

/// <summary>The car wash's animator and legacy clips.</summary>
internal static class WashClips
{
    /// <summary>A layer fading away once over the given seconds.</summary>
    public static AnimationClip FadeOut(float seconds) => new AnimationClip("FadeOut", seconds).Alpha("", (0f, 1f), (seconds, 0f));

    /// <summary>A washed zone's splash: up and gone in 1.5 s.</summary>
    public static AnimationClip Splash() => new AnimationClip("Splash", 1.5f).Alpha("", (0f, 0f), (0.3f, 1f), (1.5f, 0f));

    /// <summary>A gentle pulse of a layer's alpha, for the water and the dryer's warm air.</summary>
    public static AnimationClip Pulse(float low, float high, float period) =>
        new AnimationClip("Pulse", period, WrapMode.Loop).Alpha("", (0f, high), (period / 2f, low), (period, high));

    /// <summary>Water streaming down: a small bob.</summary>
    public static AnimationClip Stream() =>
        new AnimationClip("Stream", 0.4f, WrapMode.Loop).LocalPosition("", (0f, Vector3.Zero), (0.2f, new Vector3(0f, -0.12f, 0f)), (0.4f, Vector3.Zero));

    /// <summary>The big sponges sweep over the car from left to right and back, twice, in 8 s.</summary>
    public static AnimationClip Sweep(Vector3 at, float reach) =>
        new AnimationClip("Sweep", 8f).LocalPosition("",
            (0f, at with { X = -reach }), (2f, at with { X = reach }), (4f, at with { X = -reach, Y = at.Y - 0.9f }),
            (6f, at with { X = reach, Y = at.Y - 0.9f }), (8f, at with { X = reach + 4f }));

    /// <summary>A foam spot rubbed on: it swells to full foam.</summary>
    public static AnimationClip FoamUp(Vector3 scale) =>
        new AnimationClip("SpongAnim3", 0.3f).LocalScale("", (0f, scale * 0.6f), (0.3f, scale * 1.25f)).Alpha("", (0f, 0.4f), (0.3f, 1f));

    /// <summary>The foam settles.</summary>
    public static AnimationClip FoamSettle(Vector3 scale) =>
        new AnimationClip("SpongAnim2", 0.3f).LocalScale("", (0f, scale * 1.25f), (0.3f, scale)).Alpha("", (0f, 1f), (0.3f, 1f));

    /// <summary>A spot that flashes once when a tool passes.</summary>
    public static AnimationClip Flash() => new AnimationClip("Flash", 0.6f).Alpha("", (0f, 1f), (0.6f, 0f));
}
