namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Lamp-cover screw 3 coming out.</summary>
public class Screw3 : ScrewZone
{
    public override ScrewZoneKind Kind => ScrewZones.Out3;
}
