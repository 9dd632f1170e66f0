/*
 * Copies the row prefab into the container once per task, level by level in list order, and builds
 * nothing if either object is unset.
 */
using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>A catalogue of task pictures, filled from its lists when it starts.</summary>
public class TaskManagerUI : Behaviour
{
    public List<LevelsUIHandler> levelsObjs = [];
    public GameObject? objContainerHandler;
    public GameObject? objContainerPrefab;

    protected override void Start()
    {
        if (objContainerHandler == null || objContainerPrefab == null)
        {
            return;
        }
        foreach (var level in levelsObjs)
        {
            foreach (var task in level.noOfTasks)
            {
                var row = Objects.Instantiate(objContainerPrefab, objContainerHandler.transform);
                // Shows the copy even if the prefab is kept inactive as a template.
                row.SetActive(true);
                row.GetComponent<FillContainerObj>()?.SetObjInfo(task.taskImg, task.objName);
            }
        }
    }
}
