using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows the start panel and its hint hand <see cref="Timer"/> seconds after it starts.</summary>
public class StartButtonDelay : Behaviour
{
    public GameObject? Start_Pannel;
    public GameObject? Hand;
    public float Timer;

    protected override void Start() => Invoke(nameof(t1), Timer);

    public void t1()
    {
        Start_Pannel?.SetActive(true);
        Hand?.SetActive(true);
    }
}
