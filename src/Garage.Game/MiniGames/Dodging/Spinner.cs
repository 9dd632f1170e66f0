using System.Numerics;
using Garage.Engine;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>Turns its object about its own z axis at a fixed rate of game time; the two wheel spinners differ only by the rate.</summary>
public abstract class Spinner : Behaviour
{
    /// <summary>Degrees a second of game time (negative turns clockwise, a wheel rolling right).</summary>
    public abstract float DegreesPerSecond { get; }

    protected override void Update()
    {
        var angles = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(angles.X, angles.Y, (angles.Z + (DegreesPerSecond * Time.deltaTime)) % 360f);
    }
}
