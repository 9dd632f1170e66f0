/*
 * Two routes into a shop are played here: opened directly by a saved mode flag, and reopened with
 * Again from the pause menu. Both seed the store with distinct totals and compare the counters
 * through two helpers, one reading the hub's text objects and the other also reading the texts on
 * screen. The split matters because after a restart the values can be checked before the shop
 * entry panel is shown.
 */
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

/// <summary>The shop's coin and star counters show the saved totals from their first frame on.</summary>
public sealed class CounterTests
{
    private const int Coins = 730;
    private const int Stars = 415;

    private static void AssertCountersHoldSavedTotals(GameDriver game)
    {
        var hub = game.Hub();
        Assert.All(hub.coinsScoreTxts, text => Assert.Equal("730", text!.text));
        Assert.All(hub.leaderBoardScoreTxts, text => Assert.Equal("415", text!.text));
    }

    private static void AssertCountersShowSavedTotals(GameDriver game)
    {
        AssertCountersHoldSavedTotals(game);
        var shown = game.ShownTexts();
        Assert.Contains("730", shown);
        Assert.Contains("415", shown);
        // A bare zero on screen would be a counter still showing a starting value instead of 730
        // or 415.
        Assert.DoesNotContain("0", shown);
    }

    [Theory]
    [InlineData("car_wash")]
    [InlineData("car_denting")]
    public void A_level_opened_straight_from_the_menu_shows_the_saved_coins_and_stars_at_once(string modeKey)
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object> { [modeKey] = 1, ["Diamond"] = Coins, ["LB_Score"] = Stars });
        AssertCountersShowSavedTotals(game);
        // The second look, a second later, catches a counter that starts right and is then
        // overwritten.
        game.RunFor(1f);
        AssertCountersShowSavedTotals(game);
    }

    [Fact]
    public void Again_reopens_the_shop_with_the_saved_coins_and_stars_on_its_counters()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen(("Diamond", Coins), ("LB_Score", Stars)));
        game.EnterShop(RepairStations.ChassisRepair);
        game.ToPlay();
        game.Tap("PauseButton");
        game.RunFor(0.5f);
        // The old hub is kept so that the wait below can tell the reopened shop by its different
        // hub object.
        var before = game.Hub();
        game.Tap("RestartButton");
        game.RunUntil(() => game.Hub() != before, 3f, "the shop opened again");
        AssertCountersHoldSavedTotals(game);
        game.RunUntil(() => game.IsMainShown(UIManager.ShopEntryPanel), 3f, "the shop's counters");
        AssertCountersShowSavedTotals(game);
    }
}
