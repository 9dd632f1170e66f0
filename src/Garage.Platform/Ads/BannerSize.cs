namespace Garage.Platform.Ads;

public enum BannerSize
{
    /// <summary>The standard strip (320 × 50 dp).</summary>
    Standard,

    /// <summary>The medium rectangle (300 × 250 dp).</summary>
    MediumRectangle,
}
