using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The tyre shop's left pressure gauge: its class-wide countdown state. The shop's steps are built with the shop.</summary>
public class CarTyreTimerL : Behaviour
{
    static CarTyreTimerL() => ClassState.Register(typeof(CarTyreTimerL));

    public static bool timestop;
    public static bool TyreL_Air;
    public static int Seconds;
}
