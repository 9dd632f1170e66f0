namespace Garage.Game.Items;

/// <summary>Variant display of the paint shop's rims.</summary>
public class RimsPlayerPrefs : VariantDisplay
{
    public static bool Rims_Check
    {
        get => VariantDisplays.Rims.Flag!.Raised;
        set => VariantDisplays.Rims.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Rims;
}
