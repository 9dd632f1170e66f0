namespace Garage.Game.MiniGames.Dodging;

/// <summary>A car wheel: -200 degrees a second.</summary>
public class Tyre_Rotation : Spinner
{
    public const float Rate = -200f;

    public override float DegreesPerSecond => Rate;
}
