using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Game.Menu.Build;

namespace Garage.Game.Maps.Build;

/// <summary>The maps' clips: the map panel's short nudges by name, glows and arrows that breathe, popups that close.</summary>
internal static class MapClips
{
    /// <summary>Car 1's map panel clips (next-shop highlight and travel steps).</summary>
    public static readonly string[] Car1Panel = ["TS", "ES", "CR", "PS", "CP1", "CW", "CR1", "CW1", "ES1"];

    /// <summary>Car 2's map panel clips (highlight and arrival).</summary>
    public static readonly string[] Car2Panel = ["ES", "CR", "DS", "CW", "PS", "ES1", "CR1", "DS1", "CW1"];

    public static Animation Panel(GameObject panel, IEnumerable<string> names)
    {
        var animation = panel.AddComponent<Animation>();
        animation.playAutomatically = false;
        foreach (var name in names)
        {
            animation.AddClip(new AnimationClip(name, 0.6f)
                .LocalScale("", (0f, Vector3.One), (0.3f, new Vector3(1.015f)), (0.6f, Vector3.One)));
        }
        return animation;
    }

    /// <summary>A looping breath on an animator: switched off, the object freezes where it is.</summary>
    public static Animator Breathe(GameObject target)
    {
        var animator = target.AddComponent<Animator>();
        animator.clip = MenuClips.Pulse();
        return animator;
    }

    /// <summary>The closing clip of a popup window.</summary>
    public static void Popup(GameObject window) => MenuClips.AddPopupClips(window);
}
