using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows one of its nine objects at random when it starts.</summary>
public class LevelSelectionRandomly : Behaviour
{
    public List<GameObject?> Levels = [];
    private int index;

    protected override void Start()
    {
        index = Rng.Range(0, Math.Min(9, Levels.Count));
        Slots.Show(Levels, index, true);
    }
}
