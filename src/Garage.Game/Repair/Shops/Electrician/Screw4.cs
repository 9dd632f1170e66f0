namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Lamp-cover screw 4 coming out.</summary>
public class Screw4 : ScrewZone
{
    public override ScrewZoneKind Kind => ScrewZones.Out4;
}
