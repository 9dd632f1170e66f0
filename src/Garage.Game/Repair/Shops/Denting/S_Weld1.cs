using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>First crack: the welding gun closes it and moves on to the second.</summary>
public class S_Weld1 : DentingSpot
{
    public override SpotKind Kind => DentingSpots.Weld1;
}
