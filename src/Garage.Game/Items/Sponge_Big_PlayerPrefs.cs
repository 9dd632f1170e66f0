/*
 * Routes Sponge_BigCheck to the flag of the BigSponge kind, while SpongeCheck on
 * Sponge_PlayerPrefs goes to the Sponge kind.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the car-wash big sponge.</summary>
public class Sponge_Big_PlayerPrefs : VariantDisplay
{
    public static bool Sponge_BigCheck
    {
        get => VariantDisplays.BigSponge.Flag!.Raised;
        set => VariantDisplays.BigSponge.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.BigSponge;
}
