/*
 * Plays rewarded ads against a scripted ad network and checks when, and whether, the reward
 * callback runs. A test reaches the menu through ShellLaunch, usually queues an outcome, calls
 * ShowRewardedAdMob with a counting callback and runs the clock. Along the way it watches the
 * curtain, the banner and actionwait, the flag that keeps swipes off. The static accessors read
 * the running game's instances, so they are usable only after a launch.
 */
using Garage.Game.Common;
using Garage.Game.Menu.Daily;
using Garage.Game.Shell;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class RewardedTests
{
    /// <summary>
    /// One frame at 60 per second, the unit for the timing tolerances.
    /// </summary>
    private const float Frame = 1f / 60f;

    private static MediationAdsManager Facade => MediationAdsManager.instance!;

    private static AdsManager Ads => AdsManager.Instance!;

    private static bool CurtainOn => RewardedAdController.instance!.rewardedCanvas!.activeSelf;

    /// <summary>
    /// All delays are measured from the moment the ad ends: reward at 1.01 s, banner at 1.51 s,
    /// swipes at 3.51 s. A failed or early closed ad keeps the last two but pays nothing.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Watch, true)]
    [InlineData(AdOutcome.CloseEarly, false)]
    [InlineData(AdOutcome.FailToShow, false)]
    public void A_rewarded_video_pays_1_01_s_after_its_close_only_when_earned_and_keeps_swipes_off_for_3_51_s(AdOutcome outcome, bool rewarded)
    {
        using var game = ShellLaunch.ToMenu();
        game.AdNetwork.Script(AdFormat.Rewarded, outcome);
        var rewards = new List<float>();

        Facade.ShowRewardedAdMob(() => rewards.Add(game.Now));

        Assert.True(CurtainOn);
        Assert.False(Ads.smallbannerView!.IsVisible);
        game.RunFor(RewardedAdController.LoadWaitSeconds);
        game.Step();
        Assert.True(Ads.actionwait);
        var closedAt = ClosedAt(game, AdFormat.Rewarded, outcome);

        // The waits follow the order of events. Waiting for swipes first would run past the
        // banner's return and lose its time.
        game.RunUntil(() => Ads.smallbannerView.IsVisible, 5f, "the banner");
        var bannerAt = game.Now;
        game.RunUntil(() => !Ads.actionwait, 5f, "swipes to come back");
        var swipesAt = game.Now;
        // Extra time lets a late or repeated payment show up before the rewards are counted.
        game.RunFor(5f);

        // One frame early and three late are allowed, so 1.51 s accepts about 1.493 to 1.56 s.
        Assert.InRange(bannerAt - closedAt, 1.51f - Frame, 1.51f + (3 * Frame));
        Assert.InRange(swipesAt - closedAt, 3.51f - Frame, 3.51f + (3 * Frame));
        Assert.False(CurtainOn);
        if (rewarded)
        {
            var at = Assert.Single(rewards);
            Assert.InRange(at - closedAt, 1.01f - Frame, 1.01f + (3 * Frame));
        }
        else
        {
            Assert.Empty(rewards);
        }
    }

    /// <summary>
    /// One ad fails to load; the other would load after 8 s, one second past the limit.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.FailToLoad, null)]
    [InlineData(AdOutcome.Watch, 8f)]
    public void A_rewarded_ad_not_ready_after_seven_seconds_is_dropped_without_a_reward(AdOutcome outcome, float? latency)
    {
        using var game = ShellLaunch.ToMenu();
        game.AdNetwork.Script(AdFormat.Rewarded, outcome, latency);
        var rewards = 0;

        Facade.ShowRewardedAdMob(() => rewards++);
        var curtainFor = game.TimeUntil(() => !CurtainOn, 10f, "the curtain to go");
        // Runs beyond the 8 s latency, so an ad that arrives after the request was dropped has its
        // chance to appear, and must not.
        game.RunFor(10f);

        Assert.InRange(curtainFor, 7f, 7f + (2 * Frame));
        Assert.True(Ads.smallbannerView!.IsVisible);
        Assert.False(Ads.actionwait);
        Assert.Equal(0, rewards);
        Assert.Equal(0, game.AdNetwork.Count("show", AdFormat.Rewarded));
    }

    [Fact]
    public void Offline_the_rewarded_flow_fails_at_once_and_the_banners_stay()
    {
        using var game = ShellLaunch.ToMenu();
        game.SetOnline(false);
        var rewards = 0;

        Facade.ShowRewardedAdMob(() => rewards++);
        game.Step();

        Assert.False(CurtainOn);
        Assert.True(Ads.smallbannerView!.IsVisible);
        // Outlasts the seven second load limit, to prove that nothing was left waiting.
        game.RunFor(12f);
        Assert.Equal(0, rewards);
        Assert.Equal(0, game.AdNetwork.Count("request", AdFormat.Rewarded));
    }

    /// <summary>
    /// The limit is exclusive: 2047 MB gets an interstitial and 2048 MB a true rewarded ad. Closing
    /// early therefore pays on the first and not on the second, while a failure to show pays on
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(2047, AdOutcome.CloseEarly, true)]
    [InlineData(2047, AdOutcome.FailToShow, false)]
    [InlineData(2048, AdOutcome.CloseEarly, false)]
    [InlineData(2048, AdOutcome.Watch, true)]
    public void Devices_under_2048_MB_get_a_rewarded_interstitial_whose_close_counts_as_earned(int memoryMb, AdOutcome outcome, bool rewarded)
    {
        using var game = ShellLaunch.ToMenu(memoryMb: memoryMb);
        var format = memoryMb < 2048 ? AdFormat.Interstitial : AdFormat.Rewarded;
        game.AdNetwork.Script(format, outcome);
        // Counted beforehand because reaching the menu may already have shown an interstitial. A
        // failed show is still logged as a show, so the count rises by one in each row.
        var showsBefore = game.AdNetwork.Count("show", format);
        var rewards = 0;

        Facade.ShowRewardedAdMob(() => rewards++);
        game.RunFor(20f);

        Assert.Equal(showsBefore + 1, game.AdNetwork.Count("show", format));
        Assert.Equal(rewarded ? 1 : 0, rewards);
        Assert.False(CurtainOn);
        Assert.False(Ads.actionwait);
        Assert.Equal(memoryMb < 2048 ? Ads.interstitialRewardedID : Ads.admobRewardedID, game.AdNetwork.Events.Last(e => e.Kind == "show" && e.Format == format).UnitId);
    }

    [Fact]
    public void A_new_request_replaces_the_earlier_reward_and_a_leftover_reward_flag_pays_nothing()
    {
        using var game = ShellLaunch.ToMenu();
        var first = 0;
        var second = 0;
        // Simulates a flag left over from an earlier ad; the new request must clear it or the
        // early close would pay.
        Ads.rewardGiven = true;
        // Two outcomes are queued, one for each of the next two requests. The third request then
        // runs unscripted and is watched to the end.
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.CloseEarly);
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.CloseEarly);

        Facade.ShowRewardedAdMob(() => first++);
        game.Step();
        Facade.ShowRewardedAdMob(() => second++);
        game.RunFor(20f);

        Assert.Equal(0, first);
        Assert.Equal(0, second);

        Facade.ShowRewardedAdMob(() => second++);
        game.RunFor(20f);
        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    [Fact]
    public void Three_rewarded_videos_remove_the_ads_and_the_first_two_only_count()
    {
        using var game = ShellLaunch.ToMenu();

        for (var view = 1; view <= 3; view++)
        {
            Facade.ShowRewardedAdMob(Ads.RemoveAd);
            game.RunFor(20f);
            Assert.Equal(view, game.Store.GetInt(ShellKeys.RemoveAdCounter));
            // Tests for the key's presence, since it must not exist at all before the third view.
            Assert.Equal(view == 3, game.Store.HasKey(ShellKeys.RemoveAds));
            Assert.Equal(view < 3, Ads.smallbannerView!.IsVisible);
        }

        Assert.Equal(1, game.Store.GetInt(ShellKeys.RemoveAds));
        Assert.False(Ads.isSmallBannerShowing);
        Assert.False(Ads.largebannerView!.IsVisible);

        // Once ads are removed, interstitials and banners are asked for through several entry
        // points, and none may appear.
        var shows = game.AdNetwork.Count("show", AdFormat.Interstitial);
        Facade.CountAction();
        Facade.ShowAdmobInterstitial();
        Assert.False(InterstitialPanel.instance!.CheckAdAvailable(Ads.ShowAdmobInterstitial));
        Facade.ShowSmallBanner();
        Ads.ShowLargeAdmobBanner();
        game.RunFor(5f);

        Assert.Equal(shows, game.AdNetwork.Count("show", AdFormat.Interstitial));
        Assert.False(InterstitialPanel.instance.interstitialCanvas!.activeSelf);
        Assert.False(Ads.smallbannerView!.IsVisible);
        Assert.False(Ads.largebannerView.IsVisible);
    }

    [Fact]
    public void During_a_pause_the_ad_still_loads_and_plays_but_its_reward_waits_for_the_game_to_run()
    {
        using var game = ShellLaunch.ToMenu();
        var rewards = 0;
        // Stops scaled game time. The ad still runs to its close, but the delay before the reward
        // does not elapse.
        Garage.Engine.Time.timeScale = 0f;

        Facade.ShowRewardedAdMob(() => rewards++);
        game.RunUntil(() => game.AdNetwork.Count("close", AdFormat.Rewarded) > 0, 15f, "the paused ad to play");
        game.RunFor(5f);

        Assert.Equal(0, rewards);
        Assert.True(Ads.actionwait);

        Garage.Engine.Time.timeScale = 1f;
        // Just over the 1.01 s reward delay; the three seconds after it bring the total to 4.1 s,
        // past the 3.51 s for swipes.
        game.RunFor(1.1f);
        Assert.Equal(1, rewards);
        game.RunFor(3f);
        Assert.False(Ads.actionwait);
        Assert.False(CurtainOn);
    }

    /// <summary>
    /// The card counts down from 5. After 2 s it reads 3 and closing forfeits the reward; after 7 s
    /// it has been earned.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(7f, true)]
    public void When_the_player_closes_the_card_it_counts_down_waits_for_the_close_and_pays_only_after_the_countdown(float closeAfter, bool rewarded)
    {
        // Without automatic play the card stays open until the test taps its close button.
        using var game = ShellLaunch.ToMenu(platform: new PlatformOptions { Ads = { AutoPlay = false } });
        var rewards = 0;

        Facade.ShowRewardedAdMob(() => rewards++);
        game.RunUntil(() => game.AdNetwork.Card != null, 10f, "the ad card");
        Assert.Contains("Reward in 5", game.ShownTexts());
        var shownAt = game.Now;
        game.RunUntil(() => game.Now - shownAt >= closeAfter, closeAfter + 1f, "the player to close the card");

        Assert.NotNull(game.AdNetwork.Card);
        Assert.Contains(rewarded ? "Reward earned!" : "Reward in 3", game.ShownTexts());
        game.Tap("AdCard/Close");
        game.RunFor(1.2f);

        Assert.Null(game.AdNetwork.Card);
        Assert.Equal(rewarded ? 1 : 0, rewards);
    }

    /// <summary>
    /// Gives the time the ad ended. An ad that fails to show never logs a close, so its show event
    /// stands in; otherwise the game runs until the close is logged.
    /// </summary>
    private static float ClosedAt(GameDriver game, AdFormat format, AdOutcome outcome)
    {
        if (outcome == AdOutcome.FailToShow)
        {
            return (float)game.AdNetwork.Events.Last(e => e.Kind == "show" && e.Format == format).RealTime;
        }
        game.RunUntil(() => game.AdNetwork.Count("close", format) > 0, 10f, "the ad to close");
        return (float)game.AdNetwork.Events.Last(e => e.Kind == "close" && e.Format == format).RealTime;
    }
}
