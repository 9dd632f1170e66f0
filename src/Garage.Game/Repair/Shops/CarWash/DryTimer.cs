using Garage.Engine;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The dryer's countdown in the timer window; at its end the dryer goes, the dryer row is ticked and the towel list comes.</summary>
public class DryTimer : StepCountdown
{
    static DryTimer() => ClassState.Register(typeof(DryTimer));

    public static bool timestop;

    public UIManager? mainUIHandler;
    public GameObject? Dryer_Sound;
    public GameObject? Dryer_Transform;
    public GameObject? Car_Dryer_LayerAnim;

    protected override bool TimeStop
    {
        get => timestop;
        set => timestop = value;
    }

    protected override UIManager? TimerWindow => mainUIHandler;

    protected override void End()
    {
        Show(Dryer_Sound, false);
        mainUIHandler?.CloseTimerWindow(false);
        Show(Dryer_Transform, false);
        Animate(Car_Dryer_LayerAnim, false);
        mainUIHandler?.TaskCompletedTick(CarWashRows.Panel, CarWashRows.Dryer);
        mainUIHandler?.PlaceTaskTick(CarWashRows.Panel, CarWashRows.Towel);
        mainUIHandler?.OpenExtensionPanel(CarWashRows.Panel, CarWashRows.TowelList);
    }
}
