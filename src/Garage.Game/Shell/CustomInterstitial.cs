using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>An in-house promo interstitial: one of two pictures by whether the promoted game is installed.</summary>
public class CustomInterstitial : Behaviour
{
    public GameObject? vosAd;
    public GameObject? kelmAd;
    public List<string> link = [];

    protected override void OnEnable()
    {
        var installed = InstalledApps.IsInstalled(ShellSettings.Promo.Pellix.Package);
        vosAd?.SetActive(installed);
        kelmAd?.SetActive(!installed);
    }

    /// <summary>Opens link number linkNo (counted from 0); a number outside the list does nothing.</summary>
    public void GoToLink(int linkNo)
    {
        if (linkNo >= 0 && linkNo < link.Count)
        {
            DeviceAccess.OpenUrl(link[linkNo]);
        }
    }

    public void ShowIntersttitial() => gameObject.SetActive(true);

    public void CloseInterstitial() => gameObject.SetActive(false);
}
