using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>
/// The car wash's towel zone: while the towel stays on the car the timer window shows, the dust (and
/// at levels 1 and 6 the water, at 6 the dryer's layer too) wipes away and the towel countdown runs.
/// </summary>
public class TowerEnter : Behaviour
{
    public UIManager? uIManagerObj;
    public GameObject? Particle;
    public GameObject? DryerLayer;
    public GameObject? WaterLayer4;
    public GameObject? DustLayer;
    public GameObject? Towel_Timer;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, WashTags.Towel))
        {
            return;
        }
        uIManagerObj?.OpenTimerWindow();
        Show(Particle, true);
        Animate(DustLayer, true);
        Enable<Towel_Timer>(Towel_Timer, true);
        switch (CarWashLevel.Current)
        {
            case 1:
                Animate(WaterLayer4, true);
                break;
            case 6:
                Animate(WaterLayer4, true);
                Animate(DryerLayer, true);
                break;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Is(other, WashTags.Towel))
        {
            return;
        }
        uIManagerObj?.CloseTimerWindow(true);
        Show(Particle, false);
        Animate(DustLayer, false);
        Animate(WaterLayer4, false);
        Animate(DryerLayer, false);
        Enable<Towel_Timer>(Towel_Timer, false);
    }
}
