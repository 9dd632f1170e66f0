using Garage.Engine;
using static Garage.Game.Repair.Shops.Common.ArrivalParts;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The arrival of the six other shops, on every call: the gate light blinks, the gate sounds, the
/// car rolls in under the light from 2 s to 5.5 s and the characters appear at 6.5 s. Each start
/// operation first raises the conversation's flag of its shop.
/// </summary>
public class Car1Enter : Behaviour
{
    public UIManager? uiHandler;
    public GameObject? GateSound;

    /// <summary>The conversation bubble its skip button hides.</summary>
    public GameObject? Dialoge;

    public GameObject? startBtn;
    public GameObject? LightAnim;
    public GameObject? F1;
    public GameObject? F2;
    public GameObject? Characters;
    public GameObject? Customer;
    public GameObject? Boy;
    public GameObject? Hand;
    public GameObject? CarAnim;

    public void Electrician_Start_Button() => Arrive(1);

    public void ChassisRepair_Start_Button() => Arrive(2);

    public void PaintShop_Start_Button() => Arrive(5);

    public void Fueling_Start_Button() => Arrive(6);

    public void Denting_Start_Button() => Arrive(3);

    public void CarWash_Start_Button() => Arrive(4);

    /// <summary>Raises the conversation's flag of the shop with this task-panel index, then runs the arrival.</summary>
    private void Arrive(int taskPanel)
    {
        CustomerScript.RaiseStationFlag(taskPanel);
        StartGamePlay();
    }

    public void StartGamePlay()
    {
        Show(startBtn, false);
        Animate(LightAnim, true);
        Show(Hand, false);
        Invoke(nameof(t1), 2f);
        Invoke(nameof(GS), 0.5f);
    }

    public void GS() => Show(GateSound, true);

    public void t1()
    {
        Animate(CarAnim, true);
        Car1Transform.BeginArrival();
        Invoke(nameof(t2), 1f);
    }

    public void t2()
    {
        Show(F1, false);
        Show(F2, true);
        Invoke(nameof(t4), 2.5f);
    }

    public void t4()
    {
        Car1Transform.EndArrival();
        Invoke(nameof(CheckChar), 1f);
    }

    public void CheckChar()
    {
        Animate(CarAnim, false);
        Show(Characters, true);
        Show(Customer, true);
        Show(Boy, false);
    }

    public void Skip_Button()
    {
        CustomerScript.skip_Dialog = false;
        Show(Dialoge, false);
    }
}
