/*
 * Fixes where a banner sits, chosen at creation and read-only afterwards.
 */
namespace Garage.Platform.Ads;

public enum BannerPosition
{
    Top,
    BottomRight,
}
