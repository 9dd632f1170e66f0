using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>Second crack: the welding gun moves on to the last.</summary>
public class S_Weld2 : DentingSpot
{
    public override SpotKind Kind => DentingSpots.Weld2;
}
