/*
 * Supplies the rows that each BoltZone subclass returns as its Kind, read at the touch and again
 * when the work ends. A left row ends by arming a right zone, and the right row's end moves the
 * task list on.
 */
using System.Numerics;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>The four wheel-bolt zones, one row each.</summary>
public static class BoltZones
{
    /// <summary>Seconds the screwdriver works a zone.</summary>
    public const float WorkSeconds = 4f;

    public static readonly Vector3 SidePlace = new(7.391f, -3.74f, 0f);

    public static readonly BoltZoneKind L1 = new(true, 1, new Vector3(1.289978f, -3.039001f, 0f), true, BoltZoneEnd.ArmRight);
    public static readonly BoltZoneKind R1 = new(false, 2, SidePlace, true, BoltZoneEnd.WheelButton);
    public static readonly BoltZoneKind L2 = new(true, 3, new Vector3(1.385986f, -3.007996f, 0f), true, BoltZoneEnd.ArmRight);
    /// <summary>
    /// With no rest flag and no drag stop at the touch, this row leaves the drag to be ended by the
    /// InflatorList case of BoltZone.t1.
    /// </summary>
    public static readonly BoltZoneKind R2 = new(false, null, SidePlace, false, BoltZoneEnd.InflatorList);
}
