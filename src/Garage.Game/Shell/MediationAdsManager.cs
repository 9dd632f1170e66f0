using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The ad facade every screen calls: rewarded ads with a reward callback, interstitials paced by the
/// action counter, and the banners. Showing or closing an interstitial sets the counter back to 0.
/// </summary>
public class MediationAdsManager : Behaviour
{
    static MediationAdsManager() => ClassState.Register(typeof(MediationAdsManager));

    public static MediationAdsManager? instance;

    /// <summary>The action counter: an interstitial may show only while it is above 0.</summary>
    public int counter;

    protected override void Awake()
    {
        KeptService.Claim(ref instance, this);
    }

    protected override void Start()
    {
        if (instance == this)
        {
            counter += 1;
        }
    }

    /// <summary>Runs the rewarded flow; the reward runs about 1 s after the ad closes, only when earned.</summary>
    public void ShowRewardedAdMob(Action reward) => RewardedAdController.instance?.RequestAd(reward);

    public void ShowAdmobInterstitial()
    {
        var ads = AdsManager.Instance;
        if (ads == null || ads.RemoveAds())
        {
            return;
        }
        var panel = InterstitialPanel.instance;
        if (panel == null || !panel.CheckAdAvailable(ShowInterstitialAd))
        {
            InterstitialPanel.SetCurtain(false);
        }
    }

    public void CountAction() => counter += 1;

    public void ShowSmallBanner()
    {
        if (AdsManager.Instance is { } ads && !ads.RemoveAds())
        {
            ads.ShowSmallAdmobBanner();
        }
    }

    public void HideSmallBanner()
    {
        if (AdsManager.Instance is { } ads && !ads.RemoveAds())
        {
            ads.HideSmallAdmobBanner();
        }
    }

    public void ShowLargeBanner()
    {
        if (AdsManager.Instance is { } ads && !ads.RemoveAds())
        {
            ads.ShowLargeAdmobBanner();
        }
    }

    public void HideLargeBanner()
    {
        if (AdsManager.Instance is { } ads && !ads.RemoveAds())
        {
            ads.HideLargeAdmobBanner();
        }
    }

    /// <summary>The curtain's ad action: shows the interstitial, or ends it as if it had closed.</summary>
    internal static void ShowInterstitialAd()
    {
        var ads = AdsManager.Instance;
        if (ads == null)
        {
            InterstitialPanel.instance?.AdEnds();
            return;
        }
        if (ads.enableAdsView && ads.CheckInitialization && ads.IsAdmobInterstitialLoaded && !ads.RemoveAds())
        {
            ads.ShowAdmobInterstitial();
            return;
        }
        ads.InterstitialClosed();
    }
}
