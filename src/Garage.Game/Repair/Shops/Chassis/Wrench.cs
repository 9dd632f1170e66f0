namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>First bolt: the wrench tightens it.</summary>
public class Wrench : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Wrench1;
}
