using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows an object <see cref="time"/> seconds after it starts.</summary>
public class CheckMechanic : Behaviour
{
    public GameObject? Object;
    public float time;

    protected override void Start() => Invoke(nameof(t1), time);

    public void t1() => Object?.SetActive(true);
}
