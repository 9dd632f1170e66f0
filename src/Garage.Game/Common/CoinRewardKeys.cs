namespace Garage.Game.Common;

/// <summary>Saved keys of the free-coin buttons.</summary>
public static class CoinRewardKeys
{
    /// <summary>Date text of the last use of the watch-a-video-for-coins button.</summary>
    public const string VideoButtonUsed = "HE";

    /// <summary>Date text of the last use of the free-coins button.</summary>
    public const string FreeCoinsButtonUsed = "HE1";
}
