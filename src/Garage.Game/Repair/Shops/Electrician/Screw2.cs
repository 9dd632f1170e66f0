namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Lamp-cover screw 2 coming out.</summary>
public class Screw2 : ScrewZone
{
    public override ScrewZoneKind Kind => ScrewZones.Out2;
}
