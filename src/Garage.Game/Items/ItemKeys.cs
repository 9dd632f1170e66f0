using System.Globalization;
using Garage.Engine.Settings;

namespace Garage.Game.Items;

/// <summary>
/// The item key convention: a prefix followed by the variant number in decimal digits. Ownership keys
/// are independent flags; selection keys are one-hot, and only the value 1 counts as set.
/// </summary>
public static class ItemKeys
{
    private const int CachedVariants = 10;

    /// <summary>Keys of variants 0..9 by prefix, built once: the displays read them every frame.</summary>
    private static readonly Dictionary<string, string[]> Keys = [];

    public static string Numbered(string prefix, int variant)
    {
        if (variant is < 0 or >= CachedVariants)
        {
            return prefix + variant.ToString(CultureInfo.InvariantCulture);
        }
        if (!Keys.TryGetValue(prefix, out var keys))
        {
            keys = new string[CachedVariants];
            for (var n = 0; n < CachedVariants; n++)
            {
                keys[n] = prefix + n.ToString(CultureInfo.InvariantCulture);
            }
            Keys[prefix] = keys;
        }
        return keys[variant];
    }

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
