using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// Stands in for a shop's own steps until they are built: each press of its button finishes the
/// current task of the shop in play and marks the next; after the last one the end characters come.
/// It stays out of the way of the shops that play their own steps.
/// </summary>
public class PlaceholderShopStage : Behaviour
{
    public UIManager? uIHandler;
    public GameObject? endCharacters;

    /// <summary>Station indexes of the shops whose own steps are built.</summary>
    public List<int> stationsWithSteps = [];

    private int _done;

    protected override void OnEnable() => HideInBuiltShops();

    protected override void Update() => HideInBuiltShops();

    private void HideInBuiltShops()
    {
        if (uIHandler != null && stationsWithSteps.Contains(uIHandler.currentLevelNo))
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>The task rows of the shop in play, in order (the current level's in the two modes).</summary>
    public List<int> Tasks()
    {
        var tasks = new List<int>();
        if (uIHandler == null || RepairStations.At(uIHandler.currentLevelNo) is not { } station
            || station.TaskPanel >= uIHandler.taskPanelData.Count)
        {
            return tasks;
        }
        var panel = uIHandler.taskPanelData[station.TaskPanel];
        if (!panel.isMode)
        {
            for (var row = 0; row < panel.tasksTick.Count; row++)
            {
                tasks.Add(row);
            }
            return tasks;
        }
        var level = UIManager.ModeLevelOf(station.TaskPanel);
        foreach (var entry in panel.tasksWithLevels)
        {
            if (entry.levelNo == level)
            {
                tasks.AddRange(entry.tasksNo);
            }
        }
        return tasks;
    }

    /// <summary>Finishes the current task.</summary>
    public void DoTask()
    {
        if (uIHandler == null || RepairStations.At(uIHandler.currentLevelNo) is not { } station)
        {
            return;
        }
        var tasks = Tasks();
        if (_done >= tasks.Count)
        {
            return;
        }
        uIHandler.TaskCompletedTick(station.TaskPanel, tasks[_done]);
        _done++;
        if (_done < tasks.Count)
        {
            uIHandler.PlaceTaskTick(station.TaskPanel, tasks[_done]);
            return;
        }
        gameObject.SetActive(false);
        endCharacters?.SetActive(true);
    }
}
