namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station's fuel filler.</summary>
public class FuelFillerPlayerPrefs : VariantDisplay
{
    public static bool FuelFiller_Check
    {
        get => VariantDisplays.FuelFiller.Flag!.Raised;
        set => VariantDisplays.FuelFiller.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.FuelFiller;
}
