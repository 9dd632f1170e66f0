using Garage.Engine;

namespace Garage.Platform.Ads;

/// <summary>The drawn strip of a banner placement, shown exactly while the banner is visible.</summary>
internal static class AdBannerStrip
{
    public static void Refresh(BannerView banner)
    {
        if (banner.IsDestroyed || !GameEngine.HasCurrent)
        {
            return;
        }
        if (banner.Strip == null || banner.Strip.IsDestroyed)
        {
            if (!banner.IsVisible)
            {
                return;
            }
            banner.Strip = new GameObject(banner.Size == BannerSize.Standard ? "AdBanner" : "AdBannerLarge");
            Objects.DontDestroyOnLoad(banner.Strip);
        }
        banner.Strip.SetActive(banner.IsVisible);
    }
}
