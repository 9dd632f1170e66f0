/*
 * Accepts analytics events and discards them, so calling it has no effect; Instance starts null
 * and this class never assigns it.
 */
using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the analytics service until it lands.</summary>
public class GameAnalyticsManager : Behaviour
{
    static GameAnalyticsManager() => ClassState.Register(typeof(GameAnalyticsManager));

    public static GameAnalyticsManager? Instance;

    public void CustomEvent(string eventName, Dictionary<string, object>? eventParams = null)
    {
        _ = eventName;
        _ = eventParams;
    }
}
