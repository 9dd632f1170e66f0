namespace Garage.Game.Tests.Repair.Shops;

/// <summary>
/// One tool list as the player meets it: the shop (station index and task panel), its side panel, the
/// ownership prefix, the selection prefixes written one-hot, the extra key prefix set on every
/// choice, and the refresh flags it raises.
/// </summary>
public sealed record ToolListRow(string Name, int Station, int Panel, int Side, string Owned, string[] Selected, string? Extra, Func<bool>[] Flags)
{
    public override string ToString() => Name;
}
