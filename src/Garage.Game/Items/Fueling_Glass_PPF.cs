namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station car's glass.</summary>
public class Fueling_Glass_PPF : VariantDisplay
{
    public static bool Glass_Check
    {
        get => VariantDisplays.FuelGlass.Flag!.Raised;
        set => VariantDisplays.FuelGlass.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.FuelGlass;
}
