namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>The three wires of a wiring panel.</summary>
public enum WireColour
{
    Green,
    Red,
    Purple,
}
