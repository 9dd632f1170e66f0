namespace Garage.Game.Items;

/// <summary>Variant display of the chassis welding gun.</summary>
public class WeldingPlayerpref : VariantDisplay
{
    public static bool WeldingCheck
    {
        get => VariantDisplays.Welding.Flag!.Raised;
        set => VariantDisplays.Welding.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Welding;
}
