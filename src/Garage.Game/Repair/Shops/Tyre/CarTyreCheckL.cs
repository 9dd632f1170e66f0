using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>A tyre's valve with the air effect: while the inflator stays on it the air blows and its gauge counts; off it, the air stops a second later.</summary>
public class CarTyreCheckL : Behaviour
{
    public const float AirStopsAfter = 1f;

    public GameObject? Sound;
    public GameObject? CarInflatorAir;
    public GameObject? CarInflatorAirL;

    /// <summary>The air has not blown in yet.</summary>
    public bool Check;

    protected override void Start() => Check = true;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Is(other, TyreRows.InflatorTag))
        {
            return;
        }
        Show(Sound, true);
        Show(CarInflatorAirL, true);
        SetGauge(true);
        if (Check)
        {
            Play("AirIN");
            Check = false;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Is(other, TyreRows.InflatorTag))
        {
            return;
        }
        Show(Sound, false);
        SetGauge(false);
        Play("AirOUT");
        Invoke(nameof(AirOff), AirStopsAfter);
    }

    public void AirOff() => Show(CarInflatorAirL, false);

    private void SetGauge(bool on)
    {
        if (CarInflatorAir?.GetComponent<CarTyreTimerL>() is { } gauge)
        {
            gauge.enabled = on;
        }
    }

    private void Play(string clip) => CarInflatorAir?.GetComponent<Engine.Animation.Animation>()?.Play(clip);
}
