namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: the purple wire's terminal that finishes the panel, ticks the scan and the wires and slides in the screwdriver list.</summary>
public class ElectricalPoint3_1 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point3_1;
}
