/*
 * Answers ad calls without showing anything; CountAction's running counter is the one state that
 * changes.
 */
using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the ad facade until it lands.</summary>
public class MediationAdsManager : Behaviour
{
    static MediationAdsManager() => ClassState.Register(typeof(MediationAdsManager));

    public static MediationAdsManager? instance;

    public int counter;

    /// <summary>
    /// Drops the callback without running it, so a caller waiting for its reward gets no answer.
    /// </summary>
    public void ShowRewardedAdMob(Action reward) => _ = reward;

    public void ShowAdmobInterstitial()
    {
    }

    public void CountAction() => counter += 1;

    public void ShowSmallBanner()
    {
    }

    public void HideSmallBanner()
    {
    }

    public void ShowLargeBanner()
    {
    }

    public void HideLargeBanner()
    {
    }
}
