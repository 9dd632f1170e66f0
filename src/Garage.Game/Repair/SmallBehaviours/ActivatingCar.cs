using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows one car after another: from 3.3 s after its first frame, the next one every frame.</summary>
public class ActivatingCar : Behaviour
{
    public List<GameObject?> Car = [];
    private int counter;

    protected override void Start() => Slots.Show(Car, counter, true);

    protected override void Update() => Invoke(nameof(t1), 3.3f);

    public void t1()
    {
        Slots.ShowAll(Car, false);
        Slots.Show(Car, counter, true);
        counter++;
        if (counter > 8)
        {
            counter = 0;
        }
    }
}
