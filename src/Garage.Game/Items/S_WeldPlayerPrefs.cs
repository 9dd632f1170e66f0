/*
 * Passes WeldCheck through to the denting weld kind's flag, where writing false lowers it but
 * keeps the count of raises.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the denting welding gun.</summary>
public class S_WeldPlayerPrefs : VariantDisplay
{
    public static bool WeldCheck
    {
        get => VariantDisplays.DentingWeld.Flag!.Raised;
        set => VariantDisplays.DentingWeld.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.DentingWeld;
}
