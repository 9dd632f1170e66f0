using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>First dent: the hammer knocks it out and moves on to the second.</summary>
public class S_Hole1 : DentingSpot
{
    public override SpotKind Kind => DentingSpots.Hole1;
}
