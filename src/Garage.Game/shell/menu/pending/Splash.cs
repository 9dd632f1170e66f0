using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the older menu's panel flag until it lands.</summary>
public class Splash : Behaviour
{
    static Splash() => ClassState.Register(typeof(Splash));

    public static bool Check_Splash;
}
