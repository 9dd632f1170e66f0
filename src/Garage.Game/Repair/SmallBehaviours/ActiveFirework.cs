using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>4 s after it starts: the stars give way to the level-complete board and the fireworks.</summary>
public class ActiveFirework : Behaviour
{
    public GameObject? Stars;
    public GameObject? B_LC;
    public GameObject? FireWork;

    protected override void Start()
    {
        Invoke(nameof(t1), 4f);
        Invoke(nameof(t2), 4f);
    }

    public void t1()
    {
        Stars?.SetActive(false);
        B_LC?.SetActive(true);
    }

    public void t2() => FireWork?.SetActive(true);
}
