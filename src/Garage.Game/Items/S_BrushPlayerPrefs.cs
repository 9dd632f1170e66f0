/*
 * Keeps no state of its own: Brushs reads and writes the RefreshFlag held by the kind that Kind
 * returns.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the denting brush.</summary>
public class S_BrushPlayerPrefs : VariantDisplay
{
    public static bool Brushs
    {
        get => VariantDisplays.DentingBrush.Flag!.Raised;
        set => VariantDisplays.DentingBrush.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.DentingBrush;
}
