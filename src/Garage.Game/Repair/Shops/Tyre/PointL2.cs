namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>Wheel-bolt zone L2: its row of <see cref="BoltZones"/>.</summary>
public class PointL2 : BoltZone
{
    public override BoltZoneKind Kind => BoltZones.L2;
}
