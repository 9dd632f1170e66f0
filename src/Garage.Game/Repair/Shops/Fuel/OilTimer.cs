using Garage.Engine;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>
/// How long the old oil runs: a little over six seconds of game time, with no timer window. Its end
/// (once) takes the oil-change hint away, shows the cap's place and the cap tool and hides the drain.
/// </summary>
public class OilTimer : StepCountdown
{
    static OilTimer() => ClassState.Register(typeof(OilTimer));

    public static bool timestop;

    public GameObject? Change_Oil;
    public GameObject? PointCap;
    public GameObject? PressOilChecker;
    public GameObject? CapTransform;

    protected override bool TimeStop
    {
        get => timestop;
        set => timestop = value;
    }

    protected override UIManager? TimerWindow => null;

    protected override void End()
    {
        Show(Change_Oil, false);
        Show(PointCap, true);
        Show(CapTransform, true);
        Show(PressOilChecker, false);
    }
}
