/*
 * Gives access to the stickers display's flag, which the stickers reset category sets to true
 * right after Fueling_Stickers_PPF.Stickers_Check.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the paint shop's stickers.</summary>
public class StickersPlayerPrefs : VariantDisplay
{
    public static bool Stickers_Check
    {
        get => VariantDisplays.Stickers.Flag!.Raised;
        set => VariantDisplays.Stickers.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Stickers;
}
