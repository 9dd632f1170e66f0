using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>First crack for a plain welding gun: it closes it and goes back to its place.</summary>
public class S_Weld : DentingSpot
{
    public override SpotKind Kind => DentingSpots.PlainWeld;
}
