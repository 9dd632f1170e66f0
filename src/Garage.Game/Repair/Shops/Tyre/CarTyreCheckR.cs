using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Tweens;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>
/// A tyre's valve with the pressure panel: while the inflator stays on it the air hisses, and the
/// first touch pops the panel in and starts its gauge; taking the inflator off shrinks the panel
/// away over half a second. Putting it back within that half second pops the panel in again, and
/// the earlier shrink never hides it.
/// </summary>
public class CarTyreCheckR : Behaviour
{
    public const float PopSeconds = 0.5f;

    public GameObject? Sound;
    public GameObject? airPressurePanel;

    /// <summary>No inflator is on the valve.</summary>
    public bool Check;

    protected override void Start() => Check = true;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Is(other, TyreRows.InflatorTag))
        {
            return;
        }
        Show(Sound, true);
        if (!Check)
        {
            return;
        }
        if (airPressurePanel is { } panel)
        {
            panel.SetActive(true);
            panel.transform.localScale = Vector3.Zero;
            panel.transform.DOScale(Vector3.One, PopSeconds);
            if (panel.GetComponent<CarTyreTimerL>() is { } gauge)
            {
                gauge.enabled = true;
            }
        }
        Check = false;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Is(other, TyreRows.InflatorTag))
        {
            return;
        }
        Show(Sound, false);
        Check = true;
        if (airPressurePanel is not { } panel)
        {
            return;
        }
        panel.transform.localScale = Vector3.One;
        panel.transform.DOScale(Vector3.Zero, PopSeconds).OnComplete(() => panel.SetActive(false));
    }
}
