namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>First crack: the welding gun closes it.</summary>
public class Weld : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Weld1;
}
