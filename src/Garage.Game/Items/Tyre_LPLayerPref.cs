namespace Garage.Game.Items;

/// <summary>Variant display of the first wheel (every frame).</summary>
public class Tyre_LPLayerPref : VariantDisplay
{
    public override VariantDisplayKind Kind => VariantDisplays.FirstWheel;
}
