using System.Globalization;
using Garage.Engine.Settings;

namespace Garage.Game.Items;

/// <summary>
/// The item key convention: a prefix followed by the variant number in decimal digits. Ownership keys
/// are independent flags; selection keys are one-hot, and only the value 1 counts as set.
/// </summary>
public static class ItemKeys
{
    public static string Numbered(string prefix, int variant) => prefix + variant.ToString(CultureInfo.InvariantCulture);

    public static bool IsOwned(ItemFamily family, int variant) => Prefs.GetInt(family.Owned(variant)) == 1;

    /// <summary>The first variant 1..6 whose key of this prefix is 1, or 0 when none is.</summary>
    public static int FirstSelected(string selectionPrefix)
    {
        for (var variant = 1; variant <= ItemFamily.Variants; variant++)
        {
            if (Prefs.GetInt(Numbered(selectionPrefix, variant)) == 1)
            {
                return variant;
            }
        }
        return 0;
    }

    /// <summary>Writes the keys prefix1..prefixN one-hot: 1 for <paramref name="selected"/>, 0 for the others.</summary>
    public static void WriteOneHot(string prefix, int count, int selected)
    {
        for (var variant = 1; variant <= count; variant++)
        {
            Prefs.SetInt(Numbered(prefix, variant), variant == selected ? 1 : 0);
        }
    }
}
