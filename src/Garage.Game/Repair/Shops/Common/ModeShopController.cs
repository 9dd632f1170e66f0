using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The level end of the car wash and the denting shop: rows for the current mode level's tasks, the
/// next level's lock opened, and no next-shop marker.
/// </summary>
public abstract class ModeShopController : StationController
{
    /// <summary>Level score by mode level - 1.</summary>
    public List<int> taskDistributedScore = [];

    /// <summary>The shop's task objects by task number; only the current level's are shown.</summary>
    public List<GameObject?> taskObjs = [];

    protected abstract string LevelKey { get; }

    protected abstract string LevelLockKey(int place);

    protected int CurrentLevel => Prefs.GetInt(LevelKey);

    protected override void Start()
    {
        CheckModeLevel();
        base.Start();
    }

    /// <summary>Shows the task objects of the current mode level only.</summary>
    public void CheckModeLevel()
    {
        Slots.ShowAll(taskObjs, false);
        foreach (var entry in LevelEntries())
        {
            foreach (var task in entry.tasksNo)
            {
                Slots.Show(taskObjs, task, true);
            }
        }
    }

    private IEnumerable<TasksNoInLevel> LevelEntries()
    {
        var level = CurrentLevel;
        foreach (var entry in TaskData?.tasksWithLevels ?? [])
        {
            if (entry.levelNo == level)
            {
                yield return entry;
            }
        }
    }

    protected override void CompleteLevel()
    {
        scoreDistrubution = [];
        allTasksObj = [];
        var level = CurrentLevel;
        var score = level >= 1 && level <= taskDistributedScore.Count ? taskDistributedScore[level - 1] : 0;
        var pictures = TaskData?.taskImgs ?? [];
        foreach (var entry in LevelEntries())
        {
            scoreDistrubution = DistributeScoreBetweenTasks(entry.tasksNo.Count, score);
            for (var j = 0; j < entry.tasksNo.Count; j++)
            {
                var task = entry.tasksNo[j];
                AddRow(task >= 0 && task < pictures.Count ? pictures[task] : null, scoreDistrubution[j]);
            }
        }
        Prefs.SetInt(LevelLockKey(level), 0);
        mainUIHandler?.GoToLevelCompletePanel(allTasksObj);
        AfterLevelComplete();
        ResettingPrefsForNextLevel();
    }

    protected virtual void AfterLevelComplete()
    {
    }

    protected abstract void WriteCompletionFlag();

    /// <summary>Car 1's completion flag and markers; played on car 2's map they stay as they are.</summary>
    public void ResettingPrefsForNextLevel()
    {
        if (!PlaysSecondCar)
        {
            WriteCompletionFlag();
            for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
            {
                Prefs.SetInt(RepairKeys.CurrentShop(shop), 0);
            }
        }
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
    }
}
