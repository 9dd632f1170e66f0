/*
 * Runs the game from its logo scene to the menu and checks timing, ad requests, reported events
 * and curtains on the way. The saved FirstSession key separates the two main paths: without it an
 * online boot reports a unique user, with it the boot shows the returning-session interstitial
 * instead. Most tests start through ShellLaunch.Boot and wait with UntilMenu, whose result is the
 * time the menu opened. The network state, the warm-up and the ad outcomes are set in the launch
 * options, so they must be chosen before the boot begins.
 */
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Platform;
using Garage.Platform.Ads;
using Garage.Platform.Analytics;

namespace Garage.Game.Tests.Shell;

public class BootTests
{
    /// <summary>
    /// Length of one frame at 60 frames a second, used as the unit of tolerance for times that are
    /// rounded up to whole frames.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void First_online_launch_reports_a_unique_user_once_and_opens_the_menu_after_eight_seconds()
    {
        using var game = ShellLaunch.Boot();

        var menuAt = game.UntilMenu();

        // 1 s of real time, the warm-up (a frame), a few frames of set-up and 7 s of game time.
        Assert.InRange(menuAt, 8f, 8f + (6 * Frame));
        var unique = Assert.Single(game.Events("uniqueuser"));
        Assert.Equal(AnalyticsServices.Engine, unique.Service);
        Assert.Equal(1, unique.Parameters["uniqueuserforgame"]);
        var splash = Assert.Single(game.Events("Splash_Screen_Loaded"));
        Assert.Equal(AnalyticsServices.GameServices, splash.Service);
        Assert.Empty(splash.Parameters);
        // The splash event is due 1.25 s into the run, with at most two frames of delay.
        Assert.InRange(splash.RealTime, 1.25f, 1.25f + (2 * Frame));
        Assert.Equal(1, game.Store.GetInt(ShellKeys.FirstSession));

        var requests = game.AdNetwork.Events.Where(e => e.Kind == "request").ToList();
        // The order is part of the check: two banners, then the interstitial, each request one
        // second after the one before.
        Assert.Equal(
            [AdFormat.Banner, AdFormat.Banner, AdFormat.Interstitial],
            requests.Select(r => r.Format));
        Assert.Equal(1f, (float)(requests[1].RealTime - requests[0].RealTime), 2);
        Assert.Equal(1f, (float)(requests[2].RealTime - requests[1].RealTime), 2);
        Assert.Equal(1, game.AdNetwork.InitializeCalls);

        // Runs on well past the menu to catch a second report that comes late.
        game.RunFor(30f);
        Assert.Single(game.Events("uniqueuser"));
    }

    [Fact]
    public void Second_launch_shows_the_returning_session_interstitial_and_no_unique_user()
    {
        using var game = ShellLaunch.Boot(saved: new Dictionary<string, object> { [ShellKeys.FirstSession] = 1 });

        game.RunUntil(() => Ressionpanel.instance?.resessionCanvas?.activeSelf == true, 10f, "the returning-session curtain");
        var menuAt = game.UntilMenu();

        // The window is the same as for a first launch, so the returning-session ad does not hold
        // the menu back.
        Assert.InRange(menuAt, 8f, 8f + (6 * Frame));
        Assert.Empty(game.Events("uniqueuser"));
        // Two interstitials are requested in all: the returning-session one and the ordinary one
        // that is loaded for later. Only the first of them is shown.
        Assert.Equal(1, game.AdNetwork.Count("request", AdFormat.Interstitial) - 1);
        Assert.Equal(1, game.AdNetwork.Count("show", AdFormat.Interstitial));
        game.RunUntil(() => game.AdNetwork.Card == null, 5f, "the ad to close");
        Assert.False(Ressionpanel.instance!.resessionCanvas!.activeSelf);
    }

