/*
 * Binds the display to the Dryer kind and forwards DryerCheck to the flag which that kind holds.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the car-wash dryer.</summary>
public class Dryer_PlayerPrefs : VariantDisplay
{
    public static bool DryerCheck
    {
        get => VariantDisplays.Dryer.Flag!.Raised;
        set => VariantDisplays.Dryer.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Dryer;
}
