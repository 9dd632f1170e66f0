/*
 * Ties SpongeCheck and Kind to one display kind, so a static raise reaches the kind its instances
 * show.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the car-wash sponge.</summary>
public class Sponge_PlayerPrefs : VariantDisplay
{
    public static bool SpongeCheck
    {
        get => VariantDisplays.Sponge.Flag!.Raised;
        set => VariantDisplays.Sponge.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Sponge;
}
