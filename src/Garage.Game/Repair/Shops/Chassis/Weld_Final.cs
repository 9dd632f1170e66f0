namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Last crack: the sander comes out for the rough welds.</summary>
public class Weld_Final : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.WeldFinal;
}
