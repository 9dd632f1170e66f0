/*
 * Exposes the denting hammer's RefreshFlag statically, so code that changes the hammer can raise
 * it without a display instance.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the denting hammer.</summary>
public class S_HammerPlayerPrefs : VariantDisplay
{
    public static bool HammerCheck
    {
        get => VariantDisplays.DentingHammer.Flag!.Raised;
        set => VariantDisplays.DentingHammer.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.DentingHammer;
}
