/*
 * Bursts tyre 1 through BurstGame, sets the coins and taps the popup's wheels. A sale takes the
 * price, selects the wheel through the Wheel1 to Wheel6 keys, puts the inflator back at rest and
 * closes the popup after TyreDamaged.CloseAfter. Ownership keys stay as they were, so a wheel
 * bought here is fitted but not owned. Each burst allows one sale.
 */
using Garage.Game.Items;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Testing;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Shops;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The burst popup's wheel shop, reached by pumping tyre 1 until it bursts.</summary>
public sealed class BurstWheelShopTests
{
    /// <summary>
    /// Sets the balance after the burst, so nothing on the way to the popup can change it, and runs
    /// a frame before the first tap.
    /// </summary>
    private static void SetCoins(GameDriver game, int coins)
    {
        game.Store.SetInt("Diamond", coins);
        game.Step();
    }

    /// <summary>The wheel shown on tyre 1 (its display's active variant), or 0.</summary>
    private static int ShownWheel(GameDriver game)
    {
        // FindIndex gives -1 when no variant is active, which the + 1 turns into 0; index 3
        // becomes wheel 4.
        var display = game.FindAny("NewRear").GetComponent<Tyre_LPLayerPref>()!;
        return display.variants.FindIndex(v => v is { activeSelf: true }) + 1;
    }

    /// <summary>
    /// The rows sit on the edge of the price: wheel 4 costs 145, so 144 is refused and 145 leaves
    /// 0; wheel 1 does the same at 19 and 20.
    /// </summary>
    [Theory]
    [InlineData(4, 144, false)]
    [InlineData(4, 145, true)]
    [InlineData(1, 20, true)]
    [InlineData(1, 19, false)]
    [InlineData(6, 250, true)]
    public void A_wheel_costs_its_price_and_is_equipped_without_being_owned(int wheel, int coins, bool bought)
    {
        using var game = BurstGame.ToBurst();
        SetCoins(game, coins);
        var ownedBefore = game.Store.GetInt($"P_Wheel_{wheel}");
        game.Tap($"BurstWheel{wheel}");
        game.Step();

        Assert.Equal(bought ? coins - TyreDamaged.Prices[wheel - 1] : coins, game.Store.GetInt("Diamond"));
        Assert.Equal(!bought, game.IsActive("NotEnoughCash"));
        // Compared with the value from before the tap, since some wheels may already be owned at
        // this point.
        Assert.Equal(ownedBefore, game.Store.GetInt($"P_Wheel_{wheel}"));
        if (!bought)
        {
            // Refused: nothing is written and the popup stays open.
            Assert.Equal(1, game.Store.GetInt("Wheel1"));
            game.RunFor(1f);
            Assert.True(game.IsMainShown(UIManager.TyreBurstPanel));
            Assert.False(game.IsActive("InflatorTransform"));
            return;
        }
        // Exactly one selection key is 1 after a sale; the wheel selected before must be cleared.
        for (var n = 1; n <= 6; n++)
        {
            Assert.Equal(n == wheel ? 1 : 0, game.Store.GetInt($"Wheel{n}"));
        }
        Assert.True(game.IsActive("InflatorTransform"));
        Assert.Equal(TyreDamaged.InflatorRest, game.Find("InflatorTransform").transform.localPosition);
        Assert.False(CarInflatorTransform.dragging);
        Assert.False(game.IsActive("BoomRear") || game.IsActive("SmokeRear"));
        Assert.Equal(wheel, ShownWheel(game));
        // Checks the popup just before and just after its closing time: 0.1 s early it is open,
        // 0.05 s late it is gone.
        game.RunFor(TyreDamaged.CloseAfter - 0.1f);
        Assert.True(game.IsMainShown(UIManager.TyreBurstPanel));
        game.RunFor(0.15f);
        Assert.False(game.IsMainShown(UIManager.TyreBurstPanel));
    }

    /// <summary>
    /// The second press may be the same wheel, another wheel or the replace button. With 500 coins
    /// each would be affordable, so the single charge of 50 shows that the press was ignored and
    /// not refused for lack of coins.
    /// </summary>
    [Theory]
    [InlineData("BurstWheel2")]
    [InlineData("BurstWheel5")]
    [InlineData("BurstReplaceButton")]
    public void The_popup_sells_one_wheel_and_presses_after_it_do_nothing_until_it_closes(string second)
    {
        using var game = BurstGame.ToBurst();
        SetCoins(game, 500);
        game.Tap("BurstWheel2");
        game.Step();
        game.Tap(second);
        game.Step();
        Assert.Equal(450, game.Store.GetInt("Diamond"));
        Assert.Equal(2, game.Selected("Wheel"));
        Assert.False(game.IsMainShown(UIManager.LowCoinsPanel));
    }

    /// <summary>
    /// Both presses together cost 20, which leaves 480; a second charge of 20 would leave 460.
    /// </summary>
    [Fact]
    public void The_new_tyre_button_takes_the_one_sale_too()
    {
        using var game = BurstGame.ToBurst();
        SetCoins(game, 500);
        game.Tap("BurstReplaceButton");
        game.Step();
        game.Tap("BurstWheel1");
        game.Step();
        Assert.Equal(480, game.Store.GetInt("Diamond"));
        Assert.Equal(1, game.Selected("Wheel"));
    }

    [Fact]
    public void A_second_burst_sells_again_and_its_wheel_shows_though_the_first_was_just_taken()
    {
        using var game = BurstGame.ToBurst();
        SetCoins(game, 500);
        game.Tap("BurstWheel3");
        // Long enough for the first popup to close, so the next burst opens it anew with its sale
        // available again.
        game.RunFor(1f);
        Assert.Equal(3, ShownWheel(game));

        game.Burst();
        Assert.False(game.IsActive("NotEnoughCash"));
        game.Tap("BurstWheel5");
        game.Step();
        // Wheel 3 costs 100 and wheel 5 costs 195, so 205 coins remain after both bursts.
        Assert.Equal(500 - 100 - 195, game.Store.GetInt("Diamond"));
        Assert.Equal(5, ShownWheel(game));
        Assert.Equal(0, game.Store.GetInt("P_Wheel_5"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_purchase_sound_follows_the_sound_switch(int soundsOff, bool heard)
    {
        using var game = BurstGame.ToBurst(("B", soundsOff));
        SetCoins(game, 100);
        var before = game.Sounds.Count;
        game.Tap("BurstWheel1");
        game.Step();
        // Skips the sounds heard before the tap, so an earlier button.close cannot pass for this
        // one.
        Assert.Equal(heard, game.Sounds.Skip(before).Any(s => s.Clip == "button.close"));
    }
}
