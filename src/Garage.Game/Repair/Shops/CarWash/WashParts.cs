/*
 * Switches scene objects and their components for the wash steps; Show, Animate and Enable do
 * nothing when the object or component is missing, so callers can pass unset fields.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>Small switches the car-wash steps use on their scene objects.</summary>
internal static class WashParts
{
    public static void Show(GameObject? item, bool shown) => item?.SetActive(shown);

    public static void Animate(GameObject? item, bool on)
    {
        if (item?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }

    /// <summary>
    /// Switches one behaviour and leaves the object's active state alone, as DryerEnter does with
    /// DryTimer.
    /// </summary>
    public static void Enable<T>(GameObject? item, bool on)
        where T : Behaviour
    {
        if (item?.GetComponent<T>() is { } component)
        {
            component.enabled = on;
        }
    }

    public static bool Is(Collider2D other, string tag) => other.gameObject.tag == tag;
}
