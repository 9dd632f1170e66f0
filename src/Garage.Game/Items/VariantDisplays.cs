/*
 * Holds the table rows that tell each VariantDisplay which selection keys to read and when to stop
 * applying them. A display returns its row as Kind, and its Update reads the flag, delay and
 * extras from there on every frame. Rows built with new() own a separate refresh flag, shared by
 * whichever displays return that row. Static fields initialise in textual order, so the reset list
 * must stay below the rows it collects, or it would hold nulls.
 */
namespace Garage.Game.Items;

/// <summary>The 34 variant displays.</summary>
public static class VariantDisplays
{
    /// <summary>
    /// Delays are in seconds from the frame a display first sees its flag up. With 2, a raise seen
    /// at 10 s is lowered at about 12 s, unless a newer raise has not been applied by then.
    /// </summary>
    private const float Short = 0.5f;
    private const float Normal = 2f;
    private const float Design = 1f;

    public static readonly VariantDisplayKind Screw = new("Screw", new(), Short);
    /// <summary>
    /// With no flag and no per-object flag, Update applies the keys every frame and returns before
    /// it schedules the clear, so the 0 delay is not used.
    /// </summary>
    public static readonly VariantDisplayKind FirstWheel = new("Wheel", null, 0f);
    public static readonly VariantDisplayKind SecondWheel = new("2Wheel", null, 0f);
    public static readonly VariantDisplayKind Inflator = new("Inflator", new(), Short);
    public static readonly VariantDisplayKind ManualScrewdriver = new("S_Screw", new(), Normal);
    /// <summary>
    /// The placeholder is hidden only once a selected variant is found; with none selected it stays
    /// as it was.
    /// </summary>
    public static readonly VariantDisplayKind FirstBulb = new("Bulb", new(), Normal, Extra: DisplayExtra.BulbPlaceholder);
    public static readonly VariantDisplayKind SecondBulb = new("2Bulb", new(), Normal, Extra: DisplayExtra.BulbPlaceholder);
    public static readonly VariantDisplayKind Spray = new("Spray", new(), Normal);
    public static readonly VariantDisplayKind Wrench = new("Wrench", new(), Normal);
    public static readonly VariantDisplayKind Welding = new("Weld", new(), Normal);
    public static readonly VariantDisplayKind Hammer = new("Hammer", new(), Normal);
    public static readonly VariantDisplayKind Brush = new("Brush", new(), Normal);
    /// <summary>
    /// The slider step runs before the keys are read, so it happens even when no variant is
    /// selected. Sponge does the reverse.
    /// </summary>
    public static readonly VariantDisplayKind Flush = new("Flush", new(), Normal, Extra: DisplayExtra.ShowWashSlider);
    public static readonly VariantDisplayKind Sponge = new("Sponge", new(), Normal, Extra: DisplayExtra.HideWashSlider);
    public static readonly VariantDisplayKind BigSponge = new("Sponge_Big", new(), Normal);
    public static readonly VariantDisplayKind Dryer = new("Dryer", new(), Normal);
    public static readonly VariantDisplayKind Towel = new("Towel", new(), Normal);
    public static readonly VariantDisplayKind DentingHammer = new("S_Hammer", new(), Normal);
    public static readonly VariantDisplayKind DentingBrush = new("S_Brush", new(), Normal);
    public static readonly VariantDisplayKind DentingWeld = new("S_Weld", new(), Normal);
    public static readonly VariantDisplayKind DentingTowel = new("S_Towel", new(), Normal);

    /// <summary>
    /// The first request runs when no key is selected and the second when one is. Both have the
    /// same type, so swapping them would still compile.
    /// </summary>
    public static readonly VariantDisplayKind Paint = new("Paint", new(), Normal, true, DisplayExtra.ShowPaintSlider,
        () => CarPaintResetCode.Check_Select_Paint = true, () => CarPaintResetCode.Check_Not_Paint = true);

    public static readonly VariantDisplayKind FuelPaint = new("F_Paint", new(), Normal);
    /// <summary>
    /// Start raises the shared flag, so the saved design is applied when the scene begins without a
    /// purchase.
    /// </summary>
    public static readonly VariantDisplayKind PaintDesign = new("Paint_Design", new(), Design, true, DisplayExtra.RaiseOnStart);

    /// <summary>
    /// RimsCopy writes the found number to the copy keys on every applied frame, also when it is 0.
    /// </summary>
    public static readonly VariantDisplayKind Rims = new("Rims", new(), Normal, true, DisplayExtra.RimsCopy,
        () => CarPaintResetCode.Check_Select_Rims = true, () => CarPaintResetCode.Check_Not_Rims = true);

    /// <summary>
    /// Each display carries its own flag, raised in Start and lowered after 2 s without comparing
    /// raise counts.
    /// </summary>
    public static readonly VariantDisplayKind FuelRims = new("D_Rims", null, Normal, Extra: DisplayExtra.RaiseOnStart, PerObjectFlag: true);

    public static readonly VariantDisplayKind Stickers = new("Stickers", new(), Normal, true, DisplayExtra.None,
        () => CarPaintResetCode.Check_Select_Stickers = true, () => CarPaintResetCode.Check_Not_Stickers = true);

    public static readonly VariantDisplayKind FuelStickers = new("F_Stickers", new(), Normal);

    public static readonly VariantDisplayKind Glass = new("Glass", new(), Normal, true, DisplayExtra.None,
        () => CarPaintResetCode.Check_Select_Glass = true, () => CarPaintResetCode.Check_Not_Glass = true);

    public static readonly VariantDisplayKind FuelGlass = new("F_Glass", new(), Normal);

    public static readonly VariantDisplayKind Spoilers = new("Spoiler", new(), Normal, true, DisplayExtra.None,
        () => CarPaintResetCode.Check_Select_Spoilers = true, () => CarPaintResetCode.Check_Not_Spoilers = true);

    public static readonly VariantDisplayKind FuelSpoiler = new("F_Spoiler", new(), Normal);
    public static readonly VariantDisplayKind Bottle = new("Bottle", new(), Normal);
    public static readonly VariantDisplayKind FuelFiller = new("FuelFiller", new(), Normal);

    /// <summary>The 24 flags the shop-state reset lowers (not the oil bottle, fuel filler, paint design and fuel-shop copies).</summary>
    public static readonly IReadOnlyList<VariantDisplayKind> LoweredByShopReset =
    [
        Paint, Rims, Stickers, Glass, Spoilers, DentingTowel, DentingWeld, DentingBrush, DentingHammer, Flush, Sponge,
        BigSponge, Dryer, Towel, Spray, Wrench, Welding, Hammer, Brush, ManualScrewdriver, FirstBulb, SecondBulb, Screw, Inflator,
    ];
}
