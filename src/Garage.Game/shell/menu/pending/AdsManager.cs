/*
 * Keeps the remove-ads state in Prefs, where RemoveAd counts watched videos and RemoveAds reads
 * the resulting flag; the banner calls do nothing.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the ad service until it lands: the remove-ads state and the busy flag.</summary>
public class AdsManager : Behaviour
{
    static AdsManager() => ClassState.Register(typeof(AdsManager));

    public static AdsManager? Instance;

    public bool actionwait;

    public bool RemoveAds() => Prefs.GetInt(MenuKeys.RemoveAds) != 0;

    /// <summary>
    /// Adds one video per call and sets the flag once the count reaches RemoveAdVideos. Further
    /// calls keep counting and set the same flag again.
    /// </summary>
    public void RemoveAd()
    {
        var watched = Prefs.GetInt(MenuKeys.RemoveAdCounter) + 1;
        Prefs.SetInt(MenuKeys.RemoveAdCounter, watched);
        if (watched >= MenuKeys.RemoveAdVideos)
        {
            Prefs.SetInt(MenuKeys.RemoveAds, 1);
        }
    }

    public void ShowSmallAdmobBanner()
    {
    }

    public void HideSmallAdmobBanner()
    {
    }

    public void ShowLargeAdmobBanner()
    {
    }

    public void HideLargeAdmobBanner()
    {
    }
}
