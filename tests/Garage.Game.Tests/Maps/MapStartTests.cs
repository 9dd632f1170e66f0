/*
 * Starts a map from a prepared store and checks what its start makes of the saved keys. Next-shop
 * markers choose the highlight, unlock keys choose which lock overlays show, and missing
 * completion flags are seeded. On car 1 a saved service choice skips the map and enters the car
 * wash or denting station at once. Car 1's results can be read right after launch, while car 2's
 * tests step first and its star needs several seconds more.
 */
using Garage.Game.Repair;
using Garage.Game.Tests.Repair;

namespace Garage.Game.Tests.Maps;

/// <summary>What a map shows when it starts: the next shop's highlight, the seeding, the locks, the direct service entry.</summary>
public sealed class MapStartTests
{
    /// <summary>
    /// Positions count along the chain, not by marker number: denting and the car wash are outside
    /// car 1's chain, so "L6" is position 3 and "L7" position 4. With no marker the first shop is
    /// lit, and with "L2" and "L6" both set the earlier one wins.
    /// </summary>
    public static TheoryData<string[], int> Car1Highlights => new()
    {
        // next-shop markers set, highlighted chain position
        { [], 0 },
        { ["L1"], 0 },
        { ["L2"], 1 },
        { ["L2", "L6"], 1 },
        { ["L3"], 2 },
        { ["L6"], 3 },
        { ["L7"], 4 },
    };

    [Theory]
    [MemberData(nameof(Car1Highlights))]
    public void Car_1_highlights_the_first_marked_chain_shop(string[] markers, int index)
    {
        using var game = MapGame.Car1(markers.ToDictionary(m => m, _ => (object)1));
        var map = game.Map1();
        for (var i = 0; i < 5; i++)
        {
            // Checking all five positions also proves that no second shop is lit.
            Assert.Equal(i == index, map.currentLevelGlow[i]!.activeSelf);
            Assert.Equal(i == index, map.currentLevelArrow[i]!.activeSelf);
        }
    }

    /// <summary>
    /// The glow and star arrays are ordered differently for two shops: "2L4" lights glow 4 but star
    /// 3, and "2L5" glow 3 but star 4.
    /// </summary>
    public static TheoryData<string, int, int> Car2Highlights => new()
    {
        // marker, task-panel index of the glow, star (map index - 1) once the highlight has run
        { "2L1", 0, 0 },
        { "2L2", 1, 1 },
        { "2L3", 2, 2 },
        { "2L4", 4, 3 },
        { "2L5", 3, 4 },
        { "2L6", 5, 5 },
        { "2L7", 6, 6 },
    };

    [Theory]
    [MemberData(nameof(Car2Highlights))]
    public void Car_2_lights_the_marked_shop_and_puts_its_star_on_it(string marker, int glow, int star)
    {
        using var game = MapGame.Car2(new() { [marker] = 1 });
        var map = game.Map2();
        game.Step();
        for (var t = 0; t < 7; t++)
        {
            Assert.Equal(t == glow, map.Glow[t]!.activeSelf);
            Assert.Equal(t == glow, map.CarArrows2[t]!.enabled);
        }
        Assert.Equal(marker == "2L1", map.Arrow[0]!.activeSelf);
        // The star is placed only when the highlight has run its course, so it is read after this
        // wait and not with the glow.
        game.RunFor(4.5f);
        for (var k = 0; k < 7; k++)
        {
            Assert.Equal(k == star, map.Stars[k]!.activeSelf);
        }
    }

    [Fact]
    public void The_first_start_seeds_five_completion_flags_and_locks_the_four_chain_shops()
    {
        // With the paint shop already open, its lock, third in lockedPanels, must be the one
        // hidden.
        using var game = MapGame.Car1(new() { ["PaintShop_B_Locked"] = 1 });
        foreach (var shop in new[] { 1, 2, 3, 6, 7 })
        {
            Assert.True(game.Store.HasKey("RepairCom" + shop));
        }
        // Completion flags 4 and 5 belong to denting and the car wash, which the seeding leaves
        // out.
        Assert.False(game.Store.HasKey("RepairCom4"));
        Assert.False(game.Store.HasKey("RepairCom5"));
        var locks = game.Map1().lockedPanels;
        Assert.Equal([true, true, false, true], locks.Select(l => l!.activeSelf));
        Assert.Contains("100", game.ShownTexts());
    }

    [Fact]
    public void Car_2_hides_the_locks_of_its_open_shops_and_keeps_car_1s_keys_out_of_it()
    {
        // Car 1's electrician key is set as a decoy: overlay 0 must stay up, and only overlay 4,
        // car 2's paint shop, goes away.
        using var game = MapGame.Car2(new() { ["Car2_PaintShop_B_Locked"] = 1, ["Electrician_B_Locked"] = 1 });
        game.Step();
        var overlays = game.Map2().lockOverlays;
        Assert.Equal([true, true, true, true, false, true], overlays.Select(l => l!.activeSelf));
    }

    /// <summary>
    /// The rows cover both ends of the valid ranges. With both services set, the car wash wins.
    /// Sprite -4 with level 9 for denting gives picture 0 and level 1, while sprite 5 with level 4
    /// gives picture 0 but keeps the level.
    /// </summary>
    public static TheoryData<int, int, int, int, int> DirectEntries => new()
    {
        // car_wash, car_denting, car_sprite, saved level, station entered
        { 1, 0, 3, 2, RepairStations.CarWash },
        { 1, 1, 0, 0, RepairStations.CarWash },
        { 0, 1, 99, 0, RepairStations.Denting },
        { 0, 1, -4, 9, RepairStations.Denting },
        { 1, 0, 2, 7, RepairStations.CarWash },
        { 0, 1, 1, 3, RepairStations.Denting },
        { 1, 0, 4, 6, RepairStations.CarWash },
        { 0, 1, 5, 4, RepairStations.Denting },
    };

    [Theory]
    [MemberData(nameof(DirectEntries))]
    public void A_service_chosen_before_is_entered_at_once_as_a_real_level(int wash, int denting, int sprite, int level, int station)
    {
        var levelKey = station == RepairStations.CarWash ? "CarWashLevel" : "CarDentingLevel";
        using var game = MapGame.Car1(new() { ["car_wash"] = wash, ["car_denting"] = denting, ["car_sprite"] = sprite, [levelKey] = level });
        var map = game.Map1();
        Assert.Equal(station, game.Hub().currentLevelNo);
        Assert.True(game.IsMainShown(UIManager.ShopEntryPanel));
        var shopCode = RepairStations.All[station].ShopCode;
        Assert.Equal(1, game.Store.GetInt("C_L" + shopCode));
        var last = station == RepairStations.CarWash ? 6 : 4;
        // The car wash has levels 1 to 6 and denting 1 to 4; a saved level outside that range is
        // written back as 1, so 7 for the car wash becomes 1 and 6 stays.
        Assert.Equal(level is >= 1 and var l && l <= last ? level : 1, game.Store.GetInt(levelKey));
        var picture = sprite is >= 0 and < 5 ? sprite : 0;
        // Each "car_sprite" shows its own paint colour; one with no picture shows picture 0.
        Assert.Equal($"car1.body.{picture}", map.CarsObj[0]!.sprite!.name);
        Assert.True(map.HasEntered);
    }
}
