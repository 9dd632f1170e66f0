using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// The oil drain under the engine. The pipe fitted there stays in place with a sparkle; a second
/// later the pipe row is ticked, the cap row marked and the oil-drain button comes.
/// </summary>
public class CheckPipe : Behaviour
{
    public const float ButtonAfter = 1f;

    public UIManager? uIHandler;
    public GameObject? Pipe_Transform;
    public GameObject? Pipe_Dummy;
    public GameObject? StarParticle;
    public GameObject? Arrow1;
    public GameObject? OIL_Change_Button;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, FuelTags.Pipe))
        {
            return;
        }
        Show(Pipe_Transform, false);
        Show(Pipe_Dummy, true);
        Show(StarParticle, true);
        Show(Arrow1, false);
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = false;
        }
        Invoke(nameof(t1), ButtonAfter);
    }

    public void t1()
    {
        uIHandler?.TaskCompletedTick(FuelRows.Panel, FuelRows.Pipe);
        uIHandler?.PlaceTaskTick(FuelRows.Panel, FuelRows.Cap);
        Show(OIL_Change_Button, true);
    }
}
