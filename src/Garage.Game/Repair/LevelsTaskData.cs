using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Game.Repair;

/// <summary>One shop's task list: row pictures, tick marks, tool side panels and the task-perform entries.</summary>
public sealed class LevelsTaskData
{
    public int levelNo;

    /// <summary>Row pictures, one per task row.</summary>
    public List<Image?> taskObjs = [];

    /// <summary>Picture of each task for the task-perform panel and the level-complete rows.</summary>
    public List<Sprite?> taskImgs = [];

    public List<string> taskDescriptions = [];

    /// <summary>The tool side panels.</summary>
    public List<GameObject?> taskExtensions = [];

    /// <summary>Tick marks, one per row; each one's parent carries the row's tick box image.</summary>
    public List<GameObject?> tasksTick = [];

    /// <summary>The shop's task-list panel; its first child carries the list's scroll view.</summary>
    public GameObject? taskPanelData;

    /// <summary>True for the car-wash and denting lists, whose tasks depend on the mode level.</summary>
    public bool isMode;

    public List<TasksNoInLevel> tasksWithLevels = [];
}
