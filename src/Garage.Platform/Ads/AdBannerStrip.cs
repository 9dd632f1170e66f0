/*
 * Keeps a banner's drawn strip in step with its visibility. Refresh builds the strip the first
 * time the banner is visible, stores it on the banner and afterwards just switches it on or off.
 * Build chooses between a wide standard strip and a larger box, and falls back to a bare mark when
 * the look has no panel.
 */
using System.Numerics;
using Garage.Engine;

namespace Garage.Platform.Ads;

/// <summary>The drawn strip of a banner placement, shown exactly while the banner is visible.</summary>
internal static class AdBannerStrip
{
    private const string Slogan = "Fun games for kids!";

    /// <summary>
    /// Call it after a change of visibility. Size, position, test mark and look are read when the
    /// strip is built, so later changes to them don't reach an existing strip.
    /// </summary>
    public static void Refresh(BannerView banner, AdLook look)
    {
        if (banner.IsDestroyed || !GameEngine.HasCurrent)
        {
            return;
        }
        if (banner.Strip == null || banner.Strip.IsDestroyed)
        {
            // A banner that hasn't been shown yet costs no objects.
            if (!banner.IsVisible)
            {
                return;
            }
            banner.Strip = Build(banner, look);
        }
        banner.Strip.SetActive(banner.IsVisible);
    }

    private static GameObject Build(BannerView banner, AdLook look)
    {
        var standard = banner.Size == BannerSize.Standard;
        var canvas = AdUi.Canvas(standard ? "AdBanner" : "AdBannerLarge", AdUi.BannerCanvasOrder);
        var size = standard ? new Vector2(960, 150) : new Vector2(600, 500);
        var anchor = banner.Position == BannerPosition.Top ? new Vector2(0.5f, 1f) : new Vector2(1f, 0f);
        // Moves the centre inward by half the size so the strip's edges meet the screen's: a
        // standard one sits at (0, -75) from the top centre, or (-480, 75) from the bottom right
        // corner.
        var offset = banner.Position == BannerPosition.Top ? new Vector2(0, -size.Y / 2) : new Vector2(-size.X / 2, size.Y / 2);
        var strip = AdUi.Picture("Strip", canvas, anchor, offset, size, look.Panel, new Color(1f, 0.85f, 0.3f)).gameObject;
        var mark = banner.IsTestAd ? "Test ad" : "Ad";
        var middle = new Vector2(0.5f, 0.5f);
        // Without a panel picture the strip is a plain coloured box, so the mark fills it and the
        // tag, icon and slogan are left out.
        if (look.Panel == null)
        {
            AdUi.Text("Label", strip, mark, standard ? 56 : 72, middle, Vector2.Zero, size, new Color(0.2f, 0.15f, 0.05f));
            return canvas;
        }
        var tagSize = new Vector2(banner.IsTestAd ? 190 : 110, 64);
        // Keeps the tag's left edge at a fixed margin whatever its width: a standard "Ad" tag is
        // centred at -480 + 40 + 55 = -385.
        var tagAt = standard
            ? new Vector2((-size.X / 2) + 40 + (tagSize.X / 2), 0)
            : new Vector2((-size.X / 2) + 50 + (tagSize.X / 2), (size.Y / 2) - 60);
        AdUi.Picture("Tag", strip, middle, tagAt, tagSize, look.Tag, new Color(1f, 0.82f, 0.25f)).raycastTarget = false;
        AdUi.Text("Label", strip, mark, 36, middle, tagAt + new Vector2(0, 3), tagSize, look.Ink);
        if (standard)
        {
            // Continues from the tag's right edge: -385 + 55 + 80 = -250 for "Ad". The slogan's
            // 600-wide box then starts 60 right of the icon's centre, just past its half width of
            // 55.
            var iconAt = tagAt.X + (tagSize.X / 2) + 80;
            Icon(strip, look, new Vector2(iconAt, 0), 110);
            AdUi.Text("Slogan", strip, Slogan, 52, middle, new Vector2(iconAt + 60 + 300, 0), new Vector2(600, 100), look.Ink).alignment = Garage.Engine.Rendering.TextAnchor.MiddleLeft;
        }
        else
        {
            Icon(strip, look, new Vector2(0, 20), 240);
            AdUi.Text("Slogan", strip, Slogan, 48, middle, new Vector2(0, -170), new Vector2(540, 80), look.Ink);
        }
        return canvas;
    }

    /// <summary>
    /// Draws nothing when the look has no picture; the slogan keeps its place either way.
    /// </summary>
    private static void Icon(GameObject strip, AdLook look, Vector2 at, float side)
    {
        if (look.Picture == null)
        {
            return;
        }
        var icon = AdUi.Picture("Icon", strip, new Vector2(0.5f, 0.5f), at, new Vector2(side, side), look.Picture, Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
    }
}
