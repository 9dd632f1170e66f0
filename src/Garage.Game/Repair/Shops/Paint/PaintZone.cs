using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Settings;

namespace Garage.Game.Repair.Shops.Paint;

/// <summary>
/// A paint zone on the car: while the paint gun is over it the zone's coat animates and its spray
/// mist shows; the first spray after the zone's class was armed adds one to the paint counter. The
/// three zone classes differ only by their class-wide armed flag.
/// </summary>
public abstract class PaintZone : Behaviour
{
    public List<GameObject?> Spray = [];

    /// <summary>The class-wide flag: true while this zone class may still count.</summary>
    protected abstract bool Armed { get; set; }

    protected override void Start() => Armed = true;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.gameObject.tag != PaintKeys.PaintTag)
        {
            return;
        }
        SetWorking(true);
        if (Armed)
        {
            Prefs.SetInt(PaintKeys.PaintCounter, Prefs.GetInt(PaintKeys.PaintCounter) + 1);
            Armed = false;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.tag == PaintKeys.PaintTag)
        {
            SetWorking(false);
        }
    }

    private void SetWorking(bool on)
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
        foreach (var spray in Spray)
        {
            spray?.SetActive(on);
        }
    }
}
