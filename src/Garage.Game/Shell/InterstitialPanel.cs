/*
 * Runs an interstitial from the pacing check to the clean-up after it. CheckAdAvailable either
 * refuses and leaves the curtain down, or raises it, stores the callbacks and starts ShowRoutine,
 * which runs the before-ad work and then the ad action. AdEnds is the way back: it lowers the
 * curtain, runs the after-ad work and restores the banners noted at the start. Update ends a show
 * whose curtain has stayed up until its watch expires.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The interstitial curtain: decides whether an interstitial may show (pacing), covers the screen
/// 2 s of real time before the ad and takes the curtain away when it closes.
/// </summary>
public class InterstitialPanel : Behaviour
{
    static InterstitialPanel() => ClassState.Register(typeof(InterstitialPanel));

    public static InterstitialPanel? instance;

    public GameObject? interstitialCanvas;
    public List<GameObject> AdContent = [];
    public readonly List<Action> adsAction = [];
    public readonly List<Action> callAfterAd = [];
    public readonly List<Action> callBeforeAd = [];
    public bool hasLargeBanner;
    public bool hasSmallBanner;
    public Coroutine? adShow;

    private readonly CurtainWatch _watch = new();

    protected override void Awake()
    {
        KeptService.Claim(ref instance, this);
    }

    protected override void Update()
    {
        if (_watch.Expired(interstitialCanvas is { activeSelf: true }))
        {
            CurtainWatch.Report("interstitial curtain");
            // With an ads manager the forced end goes through its own close call; without one the
            // panel has to clean up by itself.
            if (AdsManager.Instance is { } ads)
            {
                ads.InterstitialClosed();
            }
            else
            {
                AdEnds();
            }
        }
    }

    /// <summary>Turns the interstitial curtain on or off (nothing when there is none).</summary>
    public static void SetCurtain(bool on) => instance?.interstitialCanvas?.SetActive(on);

    /// <summary>Starts an interstitial when pacing allows; answers whether it did.</summary>
    public bool CheckAdAvailable(Action adAction, Action? gameAction = null, Action? beforeAdAction = null)
    {
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            return Refuse(null);
        }
        // Noted before the banners are hidden further down, because AdEnds uses these flags to
        // decide which ones come back.
        hasLargeBanner = ads.isLargeBannerShowing;
        hasSmallBanner = ads.isSmallBannerShowing;
        if (ads.RemoveAds() || !ads.IsInternetConnection || !ads.IsAdmobInterstitialLoaded)
        {
            return Refuse(ads);
        }
        var facade = MediationAdsManager.instance;
        if (facade == null || facade.counter <= 0)
        {
            return Refuse(ads);
        }
        // Spends the whole count, not one step: a counter of 3 passes the check above and drops to
        // 0, so the next request is refused until the counter rises again.
        facade.counter = 0;
        ads.HideLargeAdmobBanner();
        ads.HideSmallAdmobBanner();
        if (!ads.IsAdmobInterstitialLoaded)
        {
            return Refuse(ads);
        }
        interstitialCanvas?.SetActive(true);
        callAfterAd.Clear();
        if (gameAction != null)
        {
            callAfterAd.Add(gameAction);
        }
        adsAction.Clear();
        callBeforeAd.Clear();
        if (beforeAdAction != null)
        {
            callBeforeAd.Add(beforeAdAction);
        }
        adsAction.Add(adAction);
        // Stops a show that is still waiting, since its routine would otherwise run the newly
        // stored callbacks on the old timing.
        StopCoroutine(adShow);
        adShow = StartCoroutine(ShowRoutine());
        return true;
    }

    /// <summary>The interstitial has closed: curtain off, after-ad work, banners back.</summary>
    public void AdEnds()
    {
        // When the end comes before the 2 s are over, this keeps the pending routine from showing
        // an ad after the curtain is gone.
        StopCoroutine(adShow);
        adShow = null;
        interstitialCanvas?.SetActive(false);
        SetContent(true);
        RunAndClear(callAfterAd);
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            return;
        }
        if (hasLargeBanner)
        {
            hasLargeBanner = false;
            ads.ShowLargeAdmobBanner();
        }
        if (hasSmallBanner)
        {
            hasSmallBanner = false;
            ads.ShowSmallAdmobBanner();
        }
        // A separate request for the large banner, honoured even if none was up before the ad;
        // Refuse drops it.
        if (ads.largeBanneronAd)
        {
            ads.largeBanneronAd = false;
            ads.ShowLargeAdmobBanner();
        }
    }

    private bool Refuse(AdsManager? ads)
    {
        if (ads != null)
        {
            ads.largeBanneronAd = false;
        }
        interstitialCanvas?.SetActive(false);
        SetContent(true);
        return false;
    }

    private IEnumerator ShowRoutine()
    {
        // Before-ad work runs at 1.5 s and the ad at 1.5 + 0.5 = 2 s, in real time, so a paused
        // game clock does not stall it.
        yield return new WaitForSecondsRealtime(1.5f);
        RunAndClear(callBeforeAd);
        yield return new WaitForSecondsRealtime(0.5f);
        SetContent(false);
        RunAndClear(adsAction);
    }

    private void SetContent(bool shown)
    {
        foreach (var item in AdContent)
        {
            item.SetActive(shown);
        }
    }

    private static void RunAndClear(List<Action> actions)
    {
        // Works on a copy and empties the list first, so an action may add to the same list
        // without breaking the loop; what it adds waits for the next run.
        var running = actions.ToArray();
        actions.Clear();
        foreach (var action in running)
        {
            action();
        }
    }
}
