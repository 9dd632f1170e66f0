using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Hides its own object <see cref="Time"/> seconds after its first frame.</summary>
public class Pannel_OFF : Behaviour
{
    public int Time;
    private bool called;

    protected override void Update()
    {
        if (!called)
        {
            Invoke(nameof(T1), Time);
        }
    }

    public void T1()
    {
        gameObject.SetActive(false);
        called = true;
    }
}
