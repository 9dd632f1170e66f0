using System.Numerics;
using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>Turns its object steadily in real time (loading spinners, wheels), so it keeps turning during a pause.</summary>
public class Spin : Behaviour
{
    /// <summary>Degrees a second; positive turns counter-clockwise.</summary>
    public float degreesPerSecond = 180f;

    protected override void Update()
    {
        var angles = transform.localEulerAngles;
        var z = (angles.Z + (degreesPerSecond * Time.unscaledDeltaTime)) % 360f;
        transform.localEulerAngles = new Vector3(angles.X, angles.Y, z);
    }
}
