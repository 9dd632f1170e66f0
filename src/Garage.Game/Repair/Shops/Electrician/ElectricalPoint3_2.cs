namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: a purple terminal that returns to play once and closes the panel.</summary>
public class ElectricalPoint3_2 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point3_2;
}
