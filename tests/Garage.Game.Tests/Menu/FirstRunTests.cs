/*
 * Checks what the first start of the menu offers and writes, and that a later start leaves saved
 * progress alone. A launch without a save stands for a new player, while the returning player's
 * save is extended with purchases that differ from the defaults. The tests then read the store
 * directly, with AssertOnlyFirstOpen going through each numbered family of lock keys.
 */
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Tests.Menu;

public class FirstRunTests
{
    [Fact]
    public void First_run_offers_the_bonus_and_pays_it_once()
    {
        using var game = MenuGame.Launch();
        Assert.True(game.IsShown("StartUpBonusPanel"));
        Assert.Contains("Claim Bonus 200", game.ShownTexts());
        Assert.False(game.IsShown("PlayButton"));
        Assert.False(game.IsShown("LowCoinsPopup"));
        game.Tap("ClaimBonusButton");
        // The second tap comes with no time run in between, so the claim has to be closed off at
        // once; paying twice would leave 400 coins.
        game.Tap("ClaimBonusButton");
        game.RunFor(1f);
        Assert.Equal(200, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(1, game.Store.GetInt(MenuKeys.Bonus));
        Assert.True(game.IsShown("PlayButton"));
        Assert.False(game.IsShown("StartUpBonusPanel"));
        Assert.Equal("200", MenuSteps.TextOf(game, "HomeCoins"));
    }

    [Fact]
    public void The_bonus_box_opens_at_the_end_of_its_clip()
    {
        using var game = MenuGame.Launch();
        var box = game.Get<Image>("StartUpBonusBox");
        // The sprite name tells the closed box from the open one: it is the ribbon at launch and
        // the coin stack once 1.2 seconds have run.
        Assert.Equal("panel.ribbon", box.sprite!.name);
        game.RunFor(1.2f);
        Assert.Equal("coin.stack", box.sprite!.name);
    }

    [Fact]
    public void First_run_writes_the_defaults_with_only_the_first_mode_level_and_car_open()
    {
        using var game = MenuGame.Launch();
        var store = game.Store;
        foreach (var key in new[] { MenuKeys.CarWash, MenuKeys.CarDenting, MenuKeys.CarSprite, MenuKeys.CurrentSelectedMode, MenuKeys.CarWashLevel, MenuKeys.CarDentingLevel })
        {
            // GetInt returns a plain number, so a 0 by itself would not prove that the default was
            // written; the key's presence is checked first.
            Assert.True(store.HasKey(key), key);
            Assert.Equal(0, store.GetInt(key));
        }
        for (var mode = 0; mode < 3; mode++)
        {
            // The unlocked and available keys use 1 for open, the reverse of the lock keys below,
            // where 0 is open and 1 is locked.
            Assert.Equal(1, store.GetInt(MenuKeys.OlderModeUnlocked(mode)));
        }
        Assert.Equal(1, store.GetInt(MenuKeys.ModeAvailable(MenuMode.CarWash)));
        // The repairing mode gets no entry at all, rather than one that says it is closed.
        Assert.False(store.HasKey(MenuKeys.ModeAvailable(MenuMode.CarRepairing)));
        AssertOnlyFirstOpen(store, MenuKeys.LockedCarPrefix, MenuKeys.Cars);
        AssertOnlyFirstOpen(store, MenuKeys.WashLevelLockPrefix, MenuKeys.WashLevels);
        AssertOnlyFirstOpen(store, MenuKeys.DentingLevelLockPrefix, MenuKeys.DentingLevels);
    }

    [Fact]
    public void Later_starts_keep_what_was_bought_and_chosen()
    {
        // Car 3 and wash level 4 are saved as open, though a first run would lock both, so
        // defaults written over the save would show up in the checks below.
        var saved = new Dictionary<string, object>(MenuGame.Returning())
        {
            [MenuKeys.LockedCar(0)] = 0,
            [MenuKeys.LockedCar(1)] = 1,
            [MenuKeys.LockedCar(3)] = 0,
            [MenuKeys.WashLevelLock(0)] = 0,
            [MenuKeys.WashLevelLock(4)] = 0,
            [MenuKeys.CarWashLevel] = 5,
            [MenuKeys.CarSprite] = 3,
            [MenuKeys.CarWash] = 1,
        };
        using var game = MenuGame.Launch(saved);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.LockedCar(3)));
        Assert.Equal(0, game.Store.GetInt(MenuKeys.WashLevelLock(4)));
        Assert.Equal(5, game.Store.GetInt(MenuKeys.CarWashLevel));
        Assert.Equal(3, game.Store.GetInt(MenuKeys.CarSprite));
        Assert.Equal(1, game.Store.GetInt(MenuKeys.CarWash));
        Assert.False(game.IsShown("StartUpBonusPanel"));
    }

    private static void AssertOnlyFirstOpen(Engine.Settings.ISettingsStore store, string prefix, int count)
    {
        for (var n = 0; n < count; n++)
        {
            // Entry 0 must be open (0) and the rest locked (1); the prefix and a zero-based number
            // form the key.
            Assert.Equal(n == 0 ? 0 : 1, store.GetInt(prefix + n));
        }
    }
}
