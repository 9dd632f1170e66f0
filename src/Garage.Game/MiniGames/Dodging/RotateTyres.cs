/*
 * Spins its object clockwise at 800 degrees a second through Spinner's Update.
 */
namespace Garage.Game.MiniGames.Dodging;

/// <summary>A fast wheel.</summary>
public class RotateTyres : Spinner
{
    public override float DegreesPerSecond => SpinnerRates.RotateTyres;
}
