/*
 * Gives access to the spoiler display's flag, which the spoiler reset category raises right after
 * Fueling_Spoiler_PPF.Spoiler_Check.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the paint shop's spoiler.</summary>
public class SpoilersPlayerprefs : VariantDisplay
{
    public static bool Spoiler_Check
    {
        get => VariantDisplays.Spoilers.Flag!.Raised;
        set => VariantDisplays.Spoilers.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Spoilers;
}
