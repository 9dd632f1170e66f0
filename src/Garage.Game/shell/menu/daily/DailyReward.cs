using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Marks the daily calendar's object that the wake-up shows.</summary>
public class DailyReward : Behaviour
{
}
