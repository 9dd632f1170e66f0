namespace Garage.Game.MiniGames.Dodging;

/// <summary>A fast wheel: -800 degrees a second.</summary>
public class RotateTyres : Spinner
{
    public const float Rate = -800f;

    public override float DegreesPerSecond => Rate;
}
