/*
 * Ties each shop to the method names that carry a car into it, so a map can schedule every step by
 * string. The names come from nameof, so a renamed method changes its entry or fails to compile.
 * The map step names methods of Select_Level, not GarageMap, and is null for the car wash and
 * denting shops, which have no such step.
 */
namespace Garage.Game.Maps;

/// <summary>The names of one shop's travel steps, the timed calls a map schedules by name.</summary>
public sealed record TravelCalls(string Start, string Step1, string Step2, string Step3, string? MapStep)
{
    /// <summary>By map index - 1.</summary>
    public static readonly IReadOnlyList<TravelCalls> All =
    [
        new(nameof(GarageMap.TyreShop), nameof(GarageMap.TyreShop1), nameof(GarageMap.TyreShop2), nameof(GarageMap.TyreShop3), nameof(Select_Level.PlayTireLevelAnim)),
        new(nameof(GarageMap.ElectricianShop), nameof(GarageMap.Electrician_Shop1), nameof(GarageMap.Electrician_Shop2), nameof(GarageMap.Electrician_Shop3), nameof(Select_Level.PlayElectricianLevelAnim)),
        new(nameof(GarageMap.ChassisRepairShop), nameof(GarageMap.ChassisRepair_Shop1), nameof(GarageMap.ChassisRepair_Shop2), nameof(GarageMap.ChassisRepair_Shop3), nameof(Select_Level.PlayChassisLevelAnim)),
        new(nameof(GarageMap.CarWashShop), nameof(GarageMap.CarWash_Shop1), nameof(GarageMap.CarWash_Shop2), nameof(GarageMap.CarWash_Shop3), null),
        new(nameof(GarageMap.CarDentingShop), nameof(GarageMap.CarDenting_Shop1), nameof(GarageMap.CarDenting_Shop2), nameof(GarageMap.CarDenting_Shop3), null),
        new(nameof(GarageMap.CarPaintShop), nameof(GarageMap.CarPaint_Shop1), nameof(GarageMap.CarPaint_Shop2), nameof(GarageMap.CarPaint_Shop3), nameof(Select_Level.PlayPaintLevelAnim)),
        new(nameof(GarageMap.CarFuelShop), nameof(GarageMap.CarFuel_Shop1), nameof(GarageMap.CarFuel_Shop2), nameof(GarageMap.CarFuel_Shop3), nameof(Select_Level.PlayFuelLevelAnim)),
    ];

    /// <summary>
    /// Map indexes start at 1 and the list at 0, so paint, map index 6, reads entry 5. Reordering
    /// the list would send a car through another shop's steps, and an index outside 1 to 7 throws.
    /// </summary>
    public static TravelCalls Of(MapShop shop) => All[shop.MapIndex - 1];
}
