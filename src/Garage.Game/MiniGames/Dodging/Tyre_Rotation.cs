/*
 * Spins its object clockwise at 200 degrees a second through Spinner's Update.
 */
namespace Garage.Game.MiniGames.Dodging;

/// <summary>A car wheel.</summary>
public class Tyre_Rotation : Spinner
{
    public override float DegreesPerSecond => SpinnerRates.Tyre_Rotation;
}
