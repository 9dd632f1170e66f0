using Garage.Engine;
using Garage.Game.Repair.SmallBehaviours;

namespace Garage.Game.Repair;

/// <summary>Shows one of the first six customers, chosen at random, when it starts.</summary>
public class RandomCustomerSelection : Behaviour
{
    public int index;
    public List<GameObject?> Levels = [];

    protected override void Start()
    {
        index = Rng.Range(0, Math.Min(6, Levels.Count));
        Slots.Show(Levels, index, true);
    }
}
