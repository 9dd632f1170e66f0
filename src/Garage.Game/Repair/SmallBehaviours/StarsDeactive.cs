using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Hides its own object 3.5 s after it starts.</summary>
public class StarsDeactive : Behaviour
{
    protected override void Start() => Invoke(nameof(t1), 3.5f);

    public void t1() => gameObject.SetActive(false);
}
