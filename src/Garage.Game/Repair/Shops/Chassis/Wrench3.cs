/*
 * Runs SpotTarget's touch-to-finish sequence with its own ChassisSpots row.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Third bolt.</summary>
public class Wrench3 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Wrench3;
}
