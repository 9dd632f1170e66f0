namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>Last rough patch: the sander goes away.</summary>
public class RaigmarFinal : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.SandFinal;
}
