using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The level end of the five chained repair shops: analytics, one row per task, the panel and the
/// progress keys that open the next shop of the chain.
/// </summary>
public abstract class RepairShopController : StationController
{
    public int taskDistributedScore;

    /// <summary>Value of "Level_Completed_Name".</summary>
    protected abstract string LevelCompletedName { get; }

    protected abstract int ShopCode { get; }

    /// <summary>Shop code of the next shop of the chain (its next-shop marker is set).</summary>
    protected abstract int NextShopCode { get; }

    /// <summary>Unlock key of the next shop; none after the fuel station.</summary>
    protected abstract string? NextShopUnlockKey { get; }

    protected override void CompleteLevel()
    {
        Services.Event("Gameplay_LevelCompleted", "Level_Completed_Name", LevelCompletedName);
        var pictures = TaskData?.taskImgs ?? [];
        scoreDistrubution = DistributeScoreBetweenTasks(pictures.Count, taskDistributedScore);
        for (var task = 0; task < pictures.Count; task++)
        {
            AddRow(pictures[task], scoreDistrubution[task]);
        }
        mainUIHandler?.GoToLevelCompletePanel(allTasksObj);
        ResettingPrefsForNextLevel();
    }

    /// <summary>
    /// Car 1's progress for the next level. Played on car 2's map, car 1's flags, markers and unlock
    /// keys stay as they are: car 2's map writes car 2's own.
    /// </summary>
    public void ResettingPrefsForNextLevel()
    {
        if (!PlaysSecondCar)
        {
            Prefs.SetInt(RepairKeys.ShopCompleted(ShopCode), 1);
            for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
            {
                Prefs.SetInt(RepairKeys.CurrentShop(shop), 0);
                Prefs.SetInt(RepairKeys.NextShop(shop), shop == NextShopCode ? 1 : 0);
            }
            if (NextShopUnlockKey != null)
            {
                Prefs.SetInt(NextShopUnlockKey, 1);
            }
        }
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
    }
}
