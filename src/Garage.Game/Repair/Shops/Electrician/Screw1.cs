namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Lamp-cover screw 1 coming out.</summary>
public class Screw1 : ScrewZone
{
    public override ScrewZoneKind Kind => ScrewZones.Out1;
}
