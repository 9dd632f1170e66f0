/*
 * Names the denting levels and reads the saved one afresh on each access, for scene layout and
 * task order to branch on.
 */
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>The denting level being played, as saved.</summary>
internal static class DentingLevel
{
    public const int HammerOnly = 1;
    public const int BrushOnly = 2;
    public const int WeldOnly = 3;
    public const int AllTasks = 4;

    public static int Current => Prefs.GetInt(RepairKeys.CarDentingLevel);
}
