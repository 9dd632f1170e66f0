namespace Garage.Platform.Ads;

/// <summary>The network's published test units: they always fill and are labelled as test ads.</summary>
public static class AdTestUnits
{
    public const string Banner = "test-unit/banner";
    public const string Interstitial = "test-unit/interstitial";
    public const string Rewarded = "test-unit/rewarded";
    public const string RewardedInterstitial = "test-unit/rewarded-interstitial";

    public static bool IsTestUnit(string unitId) => unitId.StartsWith("test-unit/", StringComparison.Ordinal);
}
