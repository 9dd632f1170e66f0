using Garage.Engine;
using static Garage.Game.Repair.Shops.Common.ArrivalParts;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The tyre shop's arrival, once per level: the gate light blinks, the gate sounds, the tow truck
/// rolls the car in from 2 s to 5.8 s; then the lift comes up, the characters appear and only the
/// clip-skip slot of the start buttons is shown; the car is pushed onto the lift at 7.8 s and the
/// truck leaves at 9.8 s.
/// </summary>
public class TyreShop : Behaviour
{
    public UIManager? uIHandler;
    public GameObject? LightAnim;
    public GameObject? Hand;
    public GameObject? Start_B;
    public GameObject? GateSound;
    public GameObject? CarAnim;
    public GameObject? F1;
    public GameObject? F2;
    public List<GameObject?> LiftComponent = [];
    public GameObject? LiftComponent_Dummy;
    public GameObject? Characters;
    public GameObject? Customer;
    public GameObject? Boy;
    public GameObject? CarPush;
    public GameObject? Truck_Move;

    /// <summary>The arrival may run: true from the start until the truck has stopped.</summary>
    public bool OnlyOnce;

    protected override void Start() => OnlyOnce = true;

    public void Start_Button()
    {
        if (!OnlyOnce)
        {
            return;
        }
        uIHandler?.TogglingAnimBtn(-1);
        CustomerScript.RaiseStationFlag(0);
        Animate(LightAnim, true);
        Show(Hand, false);
        Invoke(nameof(t1), 2f);
        Invoke(nameof(GS), 0.5f);
        ImageOff(Start_B);
    }

    public void GS() => Show(GateSound, true);

    public void t1()
    {
        if (!OnlyOnce)
        {
            return;
        }
        Animate(CarAnim, true);
        Truck1Transform.BeginArrival();
        Invoke(nameof(t2), 1f);
    }

    public void t2()
    {
        if (!OnlyOnce)
        {
            return;
        }
        Show(F1, false);
        Show(F2, true);
        Invoke(nameof(t4), 2.8f);
    }

    public void t4()
    {
        if (OnlyOnce)
        {
            Truck1Transform.EndArrival();
            OnlyOnce = false;
        }
        CheckChar();
    }

    public void CheckChar()
    {
        Animate(CarAnim, false);
        foreach (var part in LiftComponent)
        {
            Show(part, true);
        }
        Show(LiftComponent_Dummy, false);
        uIHandler?.TogglingAnimBtn(UIManager.ClipSkipButton);
        Show(Characters, true);
        Show(Customer, true);
        Show(Boy, false);
        Invoke(nameof(CharacterMove), 2f);
    }

    public void CharacterMove()
    {
        Animate(CarPush, true);
        Invoke(nameof(CharacterMove2), 2f);
    }

    public void CharacterMove2() => Animate(Truck_Move, true);

    public void Skip_Button() => CustomerScript.skip_Dialog = false;
}
