using Garage.Engine;

namespace Garage.Game.Menu.Daily;

/// <summary>Marks the daily calendar's object that the wake-up shows.</summary>
public class DailyReward : Behaviour
{
}
