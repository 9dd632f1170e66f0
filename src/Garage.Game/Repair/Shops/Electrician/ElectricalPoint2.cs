namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: the red wire's terminal; its start clears the wire count.</summary>
public class ElectricalPoint2 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point2;
}
