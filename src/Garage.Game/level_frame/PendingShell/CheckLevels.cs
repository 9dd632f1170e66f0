// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
using Garage.Engine;

namespace Garage.Game.Shell;

public class CheckLevels : Behaviour
{
    public static bool Check_Levels;
}
