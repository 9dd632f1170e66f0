namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station car's spoiler.</summary>
public class Fueling_Spoiler_PPF : VariantDisplay
{
    public static bool Spoiler_Check
    {
        get => VariantDisplays.FuelSpoiler.Flag!.Raised;
        set => VariantDisplays.FuelSpoiler.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.FuelSpoiler;
}
