/*
 * Turns a null list, an index out of range or an empty slot into null in At, which Show and
 * IsShown go through, so callers can use fixed slot numbers.
 */
using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>Safe reads and switches of numbered object lists (a missing slot does nothing).</summary>
public static class Slots
{
    public static T? At<T>(IReadOnlyList<T?>? list, int index) where T : class =>
        list != null && index >= 0 && index < list.Count ? list[index] : null;

    public static void Show(IReadOnlyList<GameObject?>? list, int index, bool shown) => At(list, index)?.SetActive(shown);

    public static void ShowAll(IReadOnlyList<GameObject?>? list, bool shown)
    {
        if (list == null)
        {
            return;
        }
        foreach (var item in list)
        {
            item?.SetActive(shown);
        }
    }

    /// <summary>
    /// Also false for an active object under an inactive parent.
    /// </summary>
    public static bool IsShown(IReadOnlyList<GameObject?>? list, int index) => At(list, index) is { activeInHierarchy: true };
}
