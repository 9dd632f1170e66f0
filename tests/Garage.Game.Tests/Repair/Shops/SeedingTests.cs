/*
 * Checks which tool variants a player owns after entering shops for the first time, and how the
 * item lists show it. Enter starts the game with a saved shop number and any ownership keys the
 * test wants in place, and EnterNext moves the same game on to another shop, so the saved store
 * carries over. Ownership keys are a family prefix followed by a variant number, with 1 for owned
 * and 0 for not owned. Some families belong to two shops, so the order of first entries matters
 * and several orders are tried.
 */
using Garage.Engine.Scenes;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>The first-run seeding of the ownership keys and the lock overlays, seen through the saved keys and the lists.</summary>
public sealed class SeedingTests
{
    /// <summary>Each shop's families by their ownership prefix (the variants of each that the seeding owns).</summary>
    private static readonly Dictionary<int, string[]> Families = new()
    {
        [RepairStations.Tyre] = ["P_Screw_", "P_Wheel_", "P_Inflator"],
        [RepairStations.Electrician] = ["P_Screw_Small_", "P_Bulb_", "P_Bulb2_"],
        [RepairStations.ChassisRepair] = ["P_Spray_", "P_Wrench_", "P_WeldingGun_", "P_WeldingGun_2_", "P_Hammer_", "P_Hammer_2_", "P_Brush_", "P_Brush_2_"],
        [RepairStations.CarWash] = ["P_Flush_", "P_Sponge_", "P_SpongeBig_", "P_Dryer_", "P_Towel_"],
        [RepairStations.Denting] = ["P_Hammer_2_", "P_Brush_2_", "P_WeldingGun_2_", "P_Towel_2_"],
        [RepairStations.Paint] = ["P_Paint_", "Paint_Design_", "P_Rims_", "P_Stickers_", "P_Glass_", "P_Spoilers_"],
        [RepairStations.Fuel] = ["P_Bottle_", "P_Fuel_"],
    };

