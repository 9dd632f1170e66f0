using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>The seven shops of the repair scene by station index, and the numberings between them.</summary>
public static class RepairStations
{
    public const int Tyre = 0;
    public const int Electrician = 1;
    public const int ChassisRepair = 2;
    public const int Paint = 3;
    public const int Fuel = 4;
    public const int Denting = 5;
    public const int CarWash = 6;

    public const int Count = 7;

    public static readonly IReadOnlyList<RepairStation> All =
    [
        new(Tyre, "tyre", 1, null, true, "Tyre_Shop"),
        new(Electrician, "electrician", 2, RepairKeys.ElectricianUnlocked, true, "Electrician"),
        new(ChassisRepair, "chassis repair", 3, RepairKeys.ChassisRepairUnlocked, true, "Chassis_Repair"),
        new(Paint, "paint", 6, RepairKeys.PaintShopUnlocked, true, "Car_Paint"),
        new(Fuel, "fuel", 7, RepairKeys.FuelShopUnlocked, true, "Car_Fuel"),
        new(Denting, "denting", 4, null, false, "Car_Denting"),
        new(CarWash, "car wash", 5, null, false, "Car_Wash"),
    ];

    public static bool IsStation(int index) => index >= 0 && index < Count;

    public static RepairStation? At(int index) => IsStation(index) ? All[index] : null;

    /// <summary>The station whose task-panel index (shop code - 1) is given.</summary>
    public static RepairStation? ByTaskPanel(int taskPanel)
    {
        foreach (var station in All)
        {
            if (station.TaskPanel == taskPanel)
            {
                return station;
            }
        }
        return null;
    }

    /// <summary>True for the two mode shops (car wash and denting), which have levels of their own.</summary>
    public static bool IsModeShop(int index) => index is Denting or CarWash;
}
