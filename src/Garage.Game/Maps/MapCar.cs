using Garage.Game.Common;

namespace Garage.Game.Maps;

/// <summary>
/// Everything in which car 1's map and car 2's map differ: the scene, the key families, the shop
/// chain with its closing step, the coin confirm step, the travel timings and the highlight of the
/// next shop. Both maps run one implementation over their row of this table.
/// </summary>
public sealed class MapCar
{
    public required int Number { get; init; }

    /// <summary>The map's own scene, reloaded after a chain shop.</summary>
    public required string SceneName { get; init; }

    /// <summary>Current-shop marker by shop code.</summary>
    public required Func<int, string> CurrentShopKey { get; init; }

    /// <summary>Next-shop marker by its number (car 1: shop code; car 2: map index).</summary>
    public required Func<int, string> NextShopKey { get; init; }

    /// <summary>The next-shop marker number of a shop.</summary>
    public required Func<MapShop, int> MarkerOf { get; init; }

    /// <summary>The unlock key of a lockable shop on this car.</summary>
    public required Func<LockableShop, string> UnlockKey { get; init; }

    /// <summary>Car 1 writes the completion flags "RepairCom1".."RepairCom7"; car 2 writes none.</summary>
    public required bool WritesCompletion { get; init; }

    /// <summary>Car 2's unlock button asks to confirm first and shows the not-enough-coins panel.</summary>
    public required bool ConfirmsPurchase { get; init; }

    /// <summary>The shop-finished handlers by map index - 1.</summary>
    public required IReadOnlyList<ShopFinish> Finishes { get; init; }

    /// <summary>The travels by map index - 1.</summary>
    public required IReadOnlyList<ShopTravel> Travels { get; init; }

    /// <summary>The six coin prices, in <see cref="LockableShop.All"/> order (Level2 .. Level7).</summary>
    public required IReadOnlyList<int> Prices { get; init; }

    public static readonly MapCar Car1 = new()
    {
        Number = 1,
        SceneName = SceneNames.CarRepairingMode,
        CurrentShopKey = RepairKeys.CurrentShop,
        NextShopKey = RepairKeys.NextShop,
        MarkerOf = shop => shop.ShopCode,
        UnlockKey = shop => shop.UnlockKeyName,
        WritesCompletion = true,
        ConfirmsPurchase = false,
        Finishes =
        [
            new(MapShop.Tyre, 2, [LockableShop.Electrician], FinishExit.ReloadMap),
            new(MapShop.Electrician, 3, [LockableShop.Chassis], FinishExit.ReloadMap),
            new(MapShop.ChassisRepair, 6, [LockableShop.DentingShop, LockableShop.CarWash, LockableShop.PaintShop], FinishExit.ReloadMap),
            new(MapShop.CarWash, 0, [], FinishExit.NewCarTest),
            new(MapShop.Denting, 0, [], FinishExit.NewCarTest),
            new(MapShop.Paint, 7, [LockableShop.FuelShop], FinishExit.ReloadMap),
            new(MapShop.Fuel, 1, [], FinishExit.MainMenu),
        ],
        Travels =
        [
            new(MapShop.Tyre, 0f, null, "CW", -1, 0, 4.5f, 0.5f, MusicTrack.MainMenu),
            new(MapShop.Electrician, 0f, null, "CW", 0, 1, 5.5f, 0f, MusicTrack.StationPlay),
            new(MapShop.ChassisRepair, 0f, null, "CR1", 1, 2, 10f, 0f, MusicTrack.StationPlay),
            new(MapShop.CarWash, 0f, null, null, -1, -1, 0.25f, 0f, MusicTrack.StationPlay),
            new(MapShop.Denting, 0f, null, null, -1, -1, 0.25f, 0f, MusicTrack.StationPlay),
            new(MapShop.Paint, 0f, null, "CW1", 2, 3, 10f, 0f, MusicTrack.StationPlay),
            new(MapShop.Fuel, 0f, null, "ES1", 3, 4, 9f, 0f, -1),
        ],
        Prices = [100, 200, 150, 150, 300, 400],
    };

    public static readonly MapCar Car2 = new()
    {
        Number = 2,
        SceneName = SceneNames.LevelSelectionCar2,
        CurrentShopKey = RepairKeys.Car2CurrentShop,
        NextShopKey = mapIndex => "2L" + mapIndex,
        MarkerOf = shop => shop.MapIndex,
        UnlockKey = shop => LockableShop.Car2Prefix + shop.UnlockKeyName,
        WritesCompletion = false,
        ConfirmsPurchase = true,
        Finishes =
        [
            new(MapShop.Tyre, 2, [LockableShop.Electrician], FinishExit.ReloadMap),
            new(MapShop.Electrician, 3, [LockableShop.Chassis], FinishExit.ReloadMap),
            new(MapShop.ChassisRepair, 5, [LockableShop.DentingShop], FinishExit.ReloadMap),
            new(MapShop.CarWash, 6, [LockableShop.PaintShop], FinishExit.ReloadMap),
            new(MapShop.Denting, 4, [LockableShop.CarWash], FinishExit.ReloadMap),
            new(MapShop.Paint, 7, [LockableShop.FuelShop], FinishExit.ReloadMap),
            new(MapShop.Fuel, 1, [], FinishExit.MainMenu),
        ],
        Travels =
        [
            new(MapShop.Tyre, 4f, null, null, -1, -1, 1f, 0f, MusicTrack.StationPlay),
            new(MapShop.Electrician, 5f, "ES1", null, -1, -1, 1f, 0f, MusicTrack.StationPlay),
            new(MapShop.ChassisRepair, 8f, "CR1", null, -1, -1, 1f, 0f, MusicTrack.StationPlay),
            new(MapShop.CarWash, 7f, "DS1", null, -1, -1, 1f, 0f, MusicTrack.StationPlay),
            new(MapShop.Denting, 4f, "CW1", null, -1, -1, 1f, 0f, MusicTrack.StationPlay),
            new(MapShop.Paint, 8f, "PS", null, -1, -1, 1f, 0f, MusicTrack.StationPlay),
            new(MapShop.Fuel, 4f, "PS", null, -1, -1, 1f, 0f, -1),
        ],
        Prices = [150, 250, 200, 200, 350, 450],
    };

    public ShopFinish FinishOf(MapShop shop) => Finishes[shop.MapIndex - 1];

    public ShopTravel TravelOf(MapShop shop) => Travels[shop.MapIndex - 1];
}
