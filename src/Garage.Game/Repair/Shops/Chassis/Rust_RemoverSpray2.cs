/*
 * Contributes just a ChassisSpots row, which SpotTarget reads at touch and finish.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Second rust spot.</summary>
public class Rust_RemoverSpray2 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Spray2;
}
