namespace Garage.Game.Common;

/// <summary>Saved keys of the main menu: coins, the start-up bonus, modes, levels, cars and the keys that steer the next scene.</summary>
public static class MenuKeys
{
    /// <summary>Coins.</summary>
    public const string Diamond = "Diamond";

    /// <summary>Leaderboard points.</summary>
    public const string LbScore = "LB_Score";

    /// <summary>1 = the start-up bonus was claimed.</summary>
    public const string Bonus = "Bonus";

    /// <summary>Mode index of the last mode entered (see <see cref="MenuMode"/>).</summary>
    public const string CurrentSelectedMode = "CurrentSelectedMode";

    /// <summary>1 = the repair scene opens straight into the car-wash shop.</summary>
    public const string CarWash = "car_wash";

    /// <summary>1 = the repair scene opens straight into the denting shop.</summary>
    public const string CarDenting = "car_denting";

    /// <summary>The chosen car's index.</summary>
    public const string CarSprite = "car_sprite";

    /// <summary>Chosen wash level, counted from 1 (0 = none yet).</summary>
    public const string CarWashLevel = "CarWashLevel";

    /// <summary>Chosen denting level, counted from 1 (0 = none yet).</summary>
    public const string CarDentingLevel = "CarDentingLevel";

    /// <summary>Lock key of a wash level: this prefix and the carousel place (1 = locked).</summary>
    public const string WashLevelLockPrefix = "CW_LevelLock";

    /// <summary>Lock key of a denting level: this prefix and the carousel place (1 = locked).</summary>
    public const string DentingLevelLockPrefix = "CDenting_LevelLock";

    /// <summary>Lock key of a car: this prefix and the car index (1 = locked).</summary>
    public const string LockedCarPrefix = "LockedCar";

    /// <summary>Open-mode key: this prefix and the mode index (1 = open).</summary>
    public const string ModeAvailablePrefix = "modesavailable";

    /// <summary>Videos it takes to remove ads.</summary>
    public const int RemoveAdVideos = 3;

    /// <summary>1 = the assembly stage keys were seeded.</summary>
    public const string CarAssemblyTasks = "CarAssemblyTasks";

    /// <summary>Car-wash levels of the wash carousel.</summary>
    public const int WashLevels = 6;

    /// <summary>Denting levels of the denting carousel.</summary>
    public const int DentingLevels = 4;

    /// <summary>Cars of the car carousel.</summary>
    public const int Cars = 5;

    /// <summary>Number of assembly stages per car.</summary>
    public const int AssemblyStages = 6;

    /// <summary>Number of modes of the older mode screen that the menu opens at every start.</summary>
    public const int OlderModes = 3;

    public static string WashLevelLock(int place) => WashLevelLockPrefix + place;

    public static string DentingLevelLock(int place) => DentingLevelLockPrefix + place;

    public static string LockedCar(int car) => LockedCarPrefix + car;

    public static string ModeAvailable(int mode) => ModeAvailableNames[mode];

    private static readonly NumberedKeys ModeAvailableNames = new(ModeAvailablePrefix, MenuMode.Count);

    /// <summary>"modes0_unlocked" .. "modes2_unlocked" of the older mode screen.</summary>
    public static string OlderModeUnlocked(int mode) => "modes" + mode + "_unlocked";

    /// <summary>One-hot stage key of the first assembly car, stage 1..6.</summary>
    public static string AssemblyStage(int stage) => "L_Task" + stage;

    /// <summary>One-hot stage key of the second assembly car, stage 1..6.</summary>
    public static string Car2AssemblyStage(int stage) => "Car2_L_Task" + stage;
}
