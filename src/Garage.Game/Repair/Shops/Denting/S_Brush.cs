using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>First scratch: the brush smooths it and moves on to the second.</summary>
public class S_Brush : DentingSpot
{
    public override SpotKind Kind => DentingSpots.Brush1;
}
