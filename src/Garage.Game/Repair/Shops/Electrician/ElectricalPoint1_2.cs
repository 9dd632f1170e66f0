namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>Wiring panel: a green terminal that returns to play when it makes the third connection.</summary>
public class ElectricalPoint1_2 : ElectricalPoint
{
    public override TerminalKind Kind => Terminals.Point1_2;
}
