/*
 * Binds the display to the Hammer kind and forwards HammerCheck to the flag which that kind holds.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the chassis hammer.</summary>
public class HammerPlayerpref : VariantDisplay
{
    public static bool HammerCheck
    {
        get => VariantDisplays.Hammer.Flag!.Raised;
        set => VariantDisplays.Hammer.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Hammer;
}
