/*
 * Drives the interstitial and banner logic from the menu through MediationAdsManager and
 * AdsManager, and checks curtain, counter and network events. A request is granted only online and
 * with an action counted; it then raises the curtain, hides the small banner and shows the ad
 * about two seconds later. When the ad closes or fails to show, the curtain drops, the banner
 * returns and the next ad is loaded. The managers are singletons, so a game must be launched
 * before the properties below are read.
 */
using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Platform.Ads;

namespace Garage.Game.Tests.Shell;

public class InterstitialTests
{
    private static MediationAdsManager Facade => MediationAdsManager.instance!;

    private static AdsManager Ads => AdsManager.Instance!;

    private static bool CurtainOn => InterstitialPanel.instance!.interstitialCanvas!.activeSelf;

    [Fact]
    public void The_first_request_after_launch_shows_an_interstitial_behind_the_curtain_and_brings_the_banner_back()
    {
        using var game = ShellLaunch.ToMenu();
        Assert.True(Ads.smallbannerView!.IsVisible);

        Facade.ShowAdmobInterstitial();

        Assert.True(CurtainOn);
        Assert.False(Ads.smallbannerView.IsVisible);
        Assert.Equal(0, Facade.counter);
        var shownAfter = game.TimeUntil(() => game.AdNetwork.Card != null, 5f, "the ad card");
        // The curtain stands for 2 s before the card comes, with a few frames of tolerance.
        Assert.InRange(shownAfter, 2f - 0.02f, 2f + 0.05f);
        Assert.False(InterstitialPanel.instance!.AdContent[0].activeSelf);

        game.RunUntil(() => !CurtainOn, 10f, "the curtain to go");
        Assert.Null(game.AdNetwork.Card);
        Assert.True(Ads.smallbannerView.IsVisible);
        Assert.True(InterstitialPanel.instance.AdContent[0].activeSelf);
        Assert.Equal(0, Facade.counter);
        game.RunFor(1f);
        // One request came from the boot and the second was made after the ad closed, which keeps
        // an ad ready for the next show.
        Assert.Equal(2, game.AdNetwork.Count("request", AdFormat.Interstitial));
        Assert.True(Ads.IsAdmobInterstitialLoaded);
    }

    [Fact]
    public void A_second_request_without_an_action_counted_is_refused_even_with_an_ad_loaded()
    {
        using var game = ShellLaunch.ToMenu();
        Facade.ShowAdmobInterstitial();
        game.RunUntil(() => !CurtainOn, 10f, "the first interstitial to end");
        game.RunFor(1f);

        Facade.ShowAdmobInterstitial();
        game.RunFor(3f);

        Assert.False(CurtainOn);
        Assert.Equal(1, game.AdNetwork.Count("show", AdFormat.Interstitial));

        // The ad was loaded all along; the counted action alone turns the refusal into a show.
        Facade.CountAction();
        Facade.ShowAdmobInterstitial();
        game.RunFor(3f);
        Assert.Equal(2, game.AdNetwork.Count("show", AdFormat.Interstitial));
    }

    /// <summary>
    /// An action counted right after a shown ad does not earn the next request, but one counted
    /// after a refused request does. Requests 1, 3 and 5 therefore show an ad: 4 changes give 2 and
    /// 5 give 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void Screens_that_ask_then_count_show_an_interstitial_on_every_second_change(int changes, int shown)
    {
        using var game = ShellLaunch.ToMenu();

        for (var i = 0; i < changes; i++)
        {
            Facade.ShowAdmobInterstitial();
            Facade.CountAction();
            game.RunFor(8f);
        }

        Assert.Equal(shown, game.AdNetwork.Count("show", AdFormat.Interstitial));
        Assert.False(CurtainOn);
    }

