namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>First rough patch: the sander smooths it.</summary>
public class Raigmar : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Sand1;
}
