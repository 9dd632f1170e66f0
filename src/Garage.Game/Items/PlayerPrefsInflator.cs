/*
 * Forwards InflatorCheck to the inflator kind's RefreshFlag, which counts each true written, even
 * while already raised.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the inflator.</summary>
public class PlayerPrefsInflator : VariantDisplay
{
    public static bool InflatorCheck
    {
        get => VariantDisplays.Inflator.Flag!.Raised;
        set => VariantDisplays.Inflator.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Inflator;
}
