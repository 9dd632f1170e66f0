using System.Globalization;
using Garage.Engine.Settings;

namespace Garage.Game.Items;

/// <summary>
/// The item key convention: a prefix followed by the variant number in decimal digits. Ownership keys
/// are independent flags; selection keys are one-hot, and only the value 1 counts as set.
/// </summary>
public static class ItemKeys
{
    /// <summary>Key names already built, so the displays that read their keys every frame allocate nothing.</summary>
    private static readonly Dictionary<(string Prefix, int Variant), string> Names = [];

    static ItemKeys() => Engine.ClassState.Register(Names.Clear);

    public static string Numbered(string prefix, int variant)
    {
        if (!Names.TryGetValue((prefix, variant), out var name))
        {
            name = prefix + variant.ToString(CultureInfo.InvariantCulture);
            Names[(prefix, variant)] = name;
        }
        return name;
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
