/*
 * Covers what a rewarded video can open: modes, levels, cars and the removal of ads. The tests
 * launch with a prepared save, tap a video button, let the ad play through and then compare the
 * locks in the store with the overlays and offers on screen. Level and car tests start with 0
 * coins, so an opened lock can only have come from the video. Two routes lead to a video, a lock's
 * panel and the offer under the carousel, and they may mean different items.
 */
using System.Numerics;
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Shell;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class VideoUnlockTests
{
    /// <summary>
    /// Copies the usual returning player's save and then sets keys through the indexer, which
    /// overwrites an existing key where Add would throw.
    /// </summary>
    private static Dictionary<string, object> ModesLocked(int centred) => new(MenuGame.Returning())
    {
        [MenuKeys.CurrentSelectedMode] = centred,
        [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 0,
        [MenuKeys.ModeAvailable(MenuMode.CarRepairing)] = 0,
        [MenuKeys.ModeAvailable(MenuMode.CarDenting)] = 0,
    };

    [Theory]
    [InlineData(AdOutcome.Watch, 1)]
    [InlineData(AdOutcome.CloseEarly, 0)]
    [InlineData(AdOutcome.FailToLoad, 0)]
    public void A_locked_mode_opens_by_one_watched_video(AdOutcome outcome, int opened)
    {
        using var game = MenuGame.Launch(ModesLocked(MenuMode.CarRepairing));
        game.AdNetwork.Script(AdFormat.Rewarded, outcome);
        MenuSteps.OpenModes(game);
        game.Tap("ModeVideoButton");
        // One wait serves all three outcomes, so it has to outlast a fully watched ad as well as
        // one closed early or never loaded.
        game.RunFor(16f);
        Assert.Equal(opened, game.Store.GetInt(MenuKeys.ModeAvailable(MenuMode.CarRepairing)));
        // Another locked mode is checked to show that the reward goes to the centred mode alone.
        Assert.Equal(0, game.Store.GetInt(MenuKeys.ModeAvailable(MenuMode.CarDenting)));
        Assert.Equal(opened == 0, game.IsShown("ModeLock2"));
        Assert.Equal(opened == 0, game.IsShown("ModeVideoButton"));
        if (opened == 1)
        {
            game.Tap("NextButton");
            game.RunUntil(() => game.ActiveScene.name == SceneNames.CarRepairingMode, 3f, "the repair scene");
        }
    }

    [Fact]
    public void A_level_bought_by_video_is_the_level_whose_panel_was_opened()
    {
        using var game = MenuGame.Launch(MenuGame.Returning(0));
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        MenuSteps.SwipeTo(game, "WashLevels", 2);
        // Level 3 is tapped while level 2 is centred, so a reward given to the centred level would
        // open the wrong lock.
        game.Tap("WashLock3");
        game.RunFor(0.5f);
        game.Tap("LevelVideoUnlockButton");
        MenuSteps.WatchRewardedAd(game);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.WashLevelLock(3)));
        Assert.Equal(1, game.Store.GetInt(MenuKeys.WashLevelLock(2)));
        Assert.False(game.IsShown("LockedLevelPanel"));
        Assert.False(game.IsShown("WashLock3"));
        Assert.True(game.IsShown("WashLock2"));
        // The offer belongs to the centred level, and level 2 is still locked, so the offer stays.
        Assert.True(game.IsShown("WashVideoButton"));
    }

    [Fact]
    public void The_video_offer_under_a_level_carousel_opens_the_centred_level()
    {
        using var game = MenuGame.Launch(MenuGame.Returning(0));
        MenuSteps.OpenLevels(game, LevelKind.Denting);
        MenuSteps.SwipeTo(game, "DentingLevels", 1);
        Assert.True(game.IsShown("DentingVideoButton"));
        game.Tap("DentingVideoButton");
        MenuSteps.WatchRewardedAd(game);
        Assert.Equal(0, game.Store.GetInt(MenuKeys.DentingLevelLock(1)));
        Assert.False(game.IsShown("DentingVideoButton"));
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_opens_by_video_from_its_panel_or_the_offer_under_the_carousel(bool fromPanel)
    {
        using var game = MenuGame.Launch(MenuGame.Returning(0));
        MenuSteps.OpenCars(game);
        MenuSteps.SwipeTo(game, "Cars", 1);
        if (fromPanel)
        {
            game.Tap("CarLock2");
            game.RunFor(0.5f);
            game.Tap("CarVideoUnlockButton");
        }
        else
        {
            game.Tap("CarVideoButton");
        }
        MenuSteps.WatchRewardedAd(game);
        var opened = fromPanel ? 2 : 1;
        Assert.Equal(0, game.Store.GetInt(MenuKeys.LockedCar(opened)));
        // The cars in play are 1 and 2, so 3 - opened is the other one: 3 - 2 = 1 from the panel,
        // 3 - 1 = 2 from the offer.
        Assert.Equal(1, game.Store.GetInt(MenuKeys.LockedCar(3 - opened)));
        Assert.False(game.IsShown("CarUnlockPanel"));
        // From the panel car 2 opens and the centred car 1 keeps its offer; from the offer car 1
        // itself opens and the offer goes.
        Assert.Equal(fromPanel, game.IsShown("CarVideoButton"));
    }

    [Fact]
    public void Three_videos_remove_the_ads_and_the_button_counts_down()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        Assert.Equal("3", MenuSteps.TextOf(game, "RemoveAdsCounter"));
        foreach (var left in new[] { "2", "1" })
        {
            game.Tap("RemoveAdsButton");
            MenuSteps.WatchRewardedAd(game);
            Assert.Equal(left, MenuSteps.TextOf(game, "RemoveAdsCounter"));
            Assert.Equal(0, game.Store.GetInt(ShellKeys.RemoveAds));
        }
        game.Tap("RemoveAdsButton");
        MenuSteps.WatchRewardedAd(game);
        Assert.False(game.IsShown("RemoveAdsButton"));
        Assert.Equal(1, game.Store.GetInt(ShellKeys.RemoveAds));
        // The label counts down from 3 while the stored counter counts up, so after the third
        // video the store holds 3.
        Assert.Equal(3, game.Store.GetInt(ShellKeys.RemoveAdCounter));
    }

    [Fact]
    public void With_ads_removed_the_button_is_gone_from_the_start()
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { [ShellKeys.RemoveAds] = 1 });
        Assert.False(game.IsShown("RemoveAdsButton"));
    }

    [Fact]
    public void While_a_rewarded_ad_is_up_and_just_after_it_swipes_do_not_move_the_carousel()
    {
        using var game = MenuGame.Launch(MenuGame.Returning(0));
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        MenuSteps.SwipeTo(game, "WashLevels", 1);
        game.Tap("WashVideoButton");
        var ads = AdsManager.Instance!;
        // Waiting for the flag first makes sure that the loop below runs at least once.
        game.RunUntil(() => ads.actionwait, 10f, "the rewarded ad");
        var view = MenuSteps.Carousel(game, "WashLevels");
        var gap = new Vector2(1290, MenuSteps.StripY);
        // The swipes themselves move the game on, so the flag can fall and end the loop. The
        // carousel is checked after every swipe.
        while (ads.actionwait)
        {
            game.Swipe(gap, gap - new Vector2(300, 0), 6);
            Assert.Equal(1, view.btnCounter);
        }
        // The same gesture now moves the carousel from 1 to 2, which proves that the earlier
        // swipes were held back and did not simply miss.
        game.Swipe(gap, gap - new Vector2(300, 0), 6);
        game.RunFor(0.5f);
        Assert.Equal(2, view.btnCounter);
    }
}
