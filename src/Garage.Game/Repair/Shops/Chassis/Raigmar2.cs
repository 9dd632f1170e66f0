/*
 * Supplies only its row of ChassisSpots; SpotTarget handles the touch and timers.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Second rough patch.</summary>
public class Raigmar2 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Sand2;
}
