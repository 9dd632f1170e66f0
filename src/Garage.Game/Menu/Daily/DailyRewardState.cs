namespace Garage.Game.Menu.Daily;

/// <summary>State of one day item of the daily calendar.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE = 0,
    UNCLAIMED_UNAVAILABLE = 1,
    CLAIMED = 2,
}
