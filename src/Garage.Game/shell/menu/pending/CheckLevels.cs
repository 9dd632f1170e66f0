using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the older menu's panel flag until it lands.</summary>
public class CheckLevels : Behaviour
{
    static CheckLevels() => ClassState.Register(typeof(CheckLevels));

    public static bool Check_Levels;
}
