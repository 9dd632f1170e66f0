/*
 * Binds the display to the Brush kind and forwards BrushCheck to the flag which that kind holds.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the chassis brush.</summary>
public class BrushPlayerpref : VariantDisplay
{
    public static bool BrushCheck
    {
        get => VariantDisplays.Brush.Flag!.Raised;
        set => VariantDisplays.Brush.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Brush;
}
