namespace Garage.Game.Items;

/// <summary>Variant display of the chassis rust-remover spray.</summary>
public class SprayPlayerPref : VariantDisplay
{
    public static bool SprayCheck
    {
        get => VariantDisplays.Spray.Flag!.Raised;
        set => VariantDisplays.Spray.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Spray;
}
