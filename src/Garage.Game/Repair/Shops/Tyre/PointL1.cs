namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>Wheel-bolt zone L1: its row of <see cref="BoltZones"/>.</summary>
public class PointL1 : BoltZone
{
    public override BoltZoneKind Kind => BoltZones.L1;
}
