using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// The oil cap on the engine. The cap tool put on it opens it (the cap is set aside); a moment later
/// the cap row is ticked, the oil-bottle list slides in, the bottle row is marked and the bottle's
/// place is shown. Its trigger stays on.
/// </summary>
public class PointCap : Behaviour
{
    public const float BottleAfter = 1.5f;

    public UIManager? uIHandler;
    public GameObject? Open;
    public GameObject? Cap_Transform;
    public GameObject? Cap;
    public GameObject? Arrow;
    public GameObject? BottleCollider;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, FuelTags.Cap))
        {
            return;
        }
        Show(Open, true);
        Show(Cap_Transform, false);
        Show(Cap, true);
        Show(Arrow, false);
        Invoke(nameof(t1), BottleAfter);
    }

    public void t1()
    {
        uIHandler?.TaskCompletedTick(FuelRows.Panel, FuelRows.Cap);
        uIHandler?.OpenExtensionPanel(FuelRows.Panel, FuelRows.BottleList);
        uIHandler?.PlaceTaskTick(FuelRows.Panel, FuelRows.Bottle);
        Show(BottleCollider, true);
    }
}
