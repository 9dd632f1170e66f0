/*
 * Takes ads from set-up through request, display and closing. AdBoot waits for the WebView, sets
 * up the network, spaces out the first requests and then loads the main menu, online or offline.
 * Request methods create an ad, attach its handlers and start loading; Show methods run later and
 * check that the ad is ready. Network events pass through the dispatcher and set flags or tell the
 * curtain panels what happened. CheckInitialization guards most calls and can itself start
 * LateSetup, so reading it may have an effect. Ad removal and the first-session mark are kept in
 * Prefs.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;
using Garage.Game.Common;
using Garage.Platform;
using Garage.Platform.Ads;

namespace Garage.Game.Shell;

/// <summary>
/// The persistent ad service of the boot scene: runs the ad boot that ends by loading the main menu,
/// owns the banners, interstitials and rewarded ads, and holds the remove-ads state. Every ad call
/// is guarded: a network failure inside one is swallowed and the call simply ends.
/// </summary>
public class AdsManager : Behaviour
{
    static AdsManager() => ClassState.Register(typeof(AdsManager));

    public static AdsManager? Instance;

    public string smallBannerID = "";
    public string largeBannerID = "";
    public string interstitialID = "";
    /// <summary>
    /// Takes the place of interstitialID and interstitialRessessionID on devices with 1024 MB of
    /// memory or less.
    /// </summary>
    public string interstitialStaticId = "";
    public string interstitialRessessionID = "";
    public string interstitialRewardedID = "";
    public string admobRewardedID = "";
    public bool enableTestMode;
    public bool enableAdsView = true;

    /// <summary>False for a copy added to a scene started directly (tests): no boot, set-up on first use.</summary>
    public bool runBootSequence = true;

    public bool actionwait;
    /// <summary>
    /// The last connection answer, refreshed by IsInternetConnection, by the boot and by
    /// CheckInitialization while ads are not set up.
    /// </summary>
    public bool isInternet;
    /// <summary>
    /// Means that set-up has been started, not that an ad has loaded; loading is checked separately
    /// for each ad.
    /// </summary>
    public bool isAdInitialized;
    /// <summary>
    /// Set by the banner's Loaded event. SetBanner ignores both show and hide until then.
    /// </summary>
    public bool SmallBannerOnceLoaded;
    public bool SmallLargeOnceLoaded;
    public bool isSmallBannerShowing;
    public bool isLargeBannerShowing;
    /// <summary>
    /// Cleared when a new rewarded video is requested and set by the network's reward event, so it
    /// speaks for the latest request.
    /// </summary>
    public bool rewardGiven;
    public bool largeBanneronAd;

    public BannerView? smallbannerView;
    public BannerView? largebannerView;
    public InterstitialAd? interstitial;
    public InterstitialAd? interstitialRessession;
    public InterstitialAd? interstitialRewarded;
    public RewardedAd? rewardedAdAdmob;

    /// <summary>Seconds of real time the boot waits for the WebView warm-up before it goes on without it.</summary>
    public const float WarmupTimeoutSeconds = 5f;

    private static SimulatedAdNetwork Network => PlatformServices.Current.Ads;

    private static MainThreadDispatcher Dispatcher => PlatformServices.Current.Dispatcher;

    protected override void Awake()
    {
        DeviceAccess.KeepScreenOn();
        KeptService.Claim(ref Instance, this);
    }

    protected override void Start()
    {
        // A copy that is not the claimed Instance must not boot, or a second boot would request
        // ads and load the main menu again.
        if (Instance == this && runBootSequence)
        {
            StartCoroutine(AdBoot());
        }
    }

    protected override void OnApplicationQuit() => DestroyAdmobAds();

    public bool RemoveAds() => Prefs.GetInt(ShellKeys.RemoveAds) != 0;

    /// <summary>One rewarded view towards removing ads; the third removes them.</summary>
    public void RemoveAd()
    {
        // The count is stored in Prefs, so views add up across sessions: a stored 2 becomes 3 here
        // and removes the ads.
        Prefs.SetInt(ShellKeys.RemoveAdCounter, Prefs.GetInt(ShellKeys.RemoveAdCounter) + 1);
        if (Prefs.GetInt(ShellKeys.RemoveAdCounter) >= 3)
        {
            // Hide the banners before storing the flag. SetBanner returns early once RemoveAds()
            // is true, so the other order would leave them on screen.
            HideLargeAdmobBanner();
            HideSmallAdmobBanner();
            Prefs.SetInt(ShellKeys.RemoveAds, 1);
        }
    }

    public bool IsInternetConnection
    {
        get
        {
            isInternet = DeviceAccess.IsOnline;
            return isInternet;
        }
    }

    /// <summary>True once the ads are set up; online, a first call starts the late set-up and answers true.</summary>
    public bool CheckInitialization
    {
        get
        {
            if (isAdInitialized)
            {
                return true;
            }
            isInternet = DeviceAccess.IsOnline;
            if (!isInternet)
            {
                return false;
            }
            // Answers true before the late set-up has produced any ad, which is why callers also
            // check for null and for a loaded ad. LateSetup sets isAdInitialized before its first
            // wait, so later reads do not start it again.
            StartCoroutine(LateSetup());
            return true;
        }
    }

    // Banners.
    public void ShowSmallAdmobBanner() => SetBanner(smallbannerView, SmallBannerOnceLoaded, show: true, ref isSmallBannerShowing);

    public void HideSmallAdmobBanner() => SetBanner(smallbannerView, SmallBannerOnceLoaded, show: false, ref isSmallBannerShowing);

    public void ShowLargeAdmobBanner() => SetBanner(largebannerView, SmallLargeOnceLoaded, show: true, ref isLargeBannerShowing);

    public void HideLargeAdmobBanner() => SetBanner(largebannerView, SmallLargeOnceLoaded, show: false, ref isLargeBannerShowing);

    /// <summary>Shows or hides a banner once it has loaded; nothing while ads are removed or switched off.</summary>
    private void SetBanner(BannerView? view, bool onceLoaded, bool show, ref bool showing)
    {
        // The checks run from left to right: with ads removed or switched off, CheckInitialization
        // is not read and starts no late set-up.
        if (RemoveAds() || !enableAdsView || !CheckInitialization || !onceLoaded || view == null)
        {
            return;
        }
        // Guard cannot be used here, because a lambda may not capture the ref parameter showing;
        // the same catch is written out instead.
        try
        {
            showing = show;
            if (show)
            {
                view.Show();
            }
            else
            {
                view.Hide();
            }
        }
        catch (Exception error)
        {
            Debug.Log($"Ad call failed and was skipped: {error.Message}");
        }
    }

    public void RequestAdmobSmallBanner()
    {
        // An existing view means the banner was already requested, so a repeated call, for example
        // from LateSetup, creates no second one.
        if (RemoveAds() || !enableAdsView || smallbannerView != null)
        {
            return;
        }
        Guard(() =>
        {
            smallbannerView = Network.CreateBanner(smallBannerID, BannerSize.Standard, BannerPosition.Top);
            // Attach the handler before Load, so that a quick answer is not missed.
            smallbannerView.Loaded += HandleAdLoaded;
            smallbannerView.Load();
            // Hidden straight after loading starts, so the banner does not appear until
            // ShowSmallAdmobBanner asks for it.
            smallbannerView.Hide();
        });
    }

    public void RequestAdmobLargeBanner()
    {
        if (RemoveAds() || !enableAdsView || largebannerView != null)
        {
            return;
        }
        Guard(() =>
        {
            // Same steps as the small banner, but with its own view, loaded flag and corner, so
            // the two can be shown independently.
            largebannerView = Network.CreateBanner(largeBannerID, BannerSize.MediumRectangle, BannerPosition.BottomRight);
            largebannerView.Loaded += HandleAdLoadedLarge;
            largebannerView.Load();
            largebannerView.Hide();
        });
    }

    // Interstitial.
    public void RequestAdmobInterstitial()
    {
        if (RemoveAds() || !enableAdsView)
        {
            return;
        }
        Guard(() =>
        {
            // The limit is inclusive: 1024 MB takes the static unit, 1025 MB the normal one. The
            // new ad replaces the one held in the field, which is how InterstitialClosed prepares
            // the next showing.
            interstitial = Network.CreateInterstitial(DeviceAccess.SystemMemoryMb <= 1024 ? interstitialStaticId : interstitialID);
            interstitial.Closed += HandleInterstitialClosed;
            interstitial.FailedToShow += HandleInterstitialFailedToShow;
            interstitial.Load();
        });
    }

    public bool IsAdmobInterstitialLoaded => enableAdsView && CheckInitialization && interstitial != null && interstitial.IsLoaded();

    public void ShowAdmobInterstitial()
    {
        if (RemoveAds())
        {
            return;
        }
        if (enableAdsView && CheckInitialization && IsAdmobInterstitialLoaded)
        {
            // The null-forgiving mark holds because IsAdmobInterstitialLoaded has just checked the
            // field. Guard covers a failure in Show itself.
            Guard(() => interstitial!.Show());
        }
    }

    // Returning-session interstitial.
    public void RequestAdmobInterstitialResession()
    {
        if (!enableAdsView || !CheckInitialization)
        {
            return;
        }
        // The curtain goes up before the ad exists. Closing, a failed load or a failed show takes
        // it down, and AdBoot lowers it before the menu in case no event arrives.
        Ressionpanel.SetCurtain(true);
        Guard(() =>
        {
            interstitialRessession = Network.CreateInterstitial(DeviceAccess.SystemMemoryMb <= 1024 ? interstitialStaticId : interstitialRessessionID);
            interstitialRessession.Closed += HandleResessionClose;
            interstitialRessession.FailedToLoad += HandleResessionFailed;
            interstitialRessession.FailedToShow += HandleResessionFailed;
            interstitialRessession.Load();
        });
    }

    public void ShowRessesionIfavailable()
    {
        if (RemoveAds())
        {
            return;
        }
        if (CheckInitialization && interstitialRessession != null && interstitialRessession.IsLoaded())
        {
            // Lower the curtain before showing the ad. If the ad is not loaded, the curtain is
            // left to the event handlers and the end of AdBoot.
            Ressionpanel.SetCurtain(false);
            ShowAdmobInterstitialResession();
        }
    }

    public void ShowAdmobInterstitialResession()
    {
        if (CheckInitialization && interstitialRessession != null && interstitialRessession.IsLoaded())
        {
            Guard(() => interstitialRessession.Show());
        }
    }

    // Rewarded video.
    public void RequestAdmobRewarded()
    {
        // The connection is asked separately because CheckInitialization keeps answering true
        // offline once set-up has started. RemoveAds is not asked, so rewarded videos can still be
        // requested after ads are removed.
        if (!IsInternetConnection || !CheckInitialization)
        {
            return;
        }
        // Clear the old result before the new ad can report, or the reward of the previous video
        // would seem to belong to this one.
        rewardGiven = false;
        RewardedAdController.SetCurtain(true);
        Guard(() =>
        {
            rewardedAdAdmob = Network.CreateRewarded(admobRewardedID);
            rewardedAdAdmob.RewardEarned += HandleUserEarnedReward;
            rewardedAdAdmob.Closed += HandleRewardedAdClosed;
            rewardedAdAdmob.FailedToShow += HandleRewardedAdFailedToShow;
            rewardedAdAdmob.Load();
        });
    }

    public bool isAdmobRewardedReady() => CheckInitialization && rewardedAdAdmob != null && rewardedAdAdmob.IsLoaded();

    /// <summary>
    /// Does nothing when no video was requested; isAdmobRewardedReady is the check for a loaded
    /// one.
    /// </summary>
    public void ShowAdmobRewardedAd() => Guard(() => rewardedAdAdmob?.Show());

    // Rewarded interstitial.
    public void RequestAdmobInterstitialRewarded()
    {
        if (!CheckInitialization || !enableAdsView)
        {
            return;
        }
        RewardedAdController.SetCurtain(true);
        Guard(() =>
        {
            // Created as an ordinary interstitial, so no reward event is attached. The controller
            // tells success from failure by which of the two handlers below calls it.
            interstitialRewarded = Network.CreateInterstitial(interstitialRewardedID);
            interstitialRewarded.Closed += HandleInterstitialClosedRewarded;
            interstitialRewarded.FailedToShow += HandleInterstitialRewardedFailedToShow;
            interstitialRewarded.Load();
        });
    }

    public bool IsRewardedAdmobLoaded => enableAdsView && CheckInitialization && interstitialRewarded != null && interstitialRewarded.IsLoaded();

    public void ShowAdmobInterstitialRewarded()
    {
        if (enableAdsView && CheckInitialization && IsRewardedAdmobLoaded)
        {
            Guard(() => interstitialRewarded!.Show());
        }
    }

    public void DestroyAdmobAds()
    {
        Guard(() =>
        {
            smallbannerView?.Destroy();
            largebannerView?.Destroy();
        });
    }

    // Network events. The network calls back on the main thread; a call from any other thread is
    // handed to the dispatcher, so game code only ever runs on the main thread.
    private void HandleAdLoaded() => Dispatcher.ExecuteInUpdate(() => SmallBannerOnceLoaded = true);

    private void HandleAdLoadedLarge() => Dispatcher.ExecuteInUpdate(() => SmallLargeOnceLoaded = true);

    private void HandleInterstitialClosed() => Dispatcher.RunOnMainThread(InterstitialClosed);

    // An interstitial that cannot be shown counts as closed, so its curtain never stays up.
    private void HandleInterstitialFailedToShow(string message) => Dispatcher.RunOnMainThread(InterstitialClosed);

    /// <summary>The interstitial is over (closed, or not shown): curtain off, next one requested, counter 0.</summary>
    internal void InterstitialClosed()
    {
        InterstitialPanel.instance?.AdEnds();
        // The next request is handed to the dispatcher instead of being made directly inside the
        // closing of the old ad. A failed show also comes through here, so it too leads to a new
        // request.
        Dispatcher.ExecuteInUpdate(RequestAdmobInterstitial);
        if (MediationAdsManager.instance != null)
        {
            MediationAdsManager.instance.counter = 0;
        }
    }

    private void HandleResessionClose() => Dispatcher.RunOnMainThread(() => Ressionpanel.SetCurtain(false));

    private void HandleResessionFailed(string message) => Dispatcher.RunOnMainThread(() => Ressionpanel.SetCurtain(false));

    /// <summary>
    /// Reward and closing are separate events: this one only records the reward, and the closing
    /// handler hands control to RewardedAdController.
    /// </summary>
    private void HandleUserEarnedReward() => Dispatcher.RunOnMainThread(() => rewardGiven = true);

    private void HandleRewardedAdClosed() => Dispatcher.RunOnMainThread(() => RewardedAdController.instance?.AdCloseByUser());

    // A video that cannot be shown is closed without a reward.
    private void HandleRewardedAdFailedToShow(string message) => Dispatcher.RunOnMainThread(() => RewardedAdController.instance?.AdCloseByUser());

    private void HandleInterstitialClosedRewarded() => Dispatcher.RunOnMainThread(() => RewardedAdController.instance?.OnRewardedInterStittialClose());

    // A rewarded interstitial that cannot be shown closes its curtain on the same schedule, but earns nothing.
    private void HandleInterstitialRewardedFailedToShow(string message) =>
        Dispatcher.RunOnMainThread(() => RewardedAdController.instance?.OnRewardedInterStittialFailedToShow());

    // Ad boot.
    private IEnumerator AdBoot()
    {
        yield return new WaitForSecondsRealtime(1f);
        var warmup = PlatformServices.Current.WebView;
        warmup.Warmup();
        var giveUpAt = Time.realtimeSinceStartup + WarmupTimeoutSeconds;
        // Ends on whichever comes first, the warm-up report or the time limit. Warm-up started at
        // 1.0 s gives up at 6.0 s, with 0.0001 s of tolerance in the comparison. Real time is
        // used, so the game's time scale does not stretch the wait.
        yield return new WaitUntil(() => warmup.IsOperationCompleted || Time.realtimeSinceStartup + 1e-4 >= giveUpAt);
        if (!warmup.IsOperationCompleted)
        {
            Debug.LogWarning($"WebView warm-up did not report within {WarmupTimeoutSeconds} s; the boot goes on without it.");
        }
        yield return null;
        if (enableTestMode)
        {
            UseTestUnits();
        }
        else
        {
            // Outside test mode the ads view is forced on; in test mode the configured value
            // stays, so ads can be switched off there.
            enableAdsView = true;
        }
        SmallBannerOnceLoaded = false;
        SmallLargeOnceLoaded = false;
        isInternet = DeviceAccess.IsOnline;
        if (!isInternet)
        {
            // Leaving the flag false lets CheckInitialization start LateSetup once the device is
            // online. The session mark is still written, so the next boot counts as a returning
            // one.
            isAdInitialized = false;
            Prefs.SetInt(ShellKeys.FirstSession, 1);
            yield return new WaitForSeconds(1.5f);
        }
        else
        {
            // Yielding the inner routine makes the boot wait for its end before the pause and the
            // first requests.
            yield return SetUpSdk();
            yield return new WaitForSeconds(1.5f);
            // Read before this method writes the key further down. A first run therefore sends the
            // "uniqueuser" event and requests no returning-session ad; later runs do the reverse,
            // unless ads are removed.
            var returning = Prefs.HasKey(ShellKeys.FirstSession);
            if (returning && !RemoveAds())
            {
                RequestAdmobInterstitialResession();
            }
            if (!returning)
            {
                PlatformServices.Current.EngineAnalytics.CustomEvent("uniqueuser", new Dictionary<string, object> { ["uniqueuserforgame"] = 1 });
            }
            // One-second gaps keep the requests from starting together: small banner after 1 s,
            // large after 2 s, interstitial after 3 s. The returning-session ad thus has about 4 s
            // to load before it is tried.
            yield return new WaitForSeconds(1f);
            RequestAdmobSmallBanner();
            yield return new WaitForSeconds(1f);
            RequestAdmobLargeBanner();
            yield return new WaitForSeconds(1f);
            RequestAdmobInterstitial();
            yield return new WaitForSeconds(1f);
            isAdInitialized = true;
            if (Prefs.HasKey(ShellKeys.FirstSession) && !RemoveAds())
            {
                // Shows the ad only if it has loaded by now; the boot does not wait longer for it.
                ShowRessesionIfavailable();
            }
            Prefs.SetInt(ShellKeys.FirstSession, 1);
            yield return new WaitForSeconds(1.5f);
        }
        // Both the online and offline paths end here. The curtains come down and running tweens
        // are stopped before the scene change, so no tween goes on working on objects of the scene
        // being left.
        InterstitialPanel.SetCurtain(false);
        Ressionpanel.SetCurtain(false);
        DOTween.KillAll();
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
    }

    /// <summary>The network's published test units for every placement, and this install as a test device.</summary>
    private void UseTestUnits()
    {
        // The ids are read when an ad is created, so this must run before the first request. Both
        // banner sizes share one test unit, and so do the three plain interstitials.
        smallBannerID = AdTestUnits.Banner;
        largeBannerID = AdTestUnits.Banner;
        interstitialID = AdTestUnits.Interstitial;
        interstitialStaticId = AdTestUnits.Interstitial;
        interstitialRessessionID = AdTestUnits.Interstitial;
        interstitialRewardedID = AdTestUnits.RewardedInterstitial;
        admobRewardedID = AdTestUnits.Rewarded;
        Guard(() => Network.SetTestDeviceIds([DeviceAccess.InstallId.ToUpperInvariant()]));
    }

    private IEnumerator SetUpSdk()
    {
        // Set before Initialize, so that a CheckInitialization read during the boot does not start
        // LateSetup beside it. The empty callback means nothing here waits for the network to
        // report ready.
        isAdInitialized = true;
        Guard(() => Network.Initialize(() => { }));
        yield return null;
    }

    /// <summary>
    /// The set-up for a start that was offline or skipped the boot. It requests the same banners
    /// and interstitial, 1, 2 and 3 seconds after set-up, but no returning-session ad, and loads no
    /// scene.
    /// </summary>
    private IEnumerator LateSetup()
    {
        isAdInitialized = true;
        yield return SetUpSdk();
        yield return new WaitForSeconds(1f);
        RequestAdmobSmallBanner();
        yield return new WaitForSeconds(1f);
        RequestAdmobLargeBanner();
        yield return new WaitForSeconds(1f);
        RequestAdmobInterstitial();
    }

    /// <summary>
    /// Catches only what is thrown during the call itself. Failures the network reports later
    /// arrive through the ad's own events.
    /// </summary>
    private void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Debug.Log($"Ad call failed and was skipped: {error.Message}");
        }
    }
}
