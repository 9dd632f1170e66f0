using Garage.Engine;
using Garage.Engine.Audio;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Switches its own horn sound on <see cref="Horn_Start"/> seconds after it starts.</summary>
public class CarHorn : Behaviour
{
    public float Horn_Start;

    protected override void Start() => Invoke(nameof(t1), Horn_Start);

    public void t1()
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.enabled = true;
        }
    }
}
