using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The tyre shop's right pressure gauge: its class-wide countdown state. The shop's steps are built with the shop.</summary>
public class CarTyreTimerR : Behaviour
{
    static CarTyreTimerR() => ClassState.Register(typeof(CarTyreTimerR));

    public static bool timestop;
    public static bool TyreR_Air;
    public static int Seconds;
}
