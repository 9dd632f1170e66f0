using Garage.Engine;
using Garage.Engine.Physics;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>
/// Lays the denting scene out for the level once, when it starts. Levels 1 to 3 each keep one task:
/// every listed object is hidden, then the level's damaged part and the third task, zone (with its
/// trigger on) and arrow of its tool are shown. Level 4 keeps the scene as it is; any other level
/// shows nothing.
/// </summary>
public class DentingModesInitializer : Behaviour
{
    /// <summary>The element of the task, zone and arrow lists that levels 1 to 3 play.</summary>
    public const int SingleTaskElement = 2;

    public List<GameObject?> componentObjs = [];
    public List<GameObject?> hammerTasks = [];
    public List<GameObject?> brushTasks = [];
    public List<GameObject?> weldingTasks = [];
    public List<GameObject?> hammerObjColliders = [];
    public List<GameObject?> brushObjColliders = [];
    public List<GameObject?> weldingObjColliders = [];
    public List<GameObject?> hammerTaskArrows = [];
    public List<GameObject?> weldingTaskArrows = [];
    public List<GameObject?> brushTaskArrows = [];

    protected override void Start()
    {
        var level = DentingLevel.Current;
        if (level != DentingLevel.AllTasks)
        {
            foreach (var list in (List<GameObject?>[])[componentObjs, hammerTasks, brushTasks, weldingTasks, hammerObjColliders,
                brushObjColliders, weldingObjColliders, hammerTaskArrows, weldingTaskArrows, brushTaskArrows])
            {
                foreach (var item in list)
                {
                    item?.SetActive(false);
                }
            }
        }
        switch (level)
        {
            case DentingLevel.HammerOnly:
                ShowTask(0, hammerTasks, hammerObjColliders, hammerTaskArrows);
                break;
            case DentingLevel.BrushOnly:
                ShowTask(1, brushTasks, brushObjColliders, brushTaskArrows);
                break;
            case DentingLevel.WeldOnly:
                ShowTask(2, weldingTasks, weldingObjColliders, weldingTaskArrows);
                break;
            default:
                break;
        }
    }

    private void ShowTask(int component, List<GameObject?> tasks, List<GameObject?> colliders, List<GameObject?> arrows)
    {
        Show(componentObjs, component);
        Show(tasks, SingleTaskElement);
        if (Show(colliders, SingleTaskElement)?.GetComponent<BoxCollider2D>() is { } trigger)
        {
            trigger.enabled = true;
        }
        Show(arrows, SingleTaskElement);
    }

    private static GameObject? Show(List<GameObject?> list, int index)
    {
        var item = index < list.Count ? list[index] : null;
        item?.SetActive(true);
        return item;
    }
}
