/*
 * Links static callers and display instances through one kind: MannualScrewCheck reads and writes
 * the flag of the kind that Kind returns.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the electrician's manual screwdriver.</summary>
public class MannualScrewPlayerPref : VariantDisplay
{
    public static bool MannualScrewCheck
    {
        get => VariantDisplays.ManualScrewdriver.Flag!.Raised;
        set => VariantDisplays.ManualScrewdriver.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.ManualScrewdriver;
}
