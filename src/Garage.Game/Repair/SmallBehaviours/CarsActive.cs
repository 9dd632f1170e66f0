using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows its first car, and from 3.3 s after its first frame the second one only.</summary>
public class CarsActive : Behaviour
{
    public List<GameObject?> Car = [];

    protected override void Start() => Slots.Show(Car, 0, true);

    protected override void Update() => Invoke(nameof(t1), 3.3f);

    public void t1()
    {
        Slots.Show(Car, 1, true);
        Slots.Show(Car, 0, false);
        for (var i = 2; i <= 8; i++)
        {
            Slots.Show(Car, i, false);
        }
    }
}
