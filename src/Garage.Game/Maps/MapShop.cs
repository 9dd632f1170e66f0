using Garage.Game.Repair;

namespace Garage.Game.Maps;

/// <summary>
/// One shop of a garage map: its map index (1 tyre, 2 electrician, 3 chassis repair, 4 car wash,
/// 5 denting, 6 paint, 7 fuel), its shop code (4 and 5 swapped), the frame's station index and the
/// music the travel into it starts.
/// </summary>
public sealed record MapShop(int MapIndex, int ShopCode, int Station, string Name)
{
    /// <summary>Task-panel index: shop code - 1.</summary>
    public int TaskPanel => ShopCode - 1;

    public static readonly MapShop Tyre = new(1, 1, RepairStations.Tyre, "Tyre Shop");
    public static readonly MapShop Electrician = new(2, 2, RepairStations.Electrician, "Electrician");
    public static readonly MapShop ChassisRepair = new(3, 3, RepairStations.ChassisRepair, "Chassis Repair");
    public static readonly MapShop CarWash = new(4, 5, RepairStations.CarWash, "Car Wash");
    public static readonly MapShop Denting = new(5, 4, RepairStations.Denting, "Denting");
    public static readonly MapShop Paint = new(6, 6, RepairStations.Paint, "Paint Shop");
    public static readonly MapShop Fuel = new(7, 7, RepairStations.Fuel, "Fuel Station");

    /// <summary>The seven shops by map index - 1.</summary>
    public static readonly IReadOnlyList<MapShop> All = [Tyre, Electrician, ChassisRepair, CarWash, Denting, Paint, Fuel];

    /// <summary>The shop with this map index, or null.</summary>
    public static MapShop? ByMapIndex(int mapIndex) => mapIndex is >= 1 and <= 7 ? All[mapIndex - 1] : null;

    /// <summary>The shop with this station index of the frame, or null.</summary>
    public static MapShop? ByStation(int station)
    {
        foreach (var shop in All)
        {
            if (shop.Station == station)
            {
                return shop;
            }
        }
        return null;
    }

    /// <summary>The shop with this shop code, or null.</summary>
    public static MapShop? ByShopCode(int shopCode)
    {
        foreach (var shop in All)
        {
            if (shop.ShopCode == shopCode)
            {
                return shop;
            }
        }
        return null;
    }
}
