namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Last dirty patch: the car is done and the celebration comes.</summary>
public class BrushFinal : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.BrushFinal;
}
