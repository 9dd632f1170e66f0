/*
 * Holds one settable string per placement, which AdSettings nests under Units to keep the ids
 * apart from its test-mode switch.
 */
namespace Garage.Game.Shell;

/// <summary>The unit ids of the seven ad placements.</summary>
public sealed class AdUnitIds
{
    public string SmallBanner { get; set; } = "";
    public string LargeBanner { get; set; } = "";
    public string Interstitial { get; set; } = "";
    public string InterstitialStatic { get; set; } = "";
    public string InterstitialReturning { get; set; } = "";
    public string RewardedInterstitial { get; set; } = "";
    public string Rewarded { get; set; } = "";
}
