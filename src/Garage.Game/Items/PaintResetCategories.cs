/*
 * Tabulates what a reset means for each paint category: the variant left chosen, whether the fuel
 * station's copies are cleared, and which refresh flags go up. Building the table raises nothing;
 * the lambdas run only when RaiseFlags is invoked.
 */
namespace Garage.Game.Items;

/// <summary>The six paint categories by index: 0 paint, 1 paint design, 2 rims, 3 stickers, 4 glass, 5 spoiler.</summary>
public static class PaintResetCategories
{
    public const int Paint = 0;
    public const int Design = 1;
    public const int Rims = 2;
    public const int Stickers = 3;
    public const int Glass = 4;
    public const int Spoiler = 5;
    public const int Count = 6;

    /// <summary>
    /// Rows stand in the order of the constants, so All[Glass] has Index 4; keep rows, constants
    /// and Count in step. Rows that clear copies raise two flags, the others one.
    /// </summary>
    public static readonly IReadOnlyList<PaintResetCategory> All =
    [
        new(Paint, ItemFamilies.Paint, 1, true, () =>
        {
            Fueling_Paint_PPF.Paint_Check = true;
            Paint_PlayerPrefs.Paint_Check = true;
        }),
        new(Design, ItemFamilies.PaintDesign, 0, false, () => Car_Paint_Design_PlayerPref.Paint_Designs = true),
        new(Rims, ItemFamilies.Rims, 0, false, () => RimsPlayerPrefs.Rims_Check = true),
        new(Stickers, ItemFamilies.Stickers, 0, true, () =>
        {
            Fueling_Stickers_PPF.Stickers_Check = true;
            StickersPlayerPrefs.Stickers_Check = true;
        }),
        new(Glass, ItemFamilies.Glass, 0, true, () =>
        {
            Fueling_Glass_PPF.Glass_Check = true;
            GlassPlayerprefs.Glass_Check = true;
        }),
        new(Spoiler, ItemFamilies.Spoiler, 0, true, () =>
        {
            Fueling_Spoiler_PPF.Spoiler_Check = true;
            SpoilersPlayerprefs.Spoiler_Check = true;
        }),
    ];
}
