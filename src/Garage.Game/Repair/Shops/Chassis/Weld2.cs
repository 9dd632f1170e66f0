/*
 * Leaves all behaviour to SpotTarget and picks only the ChassisSpots row.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Second crack.</summary>
public class Weld2 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Weld2;
}
