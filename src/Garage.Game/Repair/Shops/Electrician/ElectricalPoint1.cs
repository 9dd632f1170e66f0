namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: the green wire's terminal.</summary>
public class ElectricalPoint1 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point1;
}
