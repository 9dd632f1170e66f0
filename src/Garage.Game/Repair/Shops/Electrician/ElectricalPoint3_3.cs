namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: a purple terminal that returns to play once, closes the panel and brings the scanner back.</summary>
public class ElectricalPoint3_3 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point3_3;
}