    /// <summary>
    /// Entry goes through the restart key, which opens the shop directly, and ToPlay carries on to
    /// the point where the seeded keys can be read. The caller's saved keys are in the store before
    /// the game starts.
    /// </summary>
    private static GameDriver Enter(int station, params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen([("RepairGameRestartLevel", station), .. saved]));
        game.ToPlay();
        return game;
    }

    /// <summary>Leaves for the next shop the way the in-level restart does: the scene loads again with that shop saved.</summary>
    private static void EnterNext(GameDriver game, int station)
    {
        // The shop number must be saved before the scene loads, because the load is what picks it
        // up.
        game.Store.SetInt("RepairGameRestartLevel", station);
        SceneManager.LoadScene(CarRepairingModeScene.Name);
        game.Step(2);
        game.ToPlay();
    }

    /// <summary>
    /// The chassis and denting shops share the hammer, brush and welding gun families that end in
    /// 2_, so both orders of these two are played, along with one that starts at the car wash.
    /// </summary>
    [Theory]
    [InlineData(new[] { RepairStations.ChassisRepair, RepairStations.Denting, RepairStations.CarWash })]
    [InlineData(new[] { RepairStations.Denting, RepairStations.ChassisRepair, RepairStations.CarWash })]
    [InlineData(new[] { RepairStations.CarWash, RepairStations.ChassisRepair, RepairStations.Denting })]
    [InlineData(new[] { RepairStations.Tyre, RepairStations.Electrician, RepairStations.Paint, RepairStations.Fuel })]
    public void In_any_order_of_first_entries_variant_1_of_every_family_is_owned_and_the_rest_are_not(int[] order)
    {
        using var game = Enter(order[0]);
        foreach (var station in order.Skip(1))
        {
            EnterNext(game, station);
        }
        // Shared families turn up once for each shop in the order, and Distinct reduces them to
        // one check.
        foreach (var prefix in order.SelectMany(station => Families[station]).Distinct())
        {
            Assert.True(game.Store.GetInt(prefix + 1) == 1, $"{prefix}1 is not owned");
            for (var n = 2; n <= 6; n++)
            {
                // Asking for the key as well as the value tells a written 0 from a variant that
                // the seeding never reached.
                Assert.True(game.Store.HasKey(prefix + n) && game.Store.GetInt(prefix + n) == 0, $"{prefix}{n} is not written as unowned");
            }
        }
    }

    /// <summary>
    /// The keys are easy to misread: P_Hammer_2_4 is variant 4 of the family P_Hammer_2_, while
    /// P_Hammer_2 would be variant 2 of P_Hammer_.
    /// </summary>
    [Theory]
    [InlineData(RepairStations.ChassisRepair, "P_Spray_3")]
    [InlineData(RepairStations.ChassisRepair, "P_Hammer_2_4")]
    [InlineData(RepairStations.Denting, "P_Towel_2_2")]
    [InlineData(RepairStations.CarWash, "P_Flush_5")]
    [InlineData(RepairStations.Paint, "P_Paint_2")]
    [InlineData(RepairStations.Tyre, "P_Wheel_6")]
    public void A_variant_owned_before_the_first_entry_stays_owned(int station, string bought)
    {
        using var game = Enter(station, (bought, 1));
        Assert.Equal(1, game.Store.GetInt(bought));
    }

    [Fact]
    public void The_denting_shop_still_seeds_after_the_chassis_shop_wrote_its_marker()
    {
        // The chassis shop writes the shared hammer keys but not the towel ones. Entering the
        // denting shop afterwards must still add the towels, so the presence of shared keys can't
        // be taken as proof that this shop was seeded.
        using var game = Enter(RepairStations.ChassisRepair);
        Assert.True(game.Store.HasKey("P_Hammer_2_3"));
        Assert.False(game.Store.HasKey("P_Towel_2_2"));
        EnterNext(game, RepairStations.Denting);
        Assert.Equal(1, game.Store.GetInt("P_Towel_2_1"));
        Assert.True(game.Store.HasKey("P_Towel_2_2"));
    }

    [Theory]
    [InlineData(RepairStations.Paint, new[] { "P_Paint_1", "Paint_Design_1", "P_Rims_1", "P_Stickers_1", "P_Glass_1", "P_Spoilers_1" })]
    [InlineData(RepairStations.Fuel, new[] { "P_Bottle_1", "P_Fuel_1" })]
    public void The_paint_shop_and_fuel_station_own_item_1_again_at_every_start(int station, string[] firsts)
    {
        // The first items are saved as 0, not left out, so a seeding that only filled in missing
        // keys would leave them unowned and fail.
        using var game = Enter(station, [.. firsts.Select(key => (key, (object)0))]);
        Assert.All(firsts, key => Assert.Equal(1, game.Store.GetInt(key)));
    }

    [Fact]
    public void Owned_items_come_first_in_descending_order_and_a_repeat_keeps_the_order()
    {
        // Variants 1, 2 and 4 are owned. The list should therefore read 4, 2, 1 from the highest
        // owned down, followed by the unowned 3, 5, 6 in ascending order.
        using var game = Enter(RepairStations.ChassisRepair, ("P_Spray_1", 1), ("P_Spray_4", 1), ("P_Spray_2", 1), ("P_Spray_3", 0), ("P_Spray_5", 0), ("P_Spray_6", 0));
        var controller = game.Hub().StationControllerOf(RepairStations.ChassisRepair)!;
        string[] Order() => [.. Enumerable.Range(0, 6).Select(i => game.FindAny("SidePanel2_0").transform.Find("Items")!.GetChild(i).gameObject.name)];

        Assert.Equal(["Item4", "Item2", "Item1", "Item3", "Item5", "Item6"], Order());
        // The panels can be refreshed again during play, so a second pass over a sorted list must
        // not reshuffle it.
        controller.ResetLockedPanels();
        Assert.Equal(["Item4", "Item2", "Item1", "Item3", "Item5", "Item6"], Order());
        // Locks are read by item number, not by position in the list, so the unlocked ones are 1,
        // 2 and 4 wherever they have moved to.
        Assert.Equal([false, false, true, false, true, true], Enumerable.Range(1, 6).Select(n => game.Item(2, 0, n).transform.Find("Lock")!.gameObject.activeSelf));
    }

    [Fact]
    public void The_denting_towel_item_1_shown_without_its_lock_is_never_charged()
    {
        using var game = Enter(RepairStations.Denting, ("P_Hammer_2_3", 0), ("P_Towel_2_1", 0), ("Diamond", 7));
        var denting = game.Hub().StationControllerOf(RepairStations.Denting)!;
        // Prices are indexed from zero, so this sets item 1 to cost 5. With 7 coins a purchase
        // would go through and leave 2, so a balance still at 7 shows that the tap selected the
        // towel without charging for it.
        denting.toolLists[3].prices[0] = 5;
        game.OpenList(3, 3);
        Assert.False(game.Item(3, 3, 1).transform.Find("Lock")!.gameObject.activeSelf);
        game.TapItem(3, 3, 1);
        Assert.Equal(7, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("P_Towel_2_1"));
        Assert.Equal(1, game.Selected("S_Towel"));
    }
}
