using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The car-wash level being played, as saved.</summary>
internal static class CarWashLevel
{
    public static int Current => Prefs.GetInt(RepairKeys.CarWashLevel);
}
