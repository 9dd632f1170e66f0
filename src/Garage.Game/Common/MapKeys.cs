namespace Garage.Game.Common;

/// <summary>Saved keys of the garage maps and the older mode screen beyond the repair progress keys.</summary>
public static class MapKeys
{
    /// <summary>0 or missing: the new-car notice is not shown yet; 1 shown by car 1's map; -1 seen by the assembly entry.</summary>
    public const string PlayedFullGame = "PlayedFullGame";

    /// <summary>1 = the second assembly car is open.</summary>
    public const string UnlockedCars = "UnlockedCars";

    /// <summary>Number of assembly stages done (6 = all).</summary>
    public const string AssemblyUnlockedLevels = "AssemblyUnlockedLevels";

    /// <summary>Assembly stage key "L_Task1".."L_Task6" (car 1).</summary>
    public static string AssemblyStage(int stage) => "L_Task" + stage;

    /// <summary>Assembly stage key "Car2_L_Task1".."Car2_L_Task6" (car 2).</summary>
    public static string Car2AssemblyStage(int stage) => "Car2_L_Task" + stage;

    /// <summary>Older mode key "modes0_unlocked".."modes2_unlocked"; 1 = open.</summary>
    public static string ModeUnlocked(int mode) => "modes" + mode + "_unlocked";

    /// <summary>"LockedCar0".."LockedCar4": 1 = locked, 0 = open.</summary>
    public static string LockedCar(int car) => "LockedCar" + car;

    public const int AssemblyStages = 6;
    public const int Cars = 5;
}
