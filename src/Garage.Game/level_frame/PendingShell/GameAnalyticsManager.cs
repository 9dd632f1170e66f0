// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
using Garage.Engine;

namespace Garage.Game.Shell;

public class GameAnalyticsManager : Behaviour
{
    public static GameAnalyticsManager? Instance;

    public void CustomEvent(string eventName, Dictionary<string, object>? eventParams = null)
    {
        _ = eventName;
        _ = eventParams;
    }
}
