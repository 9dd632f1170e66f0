namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station's oil bottle.</summary>
public class Bottle_PlayerPrefs : VariantDisplay
{
    public static bool Bottle_Check
    {
        get => VariantDisplays.Bottle.Flag!.Raised;
        set => VariantDisplays.Bottle.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Bottle;
}
