using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows one of its two task objects at random when it starts.</summary>
public class Task_Random : Behaviour
{
    public List<GameObject?> Tasks = [];
    private int index1;

    protected override void Start()
    {
        index1 = Rng.Range(0, Math.Min(2, Tasks.Count));
        Slots.Show(Tasks, index1, true);
    }
}