    [Fact]
    public void A_returning_session_interstitial_that_fails_to_load_takes_its_curtain_away()
    {
        var platform = new PlatformOptions();
        // Makes interstitials fail to load, so no ad will ever close and take the curtain with it.
        // The failure itself has to lower it, here within a second.
        platform.Ads.InterstitialOutcome = AdOutcome.FailToLoad;
        using var game = ShellLaunch.Boot(saved: new Dictionary<string, object> { [ShellKeys.FirstSession] = 1 }, platform: platform);

        game.RunUntil(() => Ressionpanel.instance?.resessionCanvas?.activeSelf == true, 10f, "the returning-session curtain");
        game.RunFor(1f);

        Assert.False(Ressionpanel.instance!.resessionCanvas!.activeSelf);
        game.UntilMenu();
        Assert.Equal(0, game.AdNetwork.Count("show", AdFormat.Interstitial));
    }

    [Fact]
    public void Offline_first_launch_skips_the_ads_and_sets_them_up_late_once_the_network_is_back()
    {
        using var game = ShellLaunch.Boot(online: false);

        var menuAt = game.UntilMenu();

        // Offline the boot leaves out the ad steps and reaches the menu after about 2.5 s instead
        // of 8.
        Assert.InRange(menuAt, 2.5f, 2.5f + (6 * Frame));
        // The first session is marked as used even offline. This is why no unique user is reported
        // once the network returns.
        Assert.Equal(1, game.Store.GetInt(ShellKeys.FirstSession));
        Assert.Empty(game.AdNetwork.Events);
        Assert.False(AdsManager.Instance!.isAdInitialized);

        game.RunFor(2f);
        Assert.False(AdsManager.Instance.CheckInitialization);
        game.SetOnline(true);
        var backAt = game.Now;
        Assert.True(AdsManager.Instance.CheckInitialization);
        game.RunFor(4f);

        var requests = game.AdNetwork.Events.Where(e => e.Kind == "request").ToList();
        Assert.Equal([AdFormat.Banner, AdFormat.Banner, AdFormat.Interstitial], requests.Select(r => r.Format));
        // Set-up starts over from the moment the network is back: the first banner request comes
        // about 1 s later and the interstitial about 3 s later. The run of 4 s above covers both.
        Assert.Equal(1f, (float)requests[0].RealTime - backAt, 1);
        Assert.Equal(3f, (float)requests[2].RealTime - backAt, 1);
        Assert.Equal(1, game.AdNetwork.InitializeCalls);
        Assert.Empty(game.Events("uniqueuser"));
    }

    [Fact]
    public void The_boot_goes_on_after_five_seconds_when_the_warm_up_never_reports()
    {
        // A negative frame count keeps the warm-up from ever reporting.
        using var game = ShellLaunch.Boot(platform: new PlatformOptions { WarmupFrames = -1 });

        var menuAt = game.UntilMenu(30f);

        // The usual 8 s plus the 5 s limit on waiting for the warm-up. The longer limit given to
        // UntilMenu leaves room for this.
        Assert.InRange(menuAt, 13f, 13f + (6 * Frame));
        Assert.Contains(game.Log, e => e.Message.Contains("warm-up did not report", StringComparison.Ordinal));
        Assert.Single(game.Events("uniqueuser"));
    }

    [Fact]
    public void With_ads_removed_the_boot_requests_no_ads_but_still_sets_the_network_up()
    {
        using var game = ShellLaunch.Boot(saved: new Dictionary<string, object> { [ShellKeys.RemoveAds] = 1 });

        game.UntilMenu();
        // Goes on past the menu so that a delayed request would also be seen.
        game.RunFor(5f);

        Assert.Empty(game.AdNetwork.Events);
        Assert.Equal(1, game.AdNetwork.InitializeCalls);
        Assert.Single(game.Events("uniqueuser"));
    }

