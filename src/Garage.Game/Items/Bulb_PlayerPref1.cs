/*
 * Binds the display to the FirstBulb kind; BulbCheck here is separate from the second bulb's flag.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the first bulb.</summary>
public class Bulb_PlayerPref1 : VariantDisplay
{
    public static bool BulbCheck
    {
        get => VariantDisplays.FirstBulb.Flag!.Raised;
        set => VariantDisplays.FirstBulb.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.FirstBulb;
}
