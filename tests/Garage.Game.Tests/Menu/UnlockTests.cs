/*
 * Covers buying locked wash levels, denting levels and cars with coins, at the two edges of the
 * price: one coin short and exactly enough. Small helpers turn a level kind and place into its
 * price, lock key and node names, so one test body serves both carousels. Each test launches with
 * a chosen balance, walks to the item through MenuSteps, taps, and then compares the screen with
 * the saved values. In the store a lock of 1 means locked and 0 means open.
 */
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Menu.Build;

namespace Garage.Game.Tests.Menu;

public class UnlockTests
{
    /// <summary>
    /// Places are zero-based indexes into the price lists, and the same number goes into the lock
    /// key and the overlay's name.
    /// </summary>
    public static TheoryData<LevelKind, int> LockedLevels => new()
    {
        { LevelKind.Wash, 1 },
        { LevelKind.Wash, 5 },
        { LevelKind.Denting, 2 },
    };

    private static int PriceOf(LevelKind kind, int place) =>
        kind == LevelKind.Wash ? MenuConfig.WashLevelPrices[place] : MenuConfig.DentingLevelPrices[place];

    private static string LockKey(LevelKind kind, int place) =>
        kind == LevelKind.Wash ? MenuKeys.WashLevelLock(place) : MenuKeys.DentingLevelLock(place);

    private static string Carousel(LevelKind kind) => kind == LevelKind.Wash ? "WashLevels" : "DentingLevels";

    private static string VideoOffer(LevelKind kind) => kind == LevelKind.Wash ? "WashVideoButton" : "DentingVideoButton";

    private static string Overlay(LevelKind kind, int place) => (kind == LevelKind.Wash ? "WashLock" : "DentingLock") + place;

    [Theory]
    [MemberData(nameof(LockedLevels))]
    public void A_locked_level_stays_locked_with_one_coin_too_few(LevelKind kind, int place)
    {
        var price = PriceOf(kind, place);
        // One coin under the price is the largest balance that must still be refused, so a
        // comparison that is off by one shows up here.
        using var game = MenuGame.Launch(MenuGame.Returning(price - 1));
        MenuSteps.OpenLevels(game, kind);
        MenuSteps.SwipeTo(game, Carousel(kind), place);
        game.Tap(Overlay(kind, place));
        // Half a second lets the panel finish opening before its price is read and its button
        // tapped.
        game.RunFor(0.5f);
        Assert.Equal(price.ToString(), MenuSteps.TextOf(game, "LockedLevelPrice"));
        game.Tap("BuyLevelButton");
        Assert.True(game.IsShown("NotEnoughCoinsText"));
        Assert.True(game.IsShown("LockedLevelPanel"));
        // A refused purchase must leave both the balance and the lock as they were.
        Assert.Equal(price - 1, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(1, game.Store.GetInt(LockKey(kind, place)));
    }

    [Theory]
    [MemberData(nameof(LockedLevels))]
    public void Exactly_enough_coins_open_a_locked_level_once_however_often_buy_is_tapped(LevelKind kind, int place)
    {
        var price = PriceOf(kind, place);
        using var game = MenuGame.Launch(MenuGame.Returning(price));
        MenuSteps.OpenLevels(game, kind);
        MenuSteps.SwipeTo(game, Carousel(kind), place);
        Assert.True(game.IsShown(VideoOffer(kind)));
        game.Tap(Overlay(kind, place));
        game.RunFor(0.5f);
        game.Tap("BuyLevelButton");
        // The second tap comes before the panel has had its half second to close. Charging again
        // would take the balance below the 0 expected further on.
        game.Tap("BuyLevelButton");
        game.RunFor(0.5f);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(0, game.Store.GetInt(LockKey(kind, place)));
        Assert.False(game.IsShown("LockedLevelPanel"));
        Assert.False(game.IsShown(Overlay(kind, place)));
        // Bought with coins, the level no longer offers itself for a video.
        Assert.False(game.IsShown(VideoOffer(kind)));
        // The coin label on the selection screen has to follow the store without the screen being
        // opened again.
        Assert.Equal("0", MenuSteps.TextOf(game, "SelectionCoins"));
    }

    [Fact]
    public void A_locked_level_chosen_with_next_is_saved_but_not_entered()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        MenuSteps.SwipeTo(game, "WashLevels", 2);
        game.Tap("NextButton");
        game.RunFor(MenuSteps.SwitchSeconds);
        // The saved wash level counts from one, so place 2 is stored as 3. It is saved even though
        // the lock keeps the player on the level carousel.
        Assert.Equal(3, game.Store.GetInt(MenuKeys.CarWashLevel));
        Assert.True(game.IsShown("WashLevels"));
        Assert.False(game.IsShown("Cars"));
    }

