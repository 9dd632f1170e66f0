namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>The dent: the hammer knocks it out.</summary>
public class Dent : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Dent;
}
