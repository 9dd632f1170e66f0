/*
 * Shows the selected wrench variant through the shared Wrench row, whose refresh flag other code
 * reaches through WrenchCheck.
 */
namespace Garage.Game.Items;

/// <summary>Variant display of the chassis wrench.</summary>
public class WrenchPlayerPref : VariantDisplay
{
    public static bool WrenchCheck
    {
        get => VariantDisplays.Wrench.Flag!.Raised;
        set => VariantDisplays.Wrench.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Wrench;
}
