/*
 * Takes its tool tag, delays and ending from one ChassisSpots row.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Second bolt.</summary>
public class Wrench2 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Wrench2;
}
