using System.Numerics;
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Turns a transform about its own z axis, keeping the angle within one turn.</summary>
internal static class Spin
{
    public static void Turn(Transform transform, float degrees)
    {
        var angles = transform.localEulerAngles;
        transform.localEulerAngles = new Vector3(angles.X, angles.Y, (angles.Z + degrees) % 360f);
    }
}
