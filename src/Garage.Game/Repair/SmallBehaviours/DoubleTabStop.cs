using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Hides its own object <see cref="Time"/> seconds after its first frame.</summary>
public class DoubleTabStop : Behaviour
{
    public float Time;

    protected override void Update() => Invoke(nameof(T1), Time);

    public void T1() => gameObject.SetActive(false);
}
