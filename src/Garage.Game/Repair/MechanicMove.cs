using System.Numerics;
using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>Moves its object forward along its own z axis at 6 units per second of game time.</summary>
public class MechanicMove : Behaviour
{
    public const float Speed = 6f;

    protected override void Update()
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(
            transform.eulerAngles.Y * MathF.PI / 180f, transform.eulerAngles.X * MathF.PI / 180f, transform.eulerAngles.Z * MathF.PI / 180f));
        transform.Translate(forward * Speed * Time.deltaTime);
    }
}
