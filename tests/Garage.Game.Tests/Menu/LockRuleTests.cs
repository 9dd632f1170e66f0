/*
 * Saves odd values under lock, mode and bonus keys, launches the menu on them and checks both what
 * the player sees and what the store holds afterwards. The level and car tests walk to the locked
 * place with MenuSteps and press Next there, since a lock has to block the way as well as show its
 * overlay. The remaining tests check that one bad key does not disturb the seeding of others, the
 * wash mode or the bonus.
 */
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Menu.Build;

namespace Garage.Game.Tests.Menu;

/// <summary>One rule for locks: 0 is open, any other saved value is locked and shows its offer.</summary>
public class LockRuleTests
{
    /// <summary>
    /// Covers integers on both sides of 0 and 1, and values of another type: the text "1" and a
    /// float under keys that are read as integers.
    /// </summary>
    public static TheoryData<object> HostileLocks => [2, -1, int.MinValue, "1", 1.5f];

    [Theory]
    [MemberData(nameof(HostileLocks))]
    public void A_level_lock_outside_0_and_1_is_locked_with_its_offer_and_can_be_bought(object value)
    {
        // The player gets exactly this many coins, so a correct purchase leaves a balance of 0.
        var price = MenuConfig.WashLevelPrices[1];
        // A returning player: the wash locks were seeded on an earlier run.
        using var game = MenuGame.Launch(new(MenuGame.Returning(price))
        {
            [MenuKeys.WashLevelLock(0)] = 0,
            [MenuKeys.WashLevelLock(1)] = value,
        });
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        MenuSteps.SwipeTo(game, "WashLevels", 1);
        Assert.True(game.IsShown("WashLock1"));
        game.Tap("NextButton");
        game.RunFor(MenuSteps.SwitchSeconds);
        // Checked after a full panel switch, so a switch begun by mistake would have finished by
        // now.
        Assert.False(game.IsShown("Cars"));
        game.Tap("WashLock1");
        game.RunFor(0.5f);
        game.Tap("BuyLevelButton");
        game.RunFor(0.5f);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.WashLevelLock(1)));
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
        game.Tap("NextButton");
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("Cars"));
    }

    [Theory]
    [MemberData(nameof(HostileLocks))]
    public void A_car_lock_outside_0_and_1_shows_the_car_as_locked_and_keeps_the_car_from_starting(object value)
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { [MenuKeys.LockedCar(1)] = value });
        MenuSteps.OpenCars(game);
        MenuSteps.SwipeTo(game, "Cars", 1);
        Assert.True(game.IsShown("CarLock1"));
        game.Tap("NextButton");
        game.RunFor(1.5f);
        Assert.Equal(SceneNames.MainMenu, game.ActiveScene.name);
    }

    [Fact]
    public void One_hostile_lock_key_leaves_the_other_locks_written()
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning())
        {
            [MenuKeys.LockedCar(1)] = "x",
            [MenuKeys.WashLevelLock(0)] = 7,
            [MenuKeys.DentingLevelLock(0)] = 0,
        });
        for (var car = 0; car < MenuKeys.Cars; car++)
        {
            if (car != 1)
            {
                // Car 0 is seeded open and the others locked; car 1 is skipped because its key
                // held the bad value.
                Assert.Equal(car == 0 ? 0 : 1, game.Store.GetInt(MenuKeys.LockedCar(car)));
            }
        }
        // Place 0 was saved by the test itself, as 7 for wash and 0 for denting, so both loops
        // start at 1.
        for (var place = 1; place < MenuKeys.WashLevels; place++)
        {
            Assert.Equal(1, game.Store.GetInt(MenuKeys.WashLevelLock(place)));
        }
        for (var place = 1; place < MenuKeys.DentingLevels; place++)
        {
            Assert.Equal(1, game.Store.GetInt(MenuKeys.DentingLevelLock(place)));
        }
    }

    [Theory]
    [InlineData("open")]
    [InlineData(0.5f)]
    public void Car_wash_stays_open_whatever_its_mode_key_holds(object value)
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { [MenuKeys.ModeAvailable(MenuMode.CarWash)] = value });
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        Assert.True(game.IsShown("WashLevels"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_start_up_bonus_key_other_than_0_counts_as_claimed(int bonus)
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning(50)) { [MenuKeys.Bonus] = bonus });
        Assert.False(game.IsShown("StartUpBonusPanel"));
        Assert.True(game.IsShown("PlayButton"));
        // An unchanged 50 shows that no bonus was paid out on top.
        Assert.Equal(50, game.Store.GetInt(MenuKeys.Diamond));
    }
}
