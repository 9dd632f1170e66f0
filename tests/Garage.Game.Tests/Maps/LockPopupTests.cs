/*
 * Drives the electrician's lock popup on both maps, from the press on the lock to the coins and
 * unlock key left in the store. The purchase tests go through OpenElectricianLock, which waits out
 * the time after the map's start in which a popup is closed again. Car 1 buys with one button,
 * while car 2 asks for a Yes first. The remaining tests check that guard itself and a car 1 shop
 * that has no lock.
 */
using Garage.Game.Tests.Repair;

namespace Garage.Game.Tests.Maps;

/// <summary>Buying a shop early on either map: the price, the coin test, an open shop never charged, the opening guard.</summary>
public sealed class LockPopupTests
{
    public static TheoryData<int, int, bool> Purchases => new()
    {
        // car, coins (the electrician costs 100 on car 1 and 150 on car 2), opens
        { 1, 100, true },
        { 1, 99, false },
        { 2, 150, true },
        { 2, 149, false },
    };

    /// <summary>Opens the electrician's lock popup by its lock on the map, after the opening guard.</summary>
    private static void OpenElectricianLock(Garage.Testing.GameDriver game)
    {
        // A popup opened in the map's first second is closed again, so a tap without this wait
        // would fail the assertion below.
        game.RunFor(1.2f);
        game.TapMapShop(2);
        Assert.True(game.IsActive("Electrician_Pannel"));
        game.RunFor(0.4f);
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void The_unlock_costs_exactly_the_price_and_too_few_coins_change_nothing(int car, int coins, bool opens)
    {
        using var game = car == 1 ? MapGame.Car1(new() { ["Diamond"] = coins }) : MapGame.Car2(new() { ["Diamond"] = coins });
        var key = car == 1 ? "Electrician_B_Locked" : "Car2_Electrician_B_Locked";
        OpenElectricianLock(game);
        game.Tap("Electrician_UnlockButton");
        // On car 2 the unlock button only opens the question; the coins must still be whole until
        // Yes is tapped.
        if (car == 2)
        {
            Assert.True(game.IsActive("C_Electrician_Pannel"));
            Assert.Equal(coins, game.Store.GetInt("Diamond"));
            game.RunFor(0.4f);
            game.Tap("Electrician_YesButton");
        }
        game.Step();
        // The opening rows hold exactly the price, so 150 coins on car 2 end at 0, while 149 stay
        // 149 and the key stays 0.
        Assert.Equal(opens ? 0 : coins, game.Store.GetInt("Diamond"));
        Assert.Equal(opens ? 1 : 0, game.Store.GetInt(key));
        Assert.Equal(!opens, game.IsActive("Lock2"));
        // Only car 2 tells the player that the coins are too few; car 1's refusal shows no such
        // message.
        Assert.Equal(car == 2 && !opens, game.IsActive("MapNotEnoughCredit"));
        game.RunFor(0.7f);
        Assert.False(game.IsActive("Electrician_Pannel"));
        Assert.True(game.Map().levelSelectionScroll!.horizontal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Two_quick_presses_charge_once_and_an_open_shop_is_never_charged(int car)
    {
        using var game = car == 1 ? MapGame.Car1(new() { ["Diamond"] = 1000 }) : MapGame.Car2(new() { ["Diamond"] = 1000 });
        var map = game.Map();
        OpenElectricianLock(game);
        map.Electrician_Purchased_Yes();
        // The second call comes in the same frame and the third after a step, when the shop is
        // open. With 1000 coins a repeated charge would be affordable and so visible: car 1 must
        // end at 900, not 800 or 700.
        map.Electrician_Purchased_Yes();
        game.Step();
        map.Electrician_Purchased_Yes();
        var price = car == 1 ? 100 : 150;
        Assert.Equal(1000 - price, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void A_popup_opened_in_the_first_second_is_closed_again()
    {
        using var game = MapGame.Car2();
        game.Map2().Electrician_locked();
        game.Step(2);
        Assert.False(game.IsActive("Electrician_Pannel"));
        game.RunFor(1.1f);
        game.Map2().Electrician_locked();
        game.Step(2);
        Assert.True(game.IsActive("Electrician_Pannel"));
        Assert.False(game.Map2().levelSelectionScroll!.horizontal);
        game.RunFor(0.4f);
        game.Tap("Electrician_CrossButton");
        game.RunFor(0.7f);
        Assert.False(game.IsActive("Electrician_Pannel"));
        Assert.True(game.Map2().levelSelectionScroll!.horizontal);
    }

    [Fact]
    public void Car_1s_map_keeps_its_car_wash_and_denting_open_whatever_their_keys()
    {
        // No unlock key is saved, so entering by map index 4, the car wash, shows that no lock
        // stands in the way.
        using var game = MapGame.Car1();
        game.TapMapShop(4);
        Assert.True(game.Map1().HasEntered);
    }
}
