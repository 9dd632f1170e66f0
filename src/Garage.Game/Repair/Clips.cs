using Garage.Engine;
using Garage.Engine.Animation;

namespace Garage.Game.Repair;

/// <summary>Legacy clips and animators of scene objects by name; a missing component does nothing.</summary>
internal static class Clips
{
    public static void Play(GameObject? target, string clip) => target?.GetComponent<Engine.Animation.Animation>()?.Play(clip);

    /// <summary>Plays the clip unless it is already playing, so a per-frame request keeps it running.</summary>
    public static void Keep(GameObject? target, string clip)
    {
        if (target?.GetComponent<Engine.Animation.Animation>() is { } animation && !animation.IsPlaying(clip))
        {
            animation.Play(clip);
        }
    }

    public static void SetAnimator(GameObject? target, bool on)
    {
        if (target?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }
}
