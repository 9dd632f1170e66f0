namespace Garage.Game.Maps;

/// <summary>
/// One of the six shops a garage map can keep locked: its popup prefix, its unlock key (car 2's
/// carries "Car2_" in front) and the element of car 1's lock overlays (-1: car 1 draws none).
/// </summary>
public sealed record LockableShop(int Slot, MapShop Shop, string Prefix, string UnlockKeyName, int Car1Overlay)
{
    public const string Car2Prefix = "Car2_";

    public static readonly LockableShop Electrician = new(0, MapShop.Electrician, "Electrician", "Electrician_B_Locked", 0);
    public static readonly LockableShop Chassis = new(1, MapShop.ChassisRepair, "Chassis", "ChassisRepair_B_Locked", 1);
    public static readonly LockableShop CarWash = new(2, MapShop.CarWash, "CarWash", "CarWash_B_Locked", -1);
    public static readonly LockableShop DentingShop = new(3, MapShop.Denting, "DentingShop", "DentingShop_B_Locked", -1);
    public static readonly LockableShop PaintShop = new(4, MapShop.Paint, "PaintShop", "PaintShop_B_Locked", 2);
    public static readonly LockableShop FuelShop = new(5, MapShop.Fuel, "FuelShop", "FuelShop_B_Locked", 3);

    /// <summary>The six, in price-field order (Level2 .. Level7).</summary>
    public static readonly IReadOnlyList<LockableShop> All = [Electrician, Chassis, CarWash, DentingShop, PaintShop, FuelShop];

    /// <summary>The lockable shop of this map shop, or null for the tyre shop.</summary>
    public static LockableShop? Of(MapShop shop)
    {
        foreach (var lockable in All)
        {
            if (lockable.Shop == shop)
            {
                return lockable;
            }
        }
        return null;
    }
}
