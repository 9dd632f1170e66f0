/*
 * Holds the fixed rows that the ScrewZone subclasses return as their Kind; ScrewZone reads the
 * flag and point at the touch, and IsLast compares a row's number with Count.
 */
namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>The four lamp-cover screws, taken out in order and put back in order.</summary>
public static class ScrewZones
{
    public const int Count = 4;

    public static readonly ScrewZoneKind Out1 = new(1, false, 1, new(4.469f, -1.973f));
    public static readonly ScrewZoneKind Out2 = new(2, false, 2, new(5.535f, -2.588f));
    public static readonly ScrewZoneKind Out3 = new(3, false, 3, new(0.320f, -1.990f));
    /// <summary>
    /// As number 4 equals Count, ScrewZone neither raises a rest flag nor moves the screwdriver to
    /// Point.
    /// </summary>
    public static readonly ScrewZoneKind Out4 = new(4, false, -1, default);
    public static readonly ScrewZoneKind Back1 = new(1, true, 4, new(4.469f, -2.170f));
    public static readonly ScrewZoneKind Back2 = new(2, true, 5, new(5.535f, -2.810f));
    public static readonly ScrewZoneKind Back3 = new(3, true, 6, new(0.320f, -2.173f));
    public static readonly ScrewZoneKind Back4 = new(4, true, -1, default);
}
