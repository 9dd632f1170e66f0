/*
 * Switches a scene object, its Animator or its BoxCollider2D on or off for the tyre zones' trigger
 * handlers, and does nothing when the object or the component is missing.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>Small switches the tyre shop's zones use on their scene objects.</summary>
internal static class TyreParts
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
    /// Disabling the collider leaves the object itself active, unlike Show.
    /// </summary>
    public static void Trigger(GameObject? item, bool on)
    {
        if (item?.GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = on;
        }
    }

    public static bool Is(Collider2D other, string tag) => other.gameObject.tag == tag;
}
