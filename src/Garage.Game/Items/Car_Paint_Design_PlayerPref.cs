/*
 * Binds the display to the PaintDesign kind and forwards Paint_Designs to the flag which that kind
 * holds.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the paint design layer.</summary>
public class Car_Paint_Design_PlayerPref : VariantDisplay
{
    public static bool Paint_Designs
    {
        get => VariantDisplays.PaintDesign.Flag!.Raised;
        set => VariantDisplays.PaintDesign.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.PaintDesign;
}
