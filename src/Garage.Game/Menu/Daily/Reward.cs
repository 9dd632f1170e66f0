using Garage.Engine.Rendering;

namespace Garage.Game.Menu.Daily;

/// <summary>One day's prize of the daily calendar.</summary>
public sealed class Reward
{
    /// <summary>The prize's name.</summary>
    public string unit = "";

    /// <summary>Number of coins; 0 for a prize without a count.</summary>
    public int reward;

    public Sprite? sprite;
}
