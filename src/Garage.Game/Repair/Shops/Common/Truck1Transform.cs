using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The tow truck's mover: rolls while <see cref="Car_Transform"/> is set; stops itself 2.3 s after its start.</summary>
public class Truck1Transform : RollingMover
{
    static Truck1Transform() => ClassState.Register(typeof(Truck1Transform));

    public static bool Car_Transform;

    private static int _arrivals;

    protected override bool Rolling
    {
        get => Car_Transform;
        set => Car_Transform = value;
    }

    protected override int ArrivalsBegun => _arrivals;

    public override float StopAfter => 2.3f;

    /// <summary>The tyre shop's arrival starts the truck and its wheels rolling.</summary>
    public static void BeginArrival()
    {
        _arrivals++;
        TyreCar.Car_Tyre = true;
        Car_Transform = true;
    }

    /// <summary>The tyre shop's arrival stops the truck and its wheels.</summary>
    public static void EndArrival()
    {
        TyreCar.Car_Tyre = false;
        Car_Transform = false;
    }
}
