namespace Garage.Game.Items;

/// <summary>
/// One family panel of the fixed-price item shop: the button stem its buy operations are named by,
/// the coins of variants 1..6 (0: not sold here), the shop it belongs to (1 tyre .. 7 fuel), its
/// lock array, panel and panel-animation object, the close operation a purchase schedules, the
/// display flags it raises, what a purchase shows and hides, the family it also grants (from which
/// variant), whether it writes the fuel station's copies, the hint key it writes, whether a purchase
/// shows the sparkle, whether too few coins also shows the popup's backdrop, and the prefix of keys it
/// also writes one-hot beside the selection (the rims' "F_Rims_", which no display reads).
/// </summary>
public sealed record ItemShopFamily(
    ItemFamily Family,
    string Stem,
    int[] Prices,
    int Shop,
    string LockArray,
    string PanelAnim,
    string Panel,
    string Close,
    VariantDisplayKind[] Flags,
    ItemShopEffect[] Effects,
    ItemFamily? AlsoOwns = null,
    int AlsoOwnsFrom = 1,
    bool WritesCopies = false,
    string? HintKey = null,
    bool Sparkle = true,
    bool ShortShowsBackdrop = true,
    string? AlsoSelects = null)
{
    /// <summary>The first variant sold here: 2 in the families whose variant 1 the station owns.</summary>
    public int FirstVariant => Prices[0] > 0 ? 1 : 2;

    /// <summary>The shop's object of the <c>Clickable</c> series that the close step hides.</summary>
    public string Clickable => Unlocked_Items.ClickableOf(Shop);

    public int Price(int variant) => variant >= 1 && variant <= Prices.Length ? Prices[variant - 1] : 0;

    public bool Sells(int variant) => variant >= FirstVariant && variant <= ItemFamily.Variants;

    /// <summary>The buy operation's name for a variant (<c>Screw1</c>, <c>Wheel_4</c>, <c>Hammer2_2</c>).</summary>
    public string Operation(int variant) => Stem + variant.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The element of the lock array over a variant.</summary>
    public int LockIndex(int variant) => variant - FirstVariant;
}