    [Fact]
    public void Test_mode_from_the_settings_file_puts_every_placement_on_the_network_test_units()
    {
        var directory = Directory.CreateTempSubdirectory("garage-ads-");
        try
        {
            // The file must exist before the boot. Its units carry recognisable names, so a
            // placement that kept its configured unit would fail the checks below.
            File.WriteAllText(Path.Combine(directory.FullName, "ads.json"), """{ "testMode": true, "units": { "smallBanner": "prod/a", "largeBanner": "prod/b", "interstitial": "prod/c", "interstitialStatic": "prod/d", "interstitialReturning": "prod/e", "rewardedInterstitial": "prod/f", "rewarded": "prod/g" } }""");
            // The saved session key makes the boot request the returning-session placement too, so
            // its unit appears among the recorded events.
            using var game = ShellLaunch.Boot(dataDirectory: directory.FullName, saved: new Dictionary<string, object> { [ShellKeys.FirstSession] = 1 });

            game.UntilMenu();
            var ads = AdsManager.Instance!;

            // Passes the id as the message, so a failure names the unit that was not replaced.
            Assert.All(
                new[] { ads.smallBannerID, ads.largeBannerID, ads.interstitialID, ads.interstitialStaticId, ads.interstitialRessessionID, ads.interstitialRewardedID, ads.admobRewardedID },
                id => Assert.True(AdTestUnits.IsTestUnit(id), id));
            Assert.All(game.AdNetwork.Events, e => Assert.True(AdTestUnits.IsTestUnit(e.UnitId), e.UnitId));
            Assert.Single(game.AdNetwork.TestDeviceIds);
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_logo_screen_shows_the_studio_panel_then_the_title_with_the_loading_circle()
    {
        using var game = ShellLaunch.Boot();
        game.Step();

        Assert.True(game.IsShown("LogoPanel1"));
        Assert.False(game.IsShown("LogoPanel2"));
        Assert.False(game.IsShown("LoadingCircle"));

        // Runs past the change of panels, which the first frame must not show yet.
        game.RunFor(1.3f);
        Assert.False(game.IsShown("LogoPanel1"));
        Assert.True(game.IsShown("LogoPanel2"));
        Assert.True(game.IsShown("LoadingCircle"));
        Assert.Contains(GameName.Title, game.ShownTexts());
        Assert.Equal(1f, Garage.Engine.Time.timeScale);
    }

    [Fact]
    public void The_returning_session_curtain_covers_the_screen_until_its_ad_is_shown_and_the_ad_card_goes_on_top()
    {
        using var game = ShellLaunch.Boot(saved: new Dictionary<string, object> { [ShellKeys.FirstSession] = 1 });

        game.RunUntil(() => Ressionpanel.instance?.resessionCanvas?.activeSelf == true, 10f, "the returning-session curtain");
        Assert.True(game.IsShown("ResessionCanvas"));
        Assert.Contains("A short ad is coming…", game.ShownTexts());

        game.RunUntil(() => game.AdNetwork.Card != null, 10f, "the ad card");
        // The curtain has to be gone by the time the card is up, leaving the card as the top layer
        // with its close button within reach.
        Assert.False(game.IsShown("ResessionCanvas"));
        Assert.True(game.IsShown("AdCard"));
        Assert.Contains("Ad", game.ShownTexts());

        game.Tap("AdCard/Close");
        Assert.Null(game.AdNetwork.Card);
        Assert.False(game.IsShown("AdCard"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Over_two_launches_on_one_save_the_unique_user_is_reported_only_by_an_online_first_launch(bool firstOnline, int uniqueUsers)
    {
        // One store serves both launches, so what the first saves decides how the second behaves.
        // The first game is disposed before the second starts.
        var save = new Garage.Engine.Settings.MemorySettingsStore();
        var reported = 0;
        using (var first = Garage.Testing.GameDriver.Launch(new DriverOptions { Store = save, Online = firstOnline }))
        {
            first.UntilMenu();
            reported += first.Events("uniqueuser").Count;
            Assert.Equal(0, first.AdNetwork.Count("show", AdFormat.Interstitial));
        }

        using var second = Garage.Testing.GameDriver.Launch(new DriverOptions { Store = save });
        second.UntilMenu();
        reported += second.Events("uniqueuser").Count;

        Assert.Equal(uniqueUsers, reported);
        // Holds for both rows: the second launch counts as a returning session even when the first
        // was offline. With an offline first launch the total of unique users therefore stays 0.
        Assert.Equal(1, second.AdNetwork.Count("show", AdFormat.Interstitial));
        Assert.Equal(second.Get<AdsManager>("AdsManager").interstitialRessessionID, second.AdNetwork.Events.First(e => e.Kind == "show").UnitId);
    }
}
