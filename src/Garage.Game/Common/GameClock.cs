using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>
/// The local date and time the game goes by for cool-downs and the daily bonus. It follows the
/// device clock; a test pins it to a moment, after which it moves on with the engine's real time.
/// </summary>
public static class GameClock
{
    static GameClock() => ClassState.Register(typeof(GameClock));

    private static DateTime? pinned;
    private static double pinnedAtRealTime;

    public static DateTime Now
    {
        get
        {
            if (pinned is not { } moment)
            {
                return DateTime.Now;
            }
            return moment.AddSeconds(RealTime() - pinnedAtRealTime);
        }
    }

    /// <summary>Pins the clock to a moment from this frame on.</summary>
    public static void Set(DateTime moment)
    {
        pinned = moment;
        pinnedAtRealTime = RealTime();
    }

    /// <summary>Moves the clock on (or back, with a negative span), as a changed device clock would.</summary>
    public static void Advance(TimeSpan by) => Set(Now + by);

    private static double RealTime() => GameEngine.HasCurrent ? GameEngine.Current.Clock.RealTime : 0;
}
