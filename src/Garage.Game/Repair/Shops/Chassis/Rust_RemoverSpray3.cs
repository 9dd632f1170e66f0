/*
 * Differs from the other spray zones only in its ChassisSpots row.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Third rust spot.</summary>
public class Rust_RemoverSpray3 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Spray3;
}
