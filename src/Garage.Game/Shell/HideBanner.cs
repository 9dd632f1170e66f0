using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Hides the small banner while its screen is on and the large one when it goes.</summary>
public class HideBanner : Behaviour
{
    protected override void OnEnable() => MediationAdsManager.instance?.HideSmallBanner();

    protected override void OnDisable() => MediationAdsManager.instance?.HideLargeBanner();

    public void Hidelarge() => MediationAdsManager.instance?.HideLargeBanner();
}
