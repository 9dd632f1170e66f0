using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The rewarded flow and its curtain: requests the ad (a rewarded interstitial under 2048 MB), waits
/// 7 s of real time, shows it when ready and runs the reward 1.01 s of game time after it closes,
/// only when earned. <see cref="AdsManager.actionwait"/> stays set until 3.51 s after the close.
/// </summary>
public class RewardedAdController : Behaviour
{
    static RewardedAdController() => ClassState.Register(typeof(RewardedAdController));

    public static RewardedAdController? instance;

    /// <summary>Real seconds the flow waits for the ad before it shows it or gives up.</summary>
    public const float LoadWaitSeconds = 7f;

    public GameObject? rewardedCanvas;
    public List<GameObject> AdContent = [];
    public readonly List<Action> Adshow = [];
    public bool hasLargeBanner;
    public bool hasSmallBanner;
    public Coroutine? showAd;
    public Coroutine? rewardedCoroutine;
    public Coroutine? AdClosed;
    public Coroutine? interstitialreward;

    private readonly CurtainWatch _watch = new();

    /// <summary>A rewarded interstitial closed and its reward has not run yet.</summary>
    private bool _closeEarned;

    protected override void Awake()
    {
        KeptService.Claim(ref instance, this);
    }

    protected override void Update()
    {
        var up = rewardedCanvas is { activeSelf: true } || AdsManager.Instance is { actionwait: true };
        if (_watch.Expired(up))
        {
            CurtainWatch.Report("rewarded curtain");
            LowerAsClosed();
        }
    }

    /// <summary>
    /// Ends the flow at once as a close would: an earned reward that is still due runs, the curtain
    /// goes, the banners come back and swipes work again.
    /// </summary>
    private void LowerAsClosed()
    {
        StopCoroutine(rewardedCoroutine);
        StopCoroutine(AdClosed);
        StopCoroutine(interstitialreward);
        rewardedCoroutine = AdClosed = interstitialreward = null;
        var ads = AdsManager.Instance;
        if (_closeEarned || ads is { rewardGiven: true })
        {
            RunReward();
        }
        Adshow.Clear();
        if (ads != null)
        {
            ads.rewardGiven = false;
        }
        AdLoadingFailed();
    }

    public static void SetCurtain(bool on) => instance?.rewardedCanvas?.SetActive(on);

    private static bool LowMemory => DeviceAccess.SystemMemoryMb < 2048;

    /// <summary>Starts the rewarded flow with the reward callback (replacing an earlier one).</summary>
    public void RequestAd(Action reward)
    {
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            return;
        }
        hasLargeBanner = ads.isLargeBannerShowing;
        hasSmallBanner = ads.isSmallBannerShowing;
        ads.isInternet = ads.IsInternetConnection;
        if (!ads.isInternet || !ads.CheckInitialization)
        {
            AdLoadingFailed();
            return;
        }
        if (hasLargeBanner)
        {
            ads.HideLargeAdmobBanner();
        }
        if (ads.isSmallBannerShowing)
        {
            ads.HideSmallAdmobBanner();
        }
        Adshow.Clear();
        Adshow.Add(reward);
        if (LowMemory)
        {
            ads.RequestAdmobInterstitialRewarded();
        }
        else
        {
            ads.RequestAdmobRewarded();
        }
        StopCoroutine(rewardedCoroutine);
        _watch.Restart();
        rewardedCoroutine = StartCoroutine(WaitAndShow());
    }

    /// <summary>The rewarded video has closed (or could not be shown).</summary>
    public void AdCloseByUser()
    {
        StopCoroutine(AdClosed);
        _watch.Restart();
        AdClosed = StartCoroutine(VideoClosed());
    }

    /// <summary>The rewarded interstitial has closed: closing counts as earning.</summary>
    public void OnRewardedInterStittialClose()
    {
        StopCoroutine(interstitialreward);
        _closeEarned = true;
        _watch.Restart();
        interstitialreward = StartCoroutine(InterstitialClosed(grantReward: true));
    }

    /// <summary>The rewarded interstitial could not be shown: the same close, without a reward.</summary>
    public void OnRewardedInterStittialFailedToShow()
    {
        StopCoroutine(interstitialreward);
        _watch.Restart();
        interstitialreward = StartCoroutine(InterstitialClosed(grantReward: false));
    }

    /// <summary>The ad is not shown: banners back, curtain off.</summary>
    public void AdLoadingFailed()
    {
        var ads = AdsManager.Instance;
        if (ads != null)
        {
            ads.actionwait = false;
        }
        RestoreBanners(ads);
        rewardedCanvas?.SetActive(false);
        SetContent(true);
    }

    private IEnumerator WaitAndShow()
    {
        yield return new WaitForSecondsRealtime(LoadWaitSeconds);
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            yield break;
        }
        if (LowMemory ? ads.IsRewardedAdmobLoaded : ads.isAdmobRewardedReady())
        {
            SetContent(false);
            ads.actionwait = true;
            if (LowMemory)
            {
                ads.ShowAdmobInterstitialRewarded();
            }
            else
            {
                ads.ShowAdmobRewardedAd();
            }
            yield break;
        }
        AdLoadingFailed();
    }

    private IEnumerator VideoClosed()
    {
        yield return new WaitForSeconds(0.01f);
        rewardedCanvas?.SetActive(true);
        yield return new WaitForSeconds(1f);
        var ads = AdsManager.Instance;
        if (ads != null && ads.rewardGiven)
        {
            ads.rewardGiven = false;
            RunReward();
        }
        yield return new WaitForSeconds(0.5f);
        rewardedCanvas?.SetActive(false);
        SetContent(true);
        RestoreBanners(ads);
        yield return new WaitForSeconds(2f);
        if (ads != null)
        {
            ads.actionwait = false;
        }
    }

    private IEnumerator InterstitialClosed(bool grantReward)
    {
        yield return new WaitForSeconds(0.01f);
        rewardedCanvas?.SetActive(true);
        yield return new WaitForSeconds(1f);
        if (grantReward)
        {
            RunReward();
        }
        yield return new WaitForSeconds(0.5f);
        rewardedCanvas?.SetActive(false);
        var ads = AdsManager.Instance;
        RestoreBanners(ads);
        SetContent(true);
        yield return new WaitForSeconds(2f);
        if (ads != null)
        {
            ads.actionwait = false;
        }
    }

    /// <summary>Runs the reward once: the callback is used up by the run.</summary>
    private void RunReward()
    {
        _closeEarned = false;
        var rewards = Adshow.ToArray();
        Adshow.Clear();
        foreach (var reward in rewards)
        {
            reward();
        }
    }

    private void RestoreBanners(AdsManager? ads)
    {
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
    }

    private void SetContent(bool shown)
    {
        foreach (var item in AdContent)
        {
            item.SetActive(shown);
        }
    }
}
