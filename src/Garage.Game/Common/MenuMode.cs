namespace Garage.Game.Common;

/// <summary>Mode indices of the menu's mode carousel, as saved in "CurrentSelectedMode".</summary>
public static class MenuMode
{
    public const int CarWash = 0;
    public const int CarAssembly = 1;
    public const int CarRepairing = 2;
    public const int CarDenting = 3;

    public const int Count = 4;
}
