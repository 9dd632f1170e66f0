namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: the purple wire's terminal that finishes the panel with rows 0 and 1 and gives the scanner back.</summary>
public class ElectricalPoint3 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point3;
}
