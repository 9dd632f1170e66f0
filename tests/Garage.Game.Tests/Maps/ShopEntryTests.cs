/*
 * Enters shops by a tap on the map, by a call to the shop's entry method and by chain position
 * through SelectedLevel. AllOpen supplies the unlock keys, so locks interfere only where a test
 * leaves them out or sets one back. A map accepts one entry per visit: once a shop is entered or a
 * wait is running, other shops are refused. The travel tests raise the arrival signal themselves
 * and time the map until it is hidden.
 */
using Garage.Game.Maps;
using Garage.Game.Repair;
using Garage.Game.Tests.Repair;

namespace Garage.Game.Tests.Maps;

/// <summary>Entering shops from the maps: one entry per visit, the markers of the right car, the chain positions, the travel.</summary>
public sealed class MapShopEntryTests
{
    /// <summary>
    /// A value of 1 means open. Car 1's car wash and denting have no entry because its map keeps
    /// them open without keys.
    /// </summary>
    private static Dictionary<string, object> AllOpen() => new()
    {
        ["Electrician_B_Locked"] = 1,
        ["ChassisRepair_B_Locked"] = 1,
        ["PaintShop_B_Locked"] = 1,
        ["FuelShop_B_Locked"] = 1,
        ["Car2_Electrician_B_Locked"] = 1,
        ["Car2_ChassisRepair_B_Locked"] = 1,
        ["Car2_CarWash_B_Locked"] = 1,
        ["Car2_DentingShop_B_Locked"] = 1,
        ["Car2_PaintShop_B_Locked"] = 1,
        ["Car2_FuelShop_B_Locked"] = 1,
    };

