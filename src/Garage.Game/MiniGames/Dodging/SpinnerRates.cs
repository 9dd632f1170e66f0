namespace Garage.Game.MiniGames.Dodging;

/// <summary>The two wheel spinners of the dodging road, in degrees a second of game time (negative turns clockwise).</summary>
public static class SpinnerRates
{
    /// <summary>A car's wheel.</summary>
    public const float Tyre_Rotation = -200f;

    /// <summary>A fast wheel (the start panel's car).</summary>
    public const float RotateTyres = -800f;
}
