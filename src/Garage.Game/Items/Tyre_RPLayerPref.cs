namespace Garage.Game.Items;

/// <summary>Variant display of the second wheel (every frame).</summary>
public class Tyre_RPLayerPref : VariantDisplay
{
    public override VariantDisplayKind Kind => VariantDisplays.SecondWheel;
}
