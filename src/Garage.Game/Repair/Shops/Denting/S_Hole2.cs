using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>Second dent: the hammer moves on to the last.</summary>
public class S_Hole2 : DentingSpot
{
    public override SpotKind Kind => DentingSpots.Hole2;
}
