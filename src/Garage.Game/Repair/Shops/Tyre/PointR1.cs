namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>Wheel-bolt zone R1: its row of <see cref="BoltZones"/>.</summary>
public class PointR1 : BoltZone
{
    public override BoltZoneKind Kind => BoltZones.R1;
}