    [Fact]
    public void Offline_the_interstitial_is_refused_and_the_banners_stay()
    {
        using var game = ShellLaunch.ToMenu();
        game.SetOnline(false);

        Facade.ShowAdmobInterstitial();
        game.RunFor(3f);

        Assert.False(CurtainOn);
        Assert.True(Ads.isSmallBannerShowing);
        Assert.Equal(0, game.AdNetwork.Count("show", AdFormat.Interstitial));
        // A shown ad would leave the counter at 0, so the offline refusal does not use up the
        // counted action.
        Assert.Equal(1, Facade.counter);
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_counts_as_closed()
    {
        using var game = ShellLaunch.ToMenu();
        game.AdNetwork.Script(AdFormat.Interstitial, AdOutcome.FailToShow);
        // Loads a fresh ad after the outcome is scripted, because the one from the boot was
        // requested before it.
        Ads.RequestAdmobInterstitial();
        game.RunFor(1f);

        Facade.ShowAdmobInterstitial();
        // Just past the 2 s curtain, when the show is attempted and fails.
        game.RunFor(2.1f);

        Assert.False(CurtainOn);
        Assert.True(Ads.smallbannerView!.IsVisible);
        Assert.Equal(0, Facade.counter);
        game.RunFor(1f);
        Assert.True(Ads.IsAdmobInterstitialLoaded);
    }

    [Fact]
    public void A_refused_interstitial_clears_the_large_banner_promise_of_its_screen()
    {
        using var game = ShellLaunch.ToMenu();
        // With no action counted, the interstitial that the screen asks for is refused.
        Facade.counter = 0;
        var screen = new GameObject("LargeBannerScreen");
        // Kept inactive while it is built, so bannerLarge is already set when activation starts
        // the component.
        screen.SetActive(false);
        var control = screen.AddComponent<BannerControl>();
        control.bannerLarge = true;

        screen.SetActive(true);
        game.RunFor(5f);

        Assert.False(Ads.largeBanneronAd);
        Assert.False(Ads.isLargeBannerShowing);
        Assert.False(CurtainOn);
        Assert.Equal(1, Facade.counter);
    }

    [Theory]
    [InlineData(1024, "unit/static")]
    [InlineData(1025, "unit/ordinary")]
    public void Devices_of_1024_MB_or_less_load_the_static_interstitial(int memoryMb, string unit)
    {
        var directory = Directory.CreateTempSubdirectory("garage-ads-");
        try
        {
            File.WriteAllText(Path.Combine(directory.FullName, "ads.json"), """{ "units": { "smallBanner": "unit/small", "largeBanner": "unit/large", "interstitial": "unit/ordinary", "interstitialStatic": "unit/static", "interstitialReturning": "unit/returning", "rewardedInterstitial": "unit/rewarded-interstitial", "rewarded": "unit/rewarded" } }""");
            using var game = ShellLaunch.ToMenu(memoryMb: memoryMb, dataDirectory: directory.FullName, saved: new Dictionary<string, object> { [ShellKeys.FirstSession] = 1 });

            var interstitials = game.AdNetwork.Events.Where(e => e.Kind == "request" && e.Format == AdFormat.Interstitial).Select(e => e.UnitId).ToList();

            // At 1024 MB both requests use the static unit, even the returning-session one. At
            // 1025 MB the returning unit comes first and the ordinary one second.
            Assert.Equal(memoryMb <= 1024 ? [unit, unit] : ["unit/returning", unit], interstitials);
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_banner_show_before_its_first_load_does_nothing()
    {
        using var game = ShellLaunch.Boot();
        // Stops once the banner has been requested but not yet loaded. The show call in that gap
        // leaves no trace, and a second call after loading is what makes the banner visible.
        game.RunUntil(() => Ads.smallbannerView != null, 10f, "the small banner request");

        Ads.ShowSmallAdmobBanner();

        Assert.False(Ads.isSmallBannerShowing);
        Assert.False(Ads.smallbannerView!.IsVisible);
        game.RunFor(1f);
        Ads.ShowSmallAdmobBanner();
        Assert.True(Ads.isSmallBannerShowing);
        Assert.True(Ads.smallbannerView.IsVisible);
    }
}