    [Fact]
    public void The_overlay_of_a_side_bubble_offers_that_level()
    {
        using var game = MenuGame.Launch(MenuGame.Returning(1000));
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        // The lock is tapped without swiping to its level first, so the panel must take its level
        // from the overlay tapped and not from the centred bubble.
        game.Tap("WashLock1");
        game.RunFor(0.5f);
        Assert.Equal(MenuConfig.WashLevelPrices[1].ToString(), MenuSteps.TextOf(game, "LockedLevelPrice"));
        game.Tap("BuyLevelButton");
        Assert.Equal(0, game.Store.GetInt(MenuKeys.WashLevelLock(1)));
        // The next level's lock is checked too, to show that the purchase opened place 1 alone.
        Assert.Equal(1, game.Store.GetInt(MenuKeys.WashLevelLock(2)));
        Assert.Equal(1000 - MenuConfig.WashLevelPrices[1], game.Store.GetInt(MenuKeys.Diamond));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_locked_car_with_too_few_coins_opens_the_coins_panel(int car)
    {
        var price = MenuConfig.CarPrices[car];
        using var game = MenuGame.Launch(MenuGame.Returning(price - 1));
        MenuSteps.OpenCars(game);
        MenuSteps.SwipeTo(game, "Cars", car);
        game.Tap("CarLock" + car);
        game.RunFor(0.5f);
        Assert.Equal(price.ToString(), MenuSteps.TextOf(game, "CarPrice"));
        game.Tap("BuyCarButton");
        game.RunFor(0.5f);
        Assert.True(game.IsShown("CoinsPanel"));
        // Being shown is not enough: a raycast at the window's own position must hit the window,
        // which proves that no other panel lies over it and takes the taps.
        Assert.Equal(game.Find("CoinsPanelWindow"), game.Engine.Ui.Raycast(game.ScreenPositionOf(game.Find("CoinsPanelWindow"))).gameObject);
        Assert.Equal(1, game.Store.GetInt(MenuKeys.LockedCar(car)));
        Assert.Equal(price - 1, game.Store.GetInt(MenuKeys.Diamond));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Exactly_enough_coins_open_a_locked_car_once(int car)
    {
        var price = MenuConfig.CarPrices[car];
        using var game = MenuGame.Launch(MenuGame.Returning(price));
        MenuSteps.OpenCars(game);
        MenuSteps.SwipeTo(game, "Cars", car);
        Assert.True(game.IsShown("CarVideoButton"));
        game.Tap("CarLock" + car);
        game.RunFor(0.5f);
        game.Tap("BuyCarButton");
        // As with levels, a quick second tap must not charge again; the balance has to end at
        // exactly 0.
        game.Tap("BuyCarButton");
        game.RunFor(0.5f);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(0, game.Store.GetInt(MenuKeys.LockedCar(car)));
        Assert.False(game.IsShown("CarUnlockPanel"));
        Assert.False(game.IsShown("CarLock" + car));
        Assert.False(game.IsShown("CarVideoButton"));
        game.Tap("NextButton");
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode", 3f, "the repair scene");
        // The car is saved by its zero-based place, unlike the wash level, which is saved one
        // higher.
        Assert.Equal(car, game.Store.GetInt(MenuKeys.CarSprite));
    }
}
