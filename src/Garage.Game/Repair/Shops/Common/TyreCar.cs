using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Spins a wheel about its own z axis at 200 degrees a second while <see cref="Car_Tyre"/> is set.</summary>
public class TyreCar : Behaviour
{
    public const float DegreesPerSecond = 200f;

    static TyreCar() => ClassState.Register(typeof(TyreCar));

    public static bool Car_Tyre;

    protected override void Start() => Car_Tyre = true;

    protected override void Update()
    {
        if (Car_Tyre)
        {
            Spin.Turn(transform, DegreesPerSecond * Time.deltaTime);
        }
    }
}
