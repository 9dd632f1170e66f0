using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>The lift spot: the lift tool dropped on it sets the car on the lift and brings up the jack button; it fires once.</summary>
public class Point_OffLift_On : Behaviour
{
    public GameObject? B_Car1;
    public GameObject? B_Car2;
    public GameObject? Arrow;
    public GameObject? Point_Off_Lift;
    public GameObject? PointStop;
    public GameObject? CarLift;
    public GameObject? CarLiftTransform;
    public GameObject? Hand1;
    public GameObject? Press_Button;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Is(other, TyreRows.LifterTag) || GetComponent<BoxCollider2D>() is not { enabled: true } box)
        {
            return;
        }
        Show(B_Car1, false);
        Show(B_Car2, true);
        Show(PointStop, true);
        Show(Arrow, false);
        Show(CarLift, true);
        Show(CarLiftTransform, false);
        Show(Hand1, false);
        Show(Press_Button, true);
        box.enabled = false;
        Show(Point_Off_Lift, false);
    }
}
