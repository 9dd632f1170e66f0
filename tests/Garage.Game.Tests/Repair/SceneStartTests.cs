/*
 * Checks which place the repair scene opens and which keys it writes, given different saved keys
 * at launch. The start goes to a mode shop if its key is set, otherwise to the saved restart shop
 * if that can be opened, and otherwise to the map. Tests pass the keys to RepairLaunch.Start,
 * which has already stepped a frame when it returns, then read the store and the hub.
 */
using Garage.Game.Repair;

namespace Garage.Game.Tests.Repair;

public sealed class SceneStartTests
{
    [Fact]
    public void First_start_on_empty_keys_seeds_the_first_run_keys_and_opens_the_map()
    {
        using var game = RepairLaunch.Start();

        // Car 1's garage map seeds the completion flags: the car wash's and the denting shop's stay missing.
        foreach (var shop in new[] { 1, 2, 3, 6, 7 })
        {
            // The key's presence is checked as well as its value, because a 0 alone does not tell
            // a seeded key from a missing one.
            Assert.True(game.Store.HasKey("RepairCom" + shop));
            Assert.Equal(0, game.Store.GetInt("RepairCom" + shop));
        }
        Assert.False(game.Store.HasKey("RepairCom4"));
        Assert.False(game.Store.HasKey("RepairCom5"));
        Assert.Equal(1, game.Store.GetInt("RateUs"));
        Assert.Equal(1, game.Store.GetInt("RateUs_Once"));
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        Assert.True(game.IsShown("ShopMap"));
        Assert.Contains("Pick a shop!", game.ShownTexts());
    }

    /// <summary>
    /// The save deliberately lacks RepairCom2 and holds RateUs at 0: a later start must neither
    /// fill the gap nor return RateUs to 1.
    /// </summary>
    [Fact]
    public void A_later_start_writes_no_first_run_key_again()
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object>
        {
            ["RepairCom1"] = 1,
            ["RepairCom4"] = 1,
            ["RateUs"] = 0,
            ["RateUs_Once"] = 1,
            ["RepairGameRestartLevel"] = -1,
        });

        Assert.Equal(1, game.Store.GetInt("RepairCom1"));
        Assert.Equal(1, game.Store.GetInt("RepairCom4"));
        Assert.False(game.Store.HasKey("RepairCom2"));
        Assert.Equal(0, game.Store.GetInt("RateUs"));
    }

    public static TheoryData<string, int, int?> StartChoices => new()
    {
        // keys, value, station entered (null = the map)
        { "car_wash", 1, RepairStations.CarWash },
        { "car_denting", 1, RepairStations.Denting },
        { "RepairGameRestartLevel", 3, RepairStations.Paint },
        { "RepairGameRestartLevel", 0, RepairStations.Tyre },
        { "RepairGameRestartLevel", -1, null },
        { "RepairGameRestartLevel", 7, null },
        { "RepairGameRestartLevel", 123456, null },
    };

    [Theory]
    [MemberData(nameof(StartChoices))]
    public void Scene_start_enters_the_mode_shop_the_restart_shop_or_the_map(string key, int value, int? station)
    {
        // In this key 1 means the shop is open, despite the word Locked. Without it the restart
        // value 3 would name a locked shop and lead to the map.
        using var game = RepairLaunch.Start(new Dictionary<string, object>
        {
            [key] = value,
            ["PaintShop_B_Locked"] = 1,
        });

        var hub = game.Hub();
        Assert.Equal(station == null, game.IsMainShown(UIManager.ShopMapPanel));
        Assert.Equal(station != null, game.IsMainShown(UIManager.ShopEntryPanel));
        if (station is { } entered)
        {
            Assert.Equal(entered, hub.currentLevelNo);
            var shopCode = RepairStations.All[entered].ShopCode;
            for (var shop = 1; shop <= 7; shop++)
            {
                // Markers are numbered by shop code, not by station number; the car wash, for
                // example, sets C_L5. Just the entered shop's marker may be 1.
                Assert.Equal(shop == shopCode ? 1 : 0, game.Store.GetInt("C_L" + shop));
            }
            Assert.True(hub.StationControllerOf(entered)!.enabled);
        }
        else
        {
            // Values that name no usable shop, such as 7 and 123456, are replaced by -1 in the
            // store as well as ignored.
            Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        }
    }

    [Fact]
    public void The_car_wash_key_wins_over_a_saved_restart_shop()
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object>
        {
            ["car_wash"] = 1,
            ["RepairGameRestartLevel"] = 3,
            ["PaintShop_B_Locked"] = 1,
        });

        Assert.Equal(RepairStations.CarWash, game.Hub().currentLevelNo);
        Assert.Equal(1, game.Store.GetInt("C_L5"));
        Assert.Equal(0, game.Store.GetInt("C_L6"));
    }

    /// <summary>
    /// 2 and 4 are locked shops and -7 is out of range. "3" and 3.0f look like the open paint shop
    /// but are not stored as integers, so they must be refused too.
    /// </summary>
    public static TheoryData<object> UnusableRestarts => [2, 4, "3", 3.0f, -7];

    [Theory]
    [MemberData(nameof(UnusableRestarts))]
    public void A_saved_restart_shop_that_is_locked_or_unreadable_opens_the_map_and_is_put_back(object value)
    {
        // Shop 2 (chassis repair) and 4 (fuel station) are locked in this save; paint (3) is open.
        using var game = RepairLaunch.Start(new Dictionary<string, object>
        {
            ["RepairGameRestartLevel"] = value,
            ["PaintShop_B_Locked"] = 1,
        });
        game.RunFor(2f);
        Assert.True(game.IsMainShown(UIManager.ShopMapPanel));
        Assert.False(game.IsMainShown(UIManager.ShopEntryPanel));
        // The default of 99 makes a missing or unreadable key fail here, so -1 must really have
        // been written as an integer.
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel", 99));
        // Entering a shop by hand afterwards shows that the rejected value has not blocked the
        // map.
        game.TapBoard(RepairStations.Tyre);
        game.RunFor(2f);
        Assert.Equal(RepairStations.Tyre, game.Hub().currentLevelNo);
    }
}
