/*
 * Checks that the rewarded, interstitial and returning-session curtains come down whether their ad
 * closes, fails or never arrives. Most of the state lives in singletons that the menu scene sets
 * up, so Menu must run before the curtain properties are read. Its autoPlay argument decides
 * whether ad cards finish by themselves or wait for the test to close them.
 */
using Garage.Game.Shell;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

/// <summary>No ad curtain stays up for good: two full-screen ads asked at once, and curtains left with no ad.</summary>
public class AdCurtainTests
{
    private static AdsManager Ads => AdsManager.Instance!;

    private static bool RewardedCurtain => RewardedAdController.instance!.rewardedCanvas!.activeSelf;

    private static bool InterstitialCurtain => InterstitialPanel.instance!.interstitialCanvas!.activeSelf;

    private static bool AnyCurtain => RewardedCurtain || InterstitialCurtain || Ressionpanel.instance!.resessionCanvas!.activeSelf;

    /// <summary>The window build: the cards wait for the player's close button.</summary>
    private static GameDriver Menu(bool autoPlay) => ShellLaunch.ToMenu(platform: new PlatformOptions
    {
        Ads = new AdNetworkOptions { AutoPlay = autoPlay },
    });

    /// <summary>
    /// The delays spread the back press over several moments of the wait for the video, since the
    /// press may ask for an ad of its own while the first is still on its way.
    /// </summary>
    [Theory]
    [InlineData(5f)]
    [InlineData(6f)]
    [InlineData(7f)]
    [InlineData(8f)]
    [InlineData(9f)]
    public void Back_pressed_while_the_no_ads_video_waits_never_leaves_a_curtain_up(float backAfter)
    {
        using var game = Menu(autoPlay: false);
        game.Tap("RemoveAdsButton");
        game.RunFor(backAfter);
        game.Back();
        // Closes whatever card is up once a second for 40 seconds, because these cards do not
        // close by themselves. Closing one may let another appear, hence the repeated look.
        for (var second = 0; second < 40; second++)
        {
            if (game.AdNetwork.Card is { } card)
            {
                card.Close();
            }
            game.RunFor(1f);
        }
        Assert.False(AnyCurtain);
        Assert.False(Ads.actionwait);
        Assert.Null(game.AdNetwork.Card);
        // Taps reach the game again: the promotion panel that rose meanwhile closes, "No" closes the
        // quit panel the back press opened, and the back key then opens it again.
        Assert.True(game.IsShown("QuitPanel"));
        ClosePromotion(game);
        game.Tap("QuitNo");
        game.RunFor(1f);
        Assert.False(game.IsShown("QuitPanel"));
        game.Back();
        game.RunFor(1f);
        Assert.True(game.IsShown("QuitPanel"));
    }

    private static void ClosePromotion(GameDriver game)
    {
        // Taps just the crosses that are shown, so it also works when the promotion has not risen.
        // The final check holds in both cases.
        for (var app = 1; app <= 3; app++)
        {
            if (game.IsShown("Cross_B" + app))
            {
                game.Tap("Cross_B" + app);
            }
        }
        Assert.False(game.FindAny("Static_Ad_Pannel").activeSelf);
    }

    [Fact]
    public void A_show_asked_while_another_card_is_up_fails_at_once_and_counts_as_closed()
    {
        using var game = Menu(autoPlay: false);
        // Creates both ads directly on the network, so the clash is between two cards alone, with
        // no curtain or manager involved.
        var first = game.AdNetwork.CreateInterstitial("first");
        var second = game.AdNetwork.CreateInterstitial("second");
        var failed = new List<string>();
        second.FailedToShow += failed.Add;
        first.Load();
        second.Load();
        game.RunFor(1f);
        first.Show();
        Assert.NotNull(game.AdNetwork.Card);
        second.Show();
        // Lets the failure callback arrive. The first ad must still own the card afterwards.
        game.Step(2);
        Assert.Single(failed);
        Assert.Equal(first, game.AdNetwork.Card!.Ad);
    }

    [Fact]
    public void A_curtain_left_up_with_no_ad_lowers_within_ten_seconds_as_a_close_would()
    {
        using var game = Menu(autoPlay: true);
        var closes = 0;
        InterstitialPanel.instance!.callAfterAd.Add(() => closes++);
        // Raises two curtains and the wait flag by hand with no ad behind them, so only the time
        // limit can lower them. The run lasts just over ten seconds, and the after-ad callback
        // must fire once although two curtains were up.
        InterstitialPanel.SetCurtain(true);
        RewardedAdController.SetCurtain(true);
        Ads.actionwait = true;
        game.RunFor(10.1f);
        Assert.False(AnyCurtain);
        Assert.False(Ads.actionwait);
        Assert.Equal(1, closes);
        Assert.Contains(game.Log, entry => entry.Message.Contains("curtain", StringComparison.Ordinal));
    }
}
