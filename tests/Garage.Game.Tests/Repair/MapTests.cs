/*
 * Checks the shop map: which board is highlighted, where the scroll comes to rest, which boards
 * carry lock covers, and how a locked shop is bought and then entered. Each test starts the repair
 * scene from a small set of saved keys, taps boards by their index and compares the panels with
 * the store. Buying and entering are separate steps, so a bought shop needs another tap on its
 * board.
 */
using Garage.Game.Repair;

namespace Garage.Game.Tests.Repair;

public sealed class MapTests
{
    /// <summary>
    /// Each row gives the marker keys present in the save, the highlighted board and the scroll
    /// destination. With both L3 and L7 present board 2 is expected, so the earlier marker decides.
    /// </summary>
    public static TheoryData<string[], int, float> Highlights => new()
    {
        { [], 0, 0f },
        { ["L2"], 1, 0.25f },
        { ["L3", "L7"], 2, 0.5f },
        { ["L6"], 3, 0.9f },
        { ["L7"], 4, 1f },
    };

    [Theory]
    [MemberData(nameof(Highlights))]
    public void The_next_shop_marker_chooses_the_highlight_and_the_map_comes_to_rest_near_the_square_of_its_destination(string[] markers, int slot, float destination)
    {
        using var game = RepairLaunch.Start(markers.ToDictionary(m => m, _ => (object)1));
        var hub = game.Hub();
        for (var board = 0; board < 5; board++)
        {
            Assert.Equal(board == slot, hub.levelGlows[board]!.activeSelf);
            Assert.Equal(board == slot, hub.levelArrows[board]!.activeSelf);
            Assert.Equal(board == slot, hub.levelSignBoards[board]!.activeSelf);
        }
        game.RunFor(4f);
        Assert.False(hub.playScrollAnim);
        // The resting position is the square of the destination: 0.5 ends near 0.25 and 0.9 near
        // 0.81, while 0 and 1 stay as they are.
        Assert.Equal(destination * destination, hub.levelSelectionScroll!.horizontalNormalizedPosition, 0.02f);
    }

    [Fact]
    public void Lock_covers_follow_the_unlock_keys_and_the_tyre_shop_is_always_open()
    {
        // A 1 under these keys means open, although they are named Locked. Boards 2 and 4 lose
        // their covers through them, board 0 has none without any key, and boards 1 and 3 stay
        // covered.
        using var game = RepairLaunch.Start(new Dictionary<string, object>
        {
            ["ChassisRepair_B_Locked"] = 1,
            ["FuelShop_B_Locked"] = 1,
        });
        var covers = game.Hub().levelLockedPanels.Select(c => c!.activeSelf).ToArray();
        Assert.Equal([false, true, false, true, false], covers);
    }

    [Fact]
    public void A_locked_board_opens_the_locked_panel_with_its_text_and_price_and_enters_nothing()
    {
        using var game = RepairLaunch.Start();
        game.TapBoard(1);
        game.RunFor(0.5f);

        var hub = game.Hub();
        Assert.True(game.IsChildShown(UIManager.LockedShopChild));
        Assert.Equal(1, hub.levelToUnlock);
        Assert.Contains("Electrician Shop will be", hub.genericLevelLockedTxt!.text);
        Assert.Equal("100", hub.levelPriceTxt!.text);
        Assert.False(hub.notEnoughCoinsLevelTxt!.gameObject.activeSelf);
        Assert.True(game.IsMainShown(UIManager.ShopMapPanel));
        Assert.Equal(0, game.Store.GetInt("C_L2"));
        // The tap must stop at the panel: the entry key C_L2 stays 0, the map stays up and the
        // station's controller stays disabled.
        Assert.False(hub.StationControllerOf(RepairStations.Electrician)!.enabled);
    }

    /// <summary>
    /// The cases sit around the limit. With a price of 200, exactly 200 coins buy the shop and
    /// leave 0, while 199 buy nothing and are kept in full.
    /// </summary>
    [Theory]
    [InlineData(200, 300, 100, true)]
    [InlineData(200, 200, 0, true)]
    [InlineData(200, 199, 199, false)]
    public void Buying_a_shop_pays_its_price_when_the_coins_reach_it(int price, int coins, int coinsAfter, bool opened)
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object> { ["Diamond"] = coins });
        // The price is set before the board is tapped, so the panel opens with the test's price.
        game.Hub().lockedLevelPrices[RepairStations.ChassisRepair] = price;
        game.TapBoard(2);
        game.RunFor(0.5f);
        game.Tap("BuyButton");
        game.RunFor(0.5f);

        var hub = game.Hub();
        Assert.Equal(coinsAfter, game.Store.GetInt("Diamond"));
        Assert.Equal(opened ? 1 : 0, game.Store.GetInt("ChassisRepair_B_Locked"));
        // A refused purchase leaves the cover and the panel in place and shows the notice about
        // missing coins; a successful one removes all three.
        Assert.Equal(!opened, hub.levelLockedPanels[RepairStations.ChassisRepair]!.activeSelf);
        Assert.Equal(!opened, game.IsChildShown(UIManager.LockedShopChild));
        Assert.Equal(!opened, hub.notEnoughCoinsLevelTxt!.gameObject.activeSelf);
        Assert.True(game.IsMainShown(UIManager.ShopMapPanel));
        Assert.Equal(coinsAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), hub.coinsScoreTxts[0]!.text);
    }

    [Fact]
    public void A_second_tap_on_buy_while_the_panel_pops_out_charges_nothing_more()
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object> { ["Diamond"] = 1000 });
        game.TapBoard(2);
        game.RunFor(0.5f);
        game.Tap("BuyButton");
        game.Step();
        // The button has to be on screen still, or the second tap would hit nothing and the test
        // would pass without checking the double charge.
        Assert.True(game.IsShown("BuyButton"));
        game.Tap("BuyButton");
        game.RunFor(0.5f);

        Assert.Equal(1000 - game.Hub().lockedLevelPrices[RepairStations.ChassisRepair], game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Store.GetInt("ChassisRepair_B_Locked"));
        Assert.False(game.IsChildShown(UIManager.LockedShopChild));
    }

    [Fact]
    public void An_opened_shop_is_entered_by_tapping_its_board_again()
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object> { ["Diamond"] = 1000 });
        game.TapBoard(4);
        game.RunFor(0.5f);
        game.Tap("BuyButton");
        game.RunFor(0.5f);
        // Buying only opens the shop. C_L7 turns to 1 and the map closes only after the second tap
        // on the board.
        Assert.Equal(0, game.Store.GetInt("C_L7"));

        game.TapBoard(4);
        game.Step();
        Assert.Equal(1, game.Store.GetInt("C_L7"));
        Assert.False(game.IsMainShown(UIManager.ShopMapPanel));
        Assert.True(game.Hub().StationControllerOf(RepairStations.Fuel)!.enabled);
    }
}
