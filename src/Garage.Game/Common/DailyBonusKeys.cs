namespace Garage.Game.Common;

/// <summary>Saved keys of the daily reward calendar.</summary>
public static class DailyBonusKeys
{
    /// <summary>1 = "Time" has been stored.</summary>
    public const string FirstStartStored = "Reward_Claim1";

    /// <summary>Date text of the first menu start.</summary>
    public const string FirstStart = "Time";

    /// <summary>1 = the calendar has been woken up (never cleared).</summary>
    public const string Woken = "Reward_Claim";

    /// <summary>Day number of the last claim.</summary>
    public const string LastReward = "LastReward";

    /// <summary>Time of the last claim, round-trip text ("O").</summary>
    public const string LastRewardTime = "LastRewardTime";

    /// <summary>Whole hours of the debug time offset at the last claim.</summary>
    public const string DebugTime = "DebugTime";
}
