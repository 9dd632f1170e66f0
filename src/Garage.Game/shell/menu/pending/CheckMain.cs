using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the older menu's panel flag until it lands.</summary>
public class CheckMain : Behaviour
{
    static CheckMain() => ClassState.Register(typeof(CheckMain));

    public static bool Check_Main;
}
