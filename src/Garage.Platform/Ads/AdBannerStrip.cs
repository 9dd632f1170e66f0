using System.Numerics;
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
            banner.Strip = Build(banner);
        }
        banner.Strip.SetActive(banner.IsVisible);
    }

    private static GameObject Build(BannerView banner)
    {
        var standard = banner.Size == BannerSize.Standard;
        var canvas = AdUi.Canvas(standard ? "AdBanner" : "AdBannerLarge", AdUi.BannerCanvasOrder);
        var size = standard ? new Vector2(960, 150) : new Vector2(600, 500);
        var anchor = banner.Position == BannerPosition.Top ? new Vector2(0.5f, 1f) : new Vector2(1f, 0f);
        var offset = banner.Position == BannerPosition.Top ? new Vector2(0, -size.Y / 2) : new Vector2(-size.X / 2, size.Y / 2);
        var strip = AdUi.Image("Strip", canvas, anchor, offset, size, new Color(1f, 0.85f, 0.3f));
        AdUi.Text("Label", strip.gameObject, banner.IsTestAd ? "Test ad" : "Ad", standard ? 56 : 72, new Vector2(0.5f, 0.5f), Vector2.Zero, size, new Color(0.2f, 0.15f, 0.05f));
        return canvas;
    }
}
