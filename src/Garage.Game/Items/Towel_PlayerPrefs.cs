/*
 * Reads and writes the car-wash towel kind's flag; TowelCheck on S_TowerPlayerPrefs goes to the
 * DentingTowel kind instead.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the car-wash towel.</summary>
public class Towel_PlayerPrefs : VariantDisplay
{
    public static bool TowelCheck
    {
        get => VariantDisplays.Towel.Flag!.Raised;
        set => VariantDisplays.Towel.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Towel;
}
