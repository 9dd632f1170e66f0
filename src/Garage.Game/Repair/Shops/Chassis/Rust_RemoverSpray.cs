namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>First rust spot: the spray clears it.</summary>
public class Rust_RemoverSpray : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Spray1;
}
