namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>Wheel-bolt zone R2: its row of <see cref="BoltZones"/>.</summary>
public class PointR2 : BoltZone
{
    public override BoltZoneKind Kind => BoltZones.R2;
}
