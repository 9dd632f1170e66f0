/*
 * Opens a shop with a chosen Diamond balance, slides one list in, taps an item and then compares
 * the saved keys, the refresh flags and the panels. In these lists item 1 is free, item 2 costs
 * Price2, and item 6 needs a reward in the shops with panel numbers above 1. The reward path has
 * two steps: the tap records a pending unlock on the station controller, and UnlockRespectiveItem
 * later grants it. The tests call that second step themselves, in place of the ad callback.
 */
using System.Globalization;
using Garage.Game.Repair;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>Buying and equipping from every tool list of the seven shops, by taps on the item buttons.</summary>
public sealed class ToolListTests
{
    /// <summary>
    /// The price of item 2 in each list. The tests rest on it from both sides: a balance of 30 buys
    /// and leaves 0, while 29 is refused.
    /// </summary>
    private const int Price2 = 30;

    /// <summary>
    /// Only for rows whose Extra is not null. "P_Bulb_2"-style keys come from the placeholder, so
    /// "P_Bulb2_{0}" with 2 gives P_Bulb2_2, while "Hand1" has none and stays Hand1.
    /// </summary>
    private static string ExtraKey(ToolListRow row, int n) => string.Format(CultureInfo.InvariantCulture, row.Extra!, n);

    [Theory]
    [MemberData(nameof(ToolListRows.Rows), MemberType = typeof(ToolListRows))]
    public void Exactly_the_price_buys_and_equips_the_item_and_closes_its_list(ToolListRow row)
    {
        using var game = ShopGame.InShop(row.Station, ("Diamond", Price2));
        game.OpenList(row.Panel, row.Side);
        // The lock has to show before the tap, or finding it hidden afterwards would say nothing
        // about the purchase.
        Assert.True(game.Item(row.Panel, row.Side, 2).transform.Find("Lock")!.gameObject.activeSelf);

        game.TapItem(row.Panel, row.Side, 2);

        Assert.Equal(0, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt(row.Owned + 2));
        foreach (var prefix in row.Selected)
        {
            // Selected also fails if a second key of the prefix is at 1, so this checks that the
            // previous choice was cleared.
            Assert.Equal(2, game.Selected(prefix));
        }
        if (row.Extra != null)
        {
            Assert.Equal(1, game.Store.GetInt(ExtraKey(row, 2)));
        }
        // Read before the game runs on, because the item shop is expected to refresh its lock in
        // the frame of the choice.
        Assert.All(row.Flags, flag => Assert.True(flag()));
        Assert.False(game.Item(row.Panel, row.Side, 2).transform.Find("Lock")!.gameObject.activeSelf);
        // Gives the list time to slide out, as it stays active until the slide ends.
        game.RunFor(0.6f);
        Assert.False(game.IsListShown(row.Panel, row.Side));
        Assert.False(game.IsMainShown(UIManager.LowCoinsPanel));
    }

    [Theory]
    [MemberData(nameof(ToolListRows.Rows), MemberType = typeof(ToolListRows))]
    public void One_coin_short_opens_the_low_coins_warning_and_changes_nothing_else(ToolListRow row)
    {
        using var game = ShopGame.InShop(row.Station, ("Diamond", Price2 - 1));
        game.OpenList(row.Panel, row.Side);

        game.TapItem(row.Panel, row.Side, 2);
        // Besides letting the warning open, the wait makes the last check count: a list that was
        // wrongly closing would still be active straight after the tap.
        game.RunFor(0.6f);

        Assert.True(game.IsMainShown(UIManager.LowCoinsPanel));
        Assert.Equal(Price2 - 1, game.Store.GetInt("Diamond"));
        Assert.Equal(0, game.Store.GetInt(row.Owned + 2));
        foreach (var prefix in row.Selected)
        {
            // Not compared with 0, because another item may already be selected; only item 2 must
            // not be.
            Assert.NotEqual(2, game.Selected(prefix));
        }
        if (row.Extra != null)
        {
            Assert.Equal(0, game.Store.GetInt(ExtraKey(row, 2)));
        }
        Assert.All(row.Flags, flag => Assert.False(flag()));
        Assert.True(game.Item(row.Panel, row.Side, 2).transform.Find("Lock")!.gameObject.activeSelf);
        Assert.True(game.IsListShown(row.Panel, row.Side));
    }

    [Theory]
    [MemberData(nameof(ToolListRows.Rows), MemberType = typeof(ToolListRows))]
    public void A_free_item_is_taken_without_charge_and_a_retap_charges_nothing(ToolListRow row)
    {
        using var game = ShopGame.InShop(row.Station, ("Diamond", Price2));
        game.OpenList(row.Panel, row.Side);
        game.TapItem(row.Panel, row.Side, 1);
        Assert.Equal(Price2, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt(row.Owned + 1));
        Assert.Equal(1, game.Selected(row.Selected[0]));

        // The first choice closed the list, so it is opened again for the second tap.
        game.OpenList(row.Panel, row.Side);
        game.TapItem(row.Panel, row.Side, 1);
        Assert.Equal(Price2, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Selected(row.Selected[0]));
    }

