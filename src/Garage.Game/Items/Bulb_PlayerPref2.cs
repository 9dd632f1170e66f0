/*
 * Binds the display to the SecondBulb kind, so its BulbCheck leaves the first bulb's flag alone.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the second bulb.</summary>
public class Bulb_PlayerPref2 : VariantDisplay
{
    public static bool BulbCheck
    {
        get => VariantDisplays.SecondBulb.Flag!.Raised;
        set => VariantDisplays.SecondBulb.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.SecondBulb;
}
