/*
 * Switches objects and components for Car1Enter and Car2FuelAnim1, doing nothing when the object
 * or component is missing.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Small switches the arrivals use on their scene objects.</summary>
internal static class ArrivalParts
{
    public static void Show(GameObject? item, bool shown) => item?.SetActive(shown);

    /// <summary>
    /// Toggles only the Animator component, so the object's own active state is untouched.
    /// </summary>
    public static void Animate(GameObject? item, bool on)
    {
        if (item?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }

    public static void ImageOff(GameObject? item)
    {
        if (item?.GetComponent<Image>() is { } image)
        {
            image.enabled = false;
        }
    }
}
