namespace Garage.Game.Common;

/// <summary>
/// Where the ad network's banner strips sit on the 1920×1080 design screen (centre at 0, 0, y up),
/// so every screen lays its titles, counters and controls out of their way: the small banner is a
/// 960×150 strip at the top middle, the large one a 600×500 block in the lower right corner.
/// </summary>
public static class BannerRoom
{
    /// <summary>Half the width of the small top strip: keep x beyond ± this, or stay below <see cref="TopStripBottom"/>.</summary>
    public const float TopStripHalfWidth = 480f;

    /// <summary>The lower edge of the small top strip.</summary>
    public const float TopStripBottom = 390f;

    /// <summary>The left edge of the large corner block.</summary>
    public const float CornerLeft = 360f;

    /// <summary>The upper edge of the large corner block.</summary>
    public const float CornerTop = -40f;
}
