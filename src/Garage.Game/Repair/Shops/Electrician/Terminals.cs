/*
 * Tabulates what sets the terminals apart; classes such as ElectricalPoint3_1 return one row as
 * their Kind.
 */
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.Electrician.TerminalCompletion;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>The eight terminal classes of the wiring panels.</summary>
public static class Terminals
{
    public static readonly TerminalKind Point1 = new("G", Drag_TransformElectricWires.Flags, new(0.808f, -0.146f), WireColour.Green, None);
    /// <summary>
    /// The only row that clears the wire count at its start.
    /// </summary>
    public static readonly TerminalKind Point2 = new("R", Drag_TransformElectricWires2.Flags, new(0.562f, -0.488f), WireColour.Red, None, ClearsCountAtStart: true);
    public static readonly TerminalKind Point3 = new("P", Drag_TransformElectricWires3.Flags, new(0.400f, 0.007f), WireColour.Purple, WatchA1);
    /// <summary>
    /// Differs from Point3 only in its completion.
    /// </summary>
    public static readonly TerminalKind Point3_1 = new("P", Drag_TransformElectricWires3.Flags, new(0.400f, 0.007f), WireColour.Purple, WatchA2);
    public static readonly TerminalKind Point1_2 = new("G1", Drag_TransformElectricWires.Flags, new(0.808f, -0.146f), WireColour.Green, ReturnAtThree);
    /// <summary>
    /// Has its own wire class, separate from Point2's, whereas the green and purple rows each share
    /// one set of flags.
    /// </summary>
    public static readonly TerminalKind Point2_2 = new("R1", Drag_TransformElectricWires2_2.Flags, new(-0.864f, -0.016f), WireColour.Red, ReturnAtTarget);
    public static readonly TerminalKind Point3_2 = new("P1", Drag_TransformElectricWires3.Flags, new(0.400f, 0.007f), WireColour.Purple, ReturnOnceB2);
    /// <summary>
    /// Same tag and wire as Point3_2, but the end sits at x -0.416 instead of 0.400.
    /// </summary>
    public static readonly TerminalKind Point3_3 = new("P1", Drag_TransformElectricWires3.Flags, new(-0.416f, 0.007f), WireColour.Purple, ReturnOnceB3);
}
