using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>Second scratch: the brush moves on to the last.</summary>
public class S_Brush2 : DentingSpot
{
    public override SpotKind Kind => DentingSpots.Brush2;
}
