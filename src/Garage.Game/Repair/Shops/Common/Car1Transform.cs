using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The customer car's mover: rolls while <see cref="Car_Transform"/> is set; stops itself 2.5 s after its start.</summary>
public class Car1Transform : RollingMover
{
    static Car1Transform() => ClassState.Register(typeof(Car1Transform));

    public static bool Car_Transform;

    private static int _arrivals;

    protected override bool Rolling
    {
        get => Car_Transform;
        set => Car_Transform = value;
    }

    protected override int ArrivalsBegun => _arrivals;

    public override float StopAfter => 2.5f;

    /// <summary>A shop arrival starts the car and its wheels rolling.</summary>
    public static void BeginArrival()
    {
        _arrivals++;
        TyreCar.Car_Tyre = true;
        Car_Transform = true;
    }

    /// <summary>A shop arrival stops the car and its wheels.</summary>
    public static void EndArrival()
    {
        TyreCar.Car_Tyre = false;
        Car_Transform = false;
    }
}
