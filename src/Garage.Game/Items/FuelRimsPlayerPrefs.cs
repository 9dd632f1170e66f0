namespace Garage.Game.Items;

/// <summary>Variant display of the fuel station car's rims; it raises its own per-object flag when it starts.</summary>
public class FuelRimsPlayerPrefs : VariantDisplay
{
    public bool Rims_Check;

    public override VariantDisplayKind Kind => VariantDisplays.FuelRims;

    protected override bool OwnFlag
    {
        get => Rims_Check;
        set => Rims_Check = value;
    }
}
