namespace Garage.Platform.Ads;

/// <summary>A rewarded video: the reward event comes when its countdown has run out, before the close.</summary>
public sealed class RewardedAd : FullScreenAd
{
    internal RewardedAd(SimulatedAdNetwork network, string unitId)
        : base(network, unitId, AdFormat.Rewarded)
    {
    }

    public event Action? RewardEarned;

    internal void RaiseRewardEarned() => RewardEarned?.Invoke();
}
