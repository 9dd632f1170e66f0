namespace Garage.Game.Items;

/// <summary>Variant display of the paint shop's glass.</summary>
public class GlassPlayerprefs : VariantDisplay
{
    public static bool Glass_Check
    {
        get => VariantDisplays.Glass.Flag!.Raised;
        set => VariantDisplays.Glass.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Glass;
}