    public static TheoryData<ToolListRow> RewardedRows()
    {
        var data = new TheoryData<ToolListRow>();
        // Leaves out panels 0 and 1, the tyre and electrician lists, whose controllers do not
        // grant a reward. Of the 27 rows 22 remain.
        foreach (var row in ToolListRows.All.Where(r => r.Panel > 1))
        {
            data.Add(row);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RewardedRows))]
    public void A_video_item_waits_for_its_reward_then_is_owned_and_equipped_for_free(ToolListRow row)
    {
        using var game = ShopGame.InShop(row.Station, ("Diamond", Price2));
        var controller = game.Hub().StationControllerOf(row.Station)!;
        game.OpenList(row.Panel, row.Side);
        game.TapItem(row.Panel, row.Side, 6);

        // The tap stores the full ownership key, such as P_Spray_6, and the item number. Nothing
        // is owned or charged yet, and the list stays open.
        Assert.Equal(row.Owned + 6, controller.unlockPrefName);
        Assert.Equal(6, controller.unlockedItemNo);
        Assert.Equal(0, game.Store.GetInt(row.Owned + 6));
        Assert.Equal(Price2, game.Store.GetInt("Diamond"));
        Assert.True(game.IsListShown(row.Panel, row.Side));

        // The ad service calls back on the main thread once the video has been watched.
        controller.UnlockRespectiveItem();
        Assert.Equal(1, game.Store.GetInt(row.Owned + 6));
        Assert.Equal(6, game.Selected(row.Selected[0]));
        Assert.Equal(Price2, game.Store.GetInt("Diamond"));
        // Granting the reward also clears the pending request.
        Assert.Equal((0, 0, ""), (controller.unlockingPanelNo, controller.unlockedItemNo, controller.unlockPrefName));

        // Owned now: a tap equips it again without a video.
        game.OpenList(row.Panel, row.Side);
        game.TapItem(row.Panel, row.Side, 6);
        // No new request is recorded, so the tap went by ownership and did not ask for a reward
        // again.
        Assert.Equal("", controller.unlockPrefName);
        Assert.Equal(6, game.Selected(row.Selected[0]));
    }

    [Theory]
    [InlineData(RepairStations.Tyre, 0, 0, "P_Screw_")]
    [InlineData(RepairStations.Electrician, 1, 1, "P_Bulb_")]
    public void In_the_tyre_and_electric_shops_a_negative_price_only_records_the_pending_unlock(int station, int panel, int side, string owned)
    {
        using var game = ShopGame.InShop(station, ("Diamond", Price2));
        var controller = game.Hub().StationControllerOf(station)!;
        // Marks item 6 as a reward item by hand. Prices count from zero, so item 6 is prices[5];
        // the screwdriver list is entry 0 and the bulb list entry 1 of their controllers.
        controller.toolLists[side == 0 && panel == 0 ? 0 : 1].prices[5] = -1;
        game.OpenList(panel, side);
        game.TapItem(panel, side, 6);

        Assert.Equal(owned + 6, controller.unlockPrefName);
        Assert.Equal(0, game.Store.GetInt(owned + 6));
        Assert.Equal(Price2, game.Store.GetInt("Diamond"));
        Assert.True(game.IsListShown(panel, side));
        controller.UnlockRespectiveItem();
        // In these two shops the reward call grants nothing and the pending key stays recorded.
        Assert.Equal(0, game.Store.GetInt(owned + 6));
        Assert.Equal(owned + 6, controller.unlockPrefName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void An_item_number_outside_the_list_does_nothing(int n)
    {
        using var game = ShopGame.InShop(RepairStations.ChassisRepair, ("Diamond", Price2));
        var chassis = (Garage.Game.Repair.Shops.Common.Car_3Tasks)game.Hub().StationControllerOf(RepairStations.ChassisRepair)!;
        game.OpenList(2, 0);
        // Called directly, since the numbers lie outside the items 1 to 6 and have no button. The
        // pending fields are then filled by hand, so the reward path is tried with the same
        // number.
        chassis.GoToSpraySelection(n);
        chassis.unlockingPanelNo = 9;
        chassis.unlockedItemNo = n;
        chassis.unlockPrefName = "P_Spray_" + n;
        chassis.UnlockRespectiveItem();
        game.Step();
        Assert.Equal(Price2, game.Store.GetInt("Diamond"));
        Assert.Equal(0, game.Selected("Spray"));
        // Accepts a missing key as well as one holding something other than 1.
        Assert.False(game.Store.HasKey("P_Spray_" + n) && game.Store.GetInt("P_Spray_" + n) == 1);
        Assert.True(game.IsListShown(2, 0));
        Assert.False(game.IsActive("SprayTransform"));
    }

    [Fact]
    public void A_stale_reward_for_an_item_since_changed_owns_nothing()
    {
        using var game = ShopGame.InShop(RepairStations.ChassisRepair, ("Diamond", Price2));
        var chassis = game.Hub().StationControllerOf(RepairStations.ChassisRepair)!;
        game.OpenList(2, 0);
        game.TapItem(2, 0, 6);
        // Now the number says 5 while the stored key is still P_Spray_6. The two must agree for a
        // grant, so neither item becomes owned, yet the request is cleared.
        chassis.unlockedItemNo = 5;
        chassis.UnlockRespectiveItem();
        Assert.Equal(0, game.Store.GetInt("P_Spray_5"));
        Assert.Equal(0, game.Store.GetInt("P_Spray_6"));
        Assert.Equal((0, 0, ""), (chassis.unlockingPanelNo, chassis.unlockedItemNo, chassis.unlockPrefName));
    }
}
