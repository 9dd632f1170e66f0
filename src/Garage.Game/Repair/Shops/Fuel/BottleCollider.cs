using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// The open oil filler. The bottle put on it pours with its sound for 9 s; then the screen fades,
/// the engine view gives way to the whole car (1 s later) and a second after that the bottle row is
/// ticked, the fuel-filler list slides in, the fuel row is marked and the filler's arrow shows.
/// </summary>
public class BottleCollider : Behaviour
{
    public const float PourSeconds = 9f;
    public const float CarAfter = 1f;
    public const float ListAfter = 1f;

    public UIManager? uIHandler;
    public GameObject? Bottle;
    public GameObject? BottleSound;
    public GameObject? Bottle_Transform;
    public GameObject? Arrow;
    public GameObject? Arrow_Fuel;
    public GameObject? Car;
    public GameObject? CarFront;
    public GameObject? ChangeOil;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, FuelTags.Bottle))
        {
            return;
        }
        if (GetComponent<PolygonCollider2D>() is { } polygon)
        {
            polygon.enabled = false;
        }
        Show(Bottle, true);
        Show(Bottle_Transform, false);
        Show(Arrow, false);
        Show(BottleSound, true);
        Invoke(nameof(t1), PourSeconds);
    }

    public void t1()
    {
        uIHandler?.ShowBlackOutPanel();
        Show(BottleSound, false);
        Invoke(nameof(t2), CarAfter);
    }

    public void t2()
    {
        Show(ChangeOil, false);
        Show(Bottle, false);
        Show(Car, true);
        Show(CarFront, false);
        Invoke(nameof(t3), ListAfter);
    }

    public void t3()
    {
        uIHandler?.TaskCompletedTick(FuelRows.Panel, FuelRows.Bottle);
        uIHandler?.OpenExtensionPanel(FuelRows.Panel, FuelRows.FillerList);
        uIHandler?.PlaceTaskTick(FuelRows.Panel, FuelRows.Fuel);
        Show(Arrow_Fuel, true);
    }
}
