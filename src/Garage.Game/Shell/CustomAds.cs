using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>An in-house promo strip whose buttons open links.</summary>
public class CustomAds : Behaviour
{
    public List<string> adsLinks = [];
    public string referID = "";

    protected override void Start()
    {
        if (AdsManager.Instance?.RemoveAds() == true)
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>Opens link number adNo (counted from 0); a number outside the list does nothing.</summary>
    public void AdClicked(int adNo)
    {
        if (adNo >= 0 && adNo < adsLinks.Count)
        {
            DeviceAccess.OpenUrl(adsLinks[adNo] + referID);
        }
    }
}
