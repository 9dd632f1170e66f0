using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;

namespace Garage.Game.Repair.Build;

/// <summary>The arrivals' animator clips: the gate light's blink, the vehicles' bounce, the car pushed onto the lift and the truck driving off.</summary>
internal static class ArrivalClips
{
    /// <summary>The glow over the gate fading in and out.</summary>
    public static AnimationClip GateBlink() =>
        new AnimationClip("GateBlink", 0.7f, WrapMode.Loop).Alpha("Glow", (0f, 0f), (0.35f, 1f), (0.7f, 0f));

    /// <summary>A rolling vehicle bouncing gently on its springs.</summary>
    public static AnimationClip Bounce(string path) =>
        new AnimationClip("Bounce", 0.3f, WrapMode.Loop).LocalPosition(path,
            (0f, Vector3.Zero),
            (0.15f, new Vector3(0f, 0.05f, 0f)),
            (0.3f, Vector3.Zero));

    /// <summary>The towed car let down from the hook and pushed forward onto the lift.</summary>
    public static AnimationClip PushOntoLift(Vector3 towed, float towedTilt, Vector3 onLift) =>
        new AnimationClip("PushOntoLift", 1.6f)
            .LocalPosition("", (0f, towed), (0.6f, towed with { Y = onLift.Y }), (1.6f, onLift))
            .LocalRotation("", (0f, new Vector3(0f, 0f, towedTilt)), (0.6f, Vector3.Zero));

    /// <summary>The tow truck driving off to the right.</summary>
    public static AnimationClip DriveOff(float distance) =>
        new AnimationClip("DriveOff", 3f).LocalPosition("", (0f, Vector3.Zero), (3f, new Vector3(distance, 0f, 0f)));

    /// <summary>The hint hand bobbing towards what it points at.</summary>
    public static AnimationClip HandBob() =>
        new AnimationClip("HandBob", 0.8f, WrapMode.Loop).LocalScale("", (0f, Vector3.One), (0.4f, new Vector3(0.88f)), (0.8f, Vector3.One));

    public static Animator Add(GameObject item, AnimationClip clip, bool on)
    {
        var animator = item.AddComponent<Animator>();
        animator.clip = clip;
        animator.enabled = on;
        return animator;
    }
}
