namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station car's paint.</summary>
public class Fueling_Paint_PPF : VariantDisplay
{
    public static bool Paint_Check
    {
        get => VariantDisplays.FuelPaint.Flag!.Raised;
        set => VariantDisplays.FuelPaint.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.FuelPaint;
}
