using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Spins a wheel about its own z axis at <see cref="Speed"/> degrees a second, all the time.</summary>
public class TyreRotation_SpeedManual : Behaviour
{
    /// <summary>Degrees per second; negative turns the other way.</summary>
    public int Speed;

    protected override void Update() => Spin.Turn(transform, Speed * Time.deltaTime);
}
