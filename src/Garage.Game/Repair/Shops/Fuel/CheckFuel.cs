using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Tweens;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// The car's fuel filler. While the nozzle is in it the fuel runs with its sound, the meter grows
/// open with its pin swinging and the <see cref="MeterTimer"/> on this object counts; taking the
/// nozzle out shrinks the meter and holds the count. Each scale tween replaces the one before, so a
/// quick in and out leaves the meter shut.
/// </summary>
public class CheckFuel : Behaviour
{
    public const float OpenSeconds = 0.5f;
    public const float CloseSeconds = 0.25f;

    public GameObject? Arrow;
    public GameObject? Sound;
    public GameObject? Petrol;
    public GameObject? L;
    public GameObject? F;
    public GameObject? Meter_Pannel;
    public GameObject? Meter_Pin;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, FuelTags.Fuel))
        {
            return;
        }
        Show(Meter_Pannel, true);
        Show(Arrow, false);
        Show(Sound, true);
        Show(Petrol, true);
        Animate(Meter_Pin, true);
        Meter_Pannel?.transform.DOScale(Vector3.One, OpenSeconds).SetEase(Ease.InQuad);
        Show(L, true);
        Show(F, false);
        Enable<MeterTimer>(gameObject, true);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Is(other, FuelTags.Fuel))
        {
            return;
        }
        Show(Arrow, true);
        Show(Sound, false);
        Show(Petrol, false);
        Meter_Pannel?.transform.DOScale(Vector3.Zero, CloseSeconds).SetEase(Ease.OutQuad);
        Animate(Meter_Pin, false);
        Enable<MeterTimer>(gameObject, false);
        Show(L, false);
        Show(F, true);
    }
}
