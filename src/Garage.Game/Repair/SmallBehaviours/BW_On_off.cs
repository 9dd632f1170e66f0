using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Hides its own object 2 s after it starts.</summary>
public class BW_On_off : Behaviour
{
    protected override void Start() => Invoke(nameof(t1), 2f);

    public void t1() => gameObject.SetActive(false);
}
