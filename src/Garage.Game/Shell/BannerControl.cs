/*
 * Sets the banners and asks for an interstitial whenever the object is enabled, steered by the
 * public flags. A pass first handles the optional small banner, at once or 2 s later. OnStart then
 * picks between a branch that repeats on every enable and one that completes only once. If
 * AdsManager or MediationAdsManager is absent, OnEnable does nothing, while the public methods
 * need only the latter.
 */
using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Places the banners of a screen, and asks for its interstitial, when the screen is enabled.</summary>
public class BannerControl : Behaviour
{
    public bool bannerLarge;
    public bool ShowInterstitial = true;
    public bool OnStart;
    public bool showBannerOnly;
    public bool bannerwithDelay;
    /// <summary>
    /// Set only at the end of the OnStart branch, so an enable that returned early for want of the
    /// ad services does not use up the single run.
    /// </summary>
    private bool once;

    protected override void OnEnable()
    {
        var ads = AdsManager.Instance;
        var facade = MediationAdsManager.instance;
        if (ads == null || facade == null)
        {
            return;
        }
        // This comes before the check of once, so it repeats on later enables too. The hides below
        // run immediately, so the small banner still appears 2 s after them.
        if (bannerwithDelay)
        {
            Invoke(nameof(DelayInBAnner), 2f);
        }
        if (showBannerOnly)
        {
            facade.ShowSmallBanner();
        }
        if (!OnStart)
        {
            if (bannerLarge)
            {
                if (ShowInterstitial)
                {
                    facade.HideLargeBanner();
                    facade.HideSmallBanner();
                    ads.largeBanneronAd = true;
                }
                else
                {
                    facade.ShowLargeBanner();
                    facade.HideSmallBanner();
                }
            }
            if (ShowInterstitial)
            {
                facade.ShowAdmobInterstitial();
                facade.CountAction();
            }
            return;
        }
        if (once)
        {
            return;
        }
        if (bannerLarge)
        {
            if (ShowInterstitial)
            {
                facade.HideLargeBanner();
            }
            else
            {
                facade.ShowLargeBanner();
            }
            facade.HideSmallBanner();
        }
        if (ShowInterstitial)
        {
            facade.HideLargeBanner();
            facade.HideSmallBanner();
            var panel = InterstitialPanel.instance;
            // With no panel, or when the panel answers false, the curtain is lowered here so that
            // it does not stay over the screen.
            if (panel == null || !panel.CheckAdAvailable(MediationAdsManager.ShowInterstitialAd, ads.ShowLargeAdmobBanner))
            {
                InterstitialPanel.SetCurtain(false);
            }
        }
        once = true;
    }

    /// <summary>Shows the large banner and hides the small one, or the other way round.</summary>
    public void Large(bool show)
    {
        var facade = MediationAdsManager.instance;
        if (facade == null)
        {
            return;
        }
        if (show)
        {
            facade.HideSmallBanner();
            facade.ShowLargeBanner();
        }
        else
        {
            facade.HideLargeBanner();
            facade.ShowSmallBanner();
        }
    }

    public void HideLargeBanner() => MediationAdsManager.instance?.HideLargeBanner();

    public void DelayInBAnner() => MediationAdsManager.instance?.ShowSmallBanner();
}
