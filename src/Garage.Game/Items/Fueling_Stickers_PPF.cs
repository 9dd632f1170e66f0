namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station car's stickers.</summary>
public class Fueling_Stickers_PPF : VariantDisplay
{
    public static bool Stickers_Check
    {
        get => VariantDisplays.FuelStickers.Flag!.Raised;
        set => VariantDisplays.FuelStickers.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.FuelStickers;
}
