using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows the next star 0.4 s after it starts.</summary>
public class Star : Behaviour
{
    public GameObject? S2;

    protected override void Start() => Invoke(nameof(t1), 0.4f);

    public void t1() => S2?.SetActive(true);
}
