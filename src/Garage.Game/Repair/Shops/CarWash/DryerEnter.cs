using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>
/// The dryer's zone: while the dryer stays in it the timer window shows, the hot air blows and the
/// countdown runs (not at level 1; the zone's own animation not at level 4); leaving holds the count.
/// </summary>
public class DryerEnter : Behaviour
{
    public UIManager? uIManagerObj;
    public GameObject? DryerSound;
    public GameObject? Dryer_Timer;
    public GameObject? Dryer_Particle;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, WashTags.Dryer))
        {
            return;
        }
        uIManagerObj?.OpenTimerWindow();
        Show(DryerSound, true);
        var level = CarWashLevel.Current;
        if (level != 4)
        {
            Animate(gameObject, true);
        }
        if (level != 1)
        {
            Enable<DryTimer>(Dryer_Timer, true);
        }
        Show(Dryer_Particle, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Is(other, WashTags.Dryer))
        {
            return;
        }
        uIManagerObj?.CloseTimerWindow(true);
        Show(DryerSound, false);
        Animate(gameObject, false);
        Enable<DryTimer>(Dryer_Timer, false);
        Show(Dryer_Particle, false);
    }
}
