namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: a red terminal that returns to play when it brings the count to the target.</summary>
public class ElectricalPoint2_2 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point2_2;
}
