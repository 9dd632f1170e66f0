namespace Garage.Platform.Ads;

/// <summary>A full-screen interstitial (also used for the rewarded interstitial, which has no reward event).</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(SimulatedAdNetwork network, string unitId)
        : base(network, unitId, AdFormat.Interstitial)
    {
    }
}
