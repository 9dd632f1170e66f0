/*
 * Only picks the ChassisSpots.Brush2 settings; the behaviour comes from SpotTarget.
 */
namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Second dirty patch.</summary>
public class Brush2 : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Brush2;
}
