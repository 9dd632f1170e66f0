/*
 * Reads and writes the DentingTowel kind's flag; the property of the same name on
 * Towel_PlayerPrefs goes to Towel.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the denting towel.</summary>
public class S_TowerPlayerPrefs : VariantDisplay
{
    public static bool TowelCheck
    {
        get => VariantDisplays.DentingTowel.Flag!.Raised;
        set => VariantDisplays.DentingTowel.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.DentingTowel;
}
