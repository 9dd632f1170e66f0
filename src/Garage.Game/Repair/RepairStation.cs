namespace Garage.Game.Repair;

/// <summary>
/// One shop of the repair scene by station index (the number the map boards, the intro clips and the
/// restart key use): its shop code, the key that opens it (none = always open), whether entering it
/// counts an ad action, and the level name that analytics reports when its play starts.
/// </summary>
public sealed record RepairStation(int Index, string ShopName, int ShopCode, string? UnlockKey, bool CountsAdAction, string LevelStartedName)
{
    /// <summary>Level number N of the level-selection event (station index + 1).</summary>
    public int LevelNumber => Index + 1;

    /// <summary>Task-panel index: shop code - 1.</summary>
    public int TaskPanel => ShopCode - 1;
}
