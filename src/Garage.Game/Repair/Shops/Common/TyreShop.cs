using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The tyre shop's arrival as the level frame needs it: the start button raises the conversation's
/// tyre flag, the tow truck rolls in for 5.8 s and then the character group appears.
/// The shop's own vehicle, lift and light animation are built on top of this.
/// </summary>
public class TyreShop : Behaviour
{
    public const float ArrivalTime = 5.8f;

    public UIManager? uIHandler;
    public GameObject? Characters;
    public GameObject? Hand;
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
        Hand?.SetActive(false);
        Invoke(nameof(t4), ArrivalTime);
    }

    public void t4()
    {
        OnlyOnce = false;
        uIHandler?.TogglingAnimBtn(UIManager.ClipSkipButton);
        Characters?.SetActive(true);
    }

    public void Skip_Button() => CustomerScript.skip_Dialog = false;
}
