using System.Numerics;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>
/// What sets one wheel-bolt zone apart: its side (the left zones arm the right one of their pass),
/// the screwdriver's rest flag raised when its work is done (none for the last), where the
/// screwdriver's transform is placed then, whether the touch stops the screwdriver's drag, and the
/// task-list step of its end.
/// </summary>
public sealed record BoltZoneKind(bool Left, int? RestFlag, Vector3 ToolAt, bool StopsDragOnTouch, BoltZoneEnd End);
