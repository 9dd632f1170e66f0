namespace Garage.Game.Common;

/// <summary>Saved keys of the repair scene: progress, modes, restart, coins and the mode rewards.</summary>
public static class RepairKeys
{
    /// <summary>Coins.</summary>
    public const string Diamond = "Diamond";

    /// <summary>Leaderboard points.</summary>
    public const string LeaderboardScore = "LB_Score";

    public const string RateUs = "RateUs";
    public const string RateUsOnce = "RateUs_Once";

    /// <summary>Station index to enter at the next repair-scene start; -1 = none (open the map).</summary>
    public const string RestartLevel = "RepairGameRestartLevel";

    /// <summary>1 = the repair scene runs the car-wash mode.</summary>
    public const string CarWashMode = "car_wash";

    /// <summary>1 = the repair scene runs the denting mode.</summary>
    public const string CarDentingMode = "car_denting";

    /// <summary>Current car-wash level, 1..6.</summary>
    public const string CarWashLevel = "CarWashLevel";

    /// <summary>Current denting level, 1..4.</summary>
    public const string CarDentingLevel = "CarDentingLevel";

    public const int CarWashLastLevel = 6;
    public const int CarDentingLastLevel = 4;

    public const string ElectricianUnlocked = "Electrician_B_Locked";
    public const string ChassisRepairUnlocked = "ChassisRepair_B_Locked";
    public const string PaintShopUnlocked = "PaintShop_B_Locked";
    public const string FuelShopUnlocked = "FuelShop_B_Locked";

    /// <summary>The car colour used by the car-wash and denting modes.</summary>
    public const string CarSprite = "car_sprite";

    /// <summary>Shop completion flag "RepairCom1".."RepairCom7" by shop code.</summary>
    public static string ShopCompleted(int shopCode) => "RepairCom" + shopCode;

    /// <summary>Car 1's current-shop marker "C_L1".."C_L7" by shop code.</summary>
    public static string CurrentShop(int shopCode) => "C_L" + shopCode;

    /// <summary>Car 2's current-shop marker "C2_L1".."C2_L7" by shop code.</summary>
    public static string Car2CurrentShop(int shopCode) => "C2_L" + shopCode;

    /// <summary>Next-shop marker "L1".."L7" by shop code.</summary>
    public static string NextShop(int shopCode) => "L" + shopCode;

    /// <summary>Customer key "CC1".."CC7" by shop code.</summary>
    public static string Customer(int shopCode) => "CC" + shopCode;

    /// <summary>"LockedCar" n: 1 = car colour n is locked in the car-wash and denting modes.</summary>
    public static string LockedCar(int car) => "LockedCar" + car;

    /// <summary>Car-wash towel ownership of variant n.</summary>
    public static string Towel(int variant) => "P_Towel_" + variant;

    /// <summary>Denting towel ownership of variant n.</summary>
    public static string DentingTowel(int variant) => "P_Towel_2_" + variant;

    /// <summary>Water-flush ownership of variant n.</summary>
    public static string Flush(int variant) => "P_Flush_" + variant;

    /// <summary>Car-wash level lock by carousel place (from 0); 0 = open.</summary>
    public static string CarWashLevelLock(int place) => "CW_LevelLock" + place;

    /// <summary>Denting level lock by carousel place (from 0); 0 = open.</summary>
    public static string DentingLevelLock(int place) => "CDenting_LevelLock" + place;

    /// <summary>Number of shop codes (1..7).</summary>
    public const int ShopCount = 7;
}
