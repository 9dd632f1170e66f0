using System.Numerics;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// One row of the drag-tool table: the rest positions by rest flag (one position = a single-position
/// tool without flags), whether the positions come from the scene (with their own z and no rotation
/// reset), whether the tool counts hint time, and its extra.
/// </summary>
public sealed record DragToolKind(Vector2[] Rest, ToolExtra Extra = ToolExtra.None, bool Hint = false, bool SceneRest = false)
{
    /// <summary>Tools with rest-position flags: several positions, or the three positions from the scene.</summary>
    public bool MultiPosition => Rest.Length > 1 || SceneRest;

    public int RestFlagCount => MultiPosition ? Math.Max(Rest.Length, 3) : 0;

    /// <summary>Wire ends, scanners and the inflator have no glow and particle step of their own at start.</summary>
    public bool Effects => Extra is not (ToolExtra.WireEnd or ToolExtra.FollowOnly);
}
