using System.Numerics;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>
/// One row of the terminal table: the wire tag it takes, the wire class it lets go of, the point its
/// wire end is placed at, the wire's colour, how it finishes the panel and whether its start clears
/// the wire count.
/// </summary>
public sealed record TerminalKind(
    string Tag,
    DragToolFlags Wire,
    Vector2 Point,
    WireColour Colour,
    TerminalCompletion Completion,
    bool ClearsCountAtStart = false)
{
    public bool Watches => Completion is TerminalCompletion.WatchA1 or TerminalCompletion.WatchA2;

    /// <summary>The two return variants that test the count only once.</summary>
    public bool TestsOnce => Completion is TerminalCompletion.ReturnOnceB2 or TerminalCompletion.ReturnOnceB3;
}
