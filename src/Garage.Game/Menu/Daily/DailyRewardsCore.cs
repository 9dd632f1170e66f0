using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Menu.Daily;

/// <summary>The time base of the daily calendar: its clock, ticked by real frame time once initialised.</summary>
public abstract class DailyRewardsCore : Behaviour
{
    public DateTime now;
    public bool isInitialized;
    public bool isSingleton = true;
    public bool isErrorConnect;
    public string errorMessage = "";

    /// <summary>Raised when the clock is ready: error flag and message.</summary>
    public event Action<bool, string>? onInitialize;

    public void InitializeDate()
    {
        now = GameClock.Now;
        isInitialized = true;
    }

    public void RefreshTime() => now = GameClock.Now;

    public void TickTime()
    {
        if (isInitialized)
        {
            now = now.AddSeconds(Time.unscaledDeltaTime);
        }
    }

    protected void RaiseInitialize() => onInitialize?.Invoke(isErrorConnect, errorMessage);
}
