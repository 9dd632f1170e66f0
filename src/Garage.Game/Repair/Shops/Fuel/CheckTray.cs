using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// The place under the car where the drip tray goes. The tray put there ticks the tray row, marks
/// the pipe row and lies in place with a sparkle; a second later the pipe comes with its arrow.
/// </summary>
public class CheckTray : Behaviour
{
    public const float PipeAfter = 1f;

    public UIManager? uIHandler;
    public GameObject? Tray_Transform;
    public GameObject? Tray_Dummy;
    public GameObject? StarParticle;
    public GameObject? Arrow1;
    public GameObject? Arrow2;
    public GameObject? Pipe_Transform;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, FuelTags.Tray))
        {
            return;
        }
        uIHandler?.TaskCompletedTick(FuelRows.Panel, FuelRows.Tray);
        uIHandler?.PlaceTaskTick(FuelRows.Panel, FuelRows.Pipe);
        Show(Tray_Transform, false);
        Show(Tray_Dummy, true);
        Show(StarParticle, true);
        Show(Arrow1, false);
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = false;
        }
        Invoke(nameof(t1), PipeAfter);
    }

    public void t1()
    {
        Show(Arrow2, true);
        Show(Pipe_Transform, true);
    }
}
