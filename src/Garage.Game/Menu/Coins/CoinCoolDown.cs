using Garage.Game.Common;

namespace Garage.Game.Menu.Coins;

/// <summary>
/// The 10-second cool-down of the free-coin buttons, on the total time since the button was used:
/// blocked only while 0 ≤ elapsed &lt; 10 s. A clock set back (negative elapsed) leaves the button free.
/// </summary>
public static class CoinCoolDown
{
    public const int Seconds = 10;
    public const string FreeText = "Free";

    public static bool IsBlocked(TimeSpan elapsed) => elapsed >= TimeSpan.Zero && elapsed < TimeSpan.FromSeconds(Seconds);

    /// <summary>The countdown while blocked: "0:" and the whole seconds left (3 s after a use: "0:7").</summary>
    public static string CountdownText(TimeSpan elapsed) => "0:" + (Seconds - (int)elapsed.TotalSeconds);

    /// <summary>Time since the saved use, or null when nothing readable is saved under the key.</summary>
    public static TimeSpan? SinceUse(string key) => DateText.TryReadKey(key, out var used) ? GameClock.Now - used : null;
}
