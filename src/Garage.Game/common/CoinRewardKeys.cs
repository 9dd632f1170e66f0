namespace Garage.Game.Common;

/// <summary>Saved keys of the free-coin buttons and the low-coin warning.</summary>
public static class CoinRewardKeys
{
    /// <summary>Date text of the last use of the watch-a-video-for-coins button.</summary>
    public const string VideoButtonUsed = "HE";

    /// <summary>Date text of the last use of the free-coins button.</summary>
    public const string FreeCoinsButtonUsed = "HE1";

    /// <summary>1 = the low-coin warning was shown (cleared at every launch and when coins reach 100).</summary>
    public const string Warning = "Warning";
}
