// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
using Garage.Engine;

namespace Garage.Game.Shell;

public class MediationAdsManager : Behaviour
{
    public static MediationAdsManager? instance;

    public int counter;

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

    public void HideLargeBanner()
    {
    }
}
