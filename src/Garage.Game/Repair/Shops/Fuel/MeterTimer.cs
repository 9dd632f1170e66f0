using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// How long the tank takes to fill: a little over six seconds of nozzle time in all, counted only
/// while the nozzle is in the filler, with no timer window. Its end (once) stops the fuel, shows the
/// stars, puts the meter and the nozzle away and, half a second later, brings the end characters.
/// The fuel row is left unticked.
/// </summary>
public class MeterTimer : StepCountdown
{
    public const float CharactersAfter = 0.5f;

    static MeterTimer() => ClassState.Register(typeof(MeterTimer));

    public static bool timestop;

    public UIManager? uIHandler;
    public GameObject? Sound;
    public GameObject? Characters;
    public GameObject? End_Characters;
    public GameObject? Meter;
    public GameObject? FuelTransform;
    public GameObject? Stars;
    public GameObject? L;
    public GameObject? F;

    protected override bool TimeStop
    {
        get => timestop;
        set => timestop = value;
    }

    protected override UIManager? TimerWindow => null;

    protected override void End()
    {
        Show(Sound, false);
        Show(Stars, true);
        Show(L, false);
        Show(F, true);
        Show(Meter, false);
        Show(FuelTransform, false);
        StartCoroutine(WaitForLevelFinish());
    }

    public IEnumerator WaitForLevelFinish()
    {
        yield return new WaitForSeconds(CharactersAfter);
        Show(Characters, true);
        Show(End_Characters, true);
    }
}
