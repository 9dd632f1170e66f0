using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>A plain towel zone: while the towel stays, the timer window shows, its own animation plays and the towel countdown runs.</summary>
public class TowerEnter2 : Behaviour
{
    public UIManager? uIManagerObj;
    public GameObject? Particle;
    public GameObject? Towel_Timer;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, WashTags.Towel))
        {
            return;
        }
        uIManagerObj?.OpenTimerWindow();
        Show(Particle, true);
        Animate(gameObject, true);
        Enable<Towel_Timer>(Towel_Timer, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Is(other, WashTags.Towel))
        {
            return;
        }
        uIManagerObj?.CloseTimerWindow(true);
        Show(Particle, false);
        Animate(gameObject, false);
        Enable<Towel_Timer>(Towel_Timer, false);
    }
}
