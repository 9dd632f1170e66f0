namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Last rust spot: the spraying is done.</summary>
public class Rust_RemoverSpray_4 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Spray4;
}
