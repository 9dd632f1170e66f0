namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>First dirty patch: the brush cleans it.</summary>
public class Brush : SpotTarget
{
    public override SpotKind Kind => ChassisSpots.Brush1;
}
