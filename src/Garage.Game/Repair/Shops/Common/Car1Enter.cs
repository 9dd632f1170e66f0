using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The arrival of the six other shops as the level frame needs it: each start operation raises the
/// conversation's flag of its shop; the car rolls in and the character group appears 6.5 s later.
/// The shop's own vehicle and light animation are built on top of this.
/// </summary>
public class Car1Enter : Behaviour
{
    public const float ArrivalTime = 6.5f;

    public UIManager? uiHandler;
    public GameObject? startBtn;
    public GameObject? Characters;
    public GameObject? Hand;
    public GameObject? Dialoge;

    public void Electrician_Start_Button() => Arrive(1);

    public void ChassisRepair_Start_Button() => Arrive(2);

    public void PaintShop_Start_Button() => Arrive(5);

    public void Fueling_Start_Button() => Arrive(6);

    public void Denting_Start_Button() => Arrive(3);

    public void CarWash_Start_Button() => Arrive(4);

    private void Arrive(int taskPanel)
    {
        CustomerScript.RaiseStationFlag(taskPanel);
        StartGamePlay();
    }

    public void StartGamePlay()
    {
        startBtn?.SetActive(false);
        Hand?.SetActive(false);
        Invoke(nameof(CheckChar), ArrivalTime);
    }

    public void CheckChar() => Characters?.SetActive(true);

    public void Skip_Button()
    {
        CustomerScript.skip_Dialog = false;
        Dialoge?.SetActive(false);
    }
}
