namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Last bolt: the wrench work is done.</summary>
public class Wrench_Final : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.WrenchFinal;
}