    /// <summary>
    /// Builds 14 cases, map indexes 1 to 7 for both cars.
    /// </summary>
    public static TheoryData<int, int> Shops()
    {
        var data = new TheoryData<int, int>();
        foreach (var car in new[] { 1, 2 })
        {
            for (var mapIndex = 1; mapIndex <= 7; mapIndex++)
            {
                data.Add(car, mapIndex);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void A_tapped_shop_is_entered_once_with_its_cars_marker_and_other_shops_refuse(int car, int mapIndex)
    {
        using var game = car == 1 ? MapGame.Car1(AllOpen()) : MapGame.Car2(AllOpen());
        var shop = MapShop.ByMapIndex(mapIndex)!;
        game.TapMapShop(mapIndex);
        Assert.Equal(shop.Station, game.Hub().currentLevelNo);
        Assert.True(game.Hub().StationControllerOf(shop.Station)!.enabled);
        var own = car == 1 ? "C_L" : "C2_L";
        var other = car == 1 ? "C2_L" : "C_L";
        for (var code = 1; code <= 7; code++)
        {
            // The marker is numbered by shop code, not by map index, so all seven codes are
            // checked for the playing car and for the other one.
            Assert.Equal(code == shop.ShopCode ? 1 : 0, game.Store.GetInt(own + code));
            Assert.Equal(0, game.Store.GetInt(other + code));
        }
        Assert.False(game.Map().levelSelectionScroll!.horizontal);

        // Any shop but the entered one will do: shop 2 after shop 1, otherwise shop 1.
        var second = MapShop.ByMapIndex(mapIndex == 1 ? 2 : 1)!;
        // Calling the method directly gets past the shop panel that now covers the map, so the
        // refusal has to come from the map's own entry rule.
        typeof(GarageMap).GetMethod(EntryName(second))!.Invoke(game.Map(), null);
        Assert.Equal(shop.Station, game.Hub().currentLevelNo);
        Assert.Equal(0, game.Store.GetInt(own + second.ShopCode));
    }

    /// <summary>
    /// These strings must match public methods of GarageMap. After a rename the tests still
    /// compile, but GetMethod returns null and the call fails at run time.
    /// </summary>
    private static string EntryName(MapShop shop) => shop.MapIndex switch
    {
        1 => "Tyre_Shop",
        2 => "Electrician_Shop",
        3 => "ChassisRepair_Shop",
        4 => "CarWash_Shop",
        5 => "CarDenting_Shop",
        6 => "CarPaint_Shop",
        _ => "CarFuel_Shop",
    };

    [Fact]
    public void A_locks_overlay_takes_the_press_over_its_shop()
    {
        using var game = MapGame.Car1();
        // This press falls within the first second, so its popup is closed again; the one after
        // the wait has to stay.
        game.TapMapShop(2);
        game.RunFor(1.2f);
        game.TapMapShop(2);
        Assert.False(game.Map1().HasEntered);
        Assert.True(game.IsActive("Electrician_Pannel"));
    }

    /// <summary>
    /// Positions run from 0 to 4 along car 1's chain, so 5 and -1 do nothing. Position 0 enters at
    /// once, position 3 is the paint shop and waits two seconds, and a locked paint shop opens its
    /// popup instead.
    /// </summary>
    [Theory]
    [InlineData(0, true, RepairStations.Tyre, 0f)]
    [InlineData(3, true, RepairStations.Paint, 2f)]
    [InlineData(3, false, -1, 0f)]
    [InlineData(5, true, -1, 0f)]
    [InlineData(-1, true, -1, 0f)]
    public void SelectedLevel_enters_open_chain_shops_after_the_wait(int position, bool open, int station, float wait)
    {
        using var game = MapGame.Car1(open ? AllOpen() : []);
        var map = game.Map1();
        game.RunFor(1.2f);
        map.SelectedLevel(position);
        if (station < 0)
        {
            // Longer than the two-second wait, so a delayed entry would be noticed.
            game.RunFor(2.5f);
            Assert.False(map.HasEntered);
            Assert.Equal(position == 3 && !open, game.IsActive("PaintShop_Pannel"));
            return;
        }
        if (wait > 0f)
        {
            Assert.True(game.IsActive(map.loadingScreen));
            // A different shop is tried during the wait; the check at the end shows that the
            // chosen one is still entered, on time.
            map.Tyre_Shop();
            Assert.False(map.HasEntered);
            Assert.InRange(game.TimeUntil(() => map.HasEntered, 3f), wait - 0.02f, wait + 0.02f);
        }
        Assert.Equal(station, game.Hub().currentLevelNo);
    }

    [Fact]
    public void A_shop_locked_again_during_the_wait_is_not_entered()
    {
        using var game = MapGame.Car1(AllOpen());
        var map = game.Map1();
        map.SelectedLevel(4);
        // The lock is put back after the choice was accepted, so the map has to look at the key
        // again when the wait ends, and take the loading screen down.
        game.Store.SetInt("FuelShop_B_Locked", 0);
        game.RunFor(2.5f);
        Assert.False(map.HasEntered);
        Assert.False(game.IsActive(map.loadingScreen));
    }

    public static TheoryData<int, int, float> Arrivals => new()
    {
        // car, map index, seconds from the arrival signal to the shop's play shown and the map hidden (step 2);
        // the paint shop is left out: its intro clip's slow motion stretches every game-time wait
        { 1, 1, 5f },
        { 1, 2, 5.5f },
        { 1, 4, 0.25f },
        { 1, 7, 9f },
        { 1, 3, 10f },
        { 2, 1, 5f },
        { 2, 4, 8f },
        { 2, 5, 5f },
        { 2, 3, 9f },
        { 2, 7, 5f },
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void The_travel_into_the_shop_takes_its_cars_time(int car, int mapIndex, float seconds)
    {
        using var game = car == 1 ? MapGame.Car1(AllOpen()) : MapGame.Car2(AllOpen());
        var map = game.Map();
        typeof(GarageMap).GetMethod(EntryName(MapShop.ByMapIndex(mapIndex)!))!.Invoke(map, null);
        game.Step();
        // The signal is raised by hand, so the timing starts here and does not include the
        // vehicle's way to the shop.
        ArrivalSignals.Raise(mapIndex);
        // A null Levels does not match the pattern, so only an existing, hidden map ends the wait.
        var took = game.TimeUntil(() => map.Levels is { activeSelf: false }, 12f, "the map hidden");
        // The poll, the travel start and step 2 each take the frame after their call.
        Assert.InRange(took, seconds, seconds + 0.07f);
        Assert.False(map.BW!.activeSelf);
    }
}
