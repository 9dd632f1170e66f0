namespace Garage.Game.Items;

/// <summary>Variant display of the tyre shop's electric screwdriver.</summary>
public class ScrewPlayerPref : VariantDisplay
{
    public static bool ScrewCheck
    {
        get => VariantDisplays.Screw.Flag!.Raised;
        set => VariantDisplays.Screw.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Screw;
}
