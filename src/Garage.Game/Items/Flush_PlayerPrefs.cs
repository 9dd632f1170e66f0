namespace Garage.Game.Items;

/// <summary>Variant display of the car-wash water flush.</summary>
public class Flush_PlayerPrefs : VariantDisplay
{
    public static bool FlushCheck
    {
        get => VariantDisplays.Flush.Flag!.Raised;
        set => VariantDisplays.Flush.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Flush;
}
