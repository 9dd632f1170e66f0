/*
 * Carries the player from the map into a shop once the arrival signal is seen. PollArrivals runs
 * at the end of each Update and hands the shop to Arrived; from there each step schedules the next
 * with Invoke, using method names from TravelCalls and delays from the car's ShopTravel row. Start
 * shows BW, step 1 resets the panel choices, step 2 reveals the shop's play object, and step 3
 * only turns the BW animator back on. The public methods are thin per-shop targets for those named
 * calls.
 */
using Garage.Engine.Animation;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Shell;

namespace Garage.Game.Maps;

/// <summary>
/// The arrival poll and the travel from the map into the shop: the dimming `BW` from the travel
/// start to step 2, the lights along the way (car 1), the shop's music and the map content hidden.
/// </summary>
public abstract partial class GarageMap
{
    /// <summary>Every frame: for each arrival signal that is set, that shop's travel starts and the signal is cleared.</summary>
    private void PollArrivals()
    {
        // Map indexes count from 1 and the list from 0, so signal 3 starts the travel of All[2].
        for (var mapIndex = 1; mapIndex <= MapShop.All.Count; mapIndex++)
        {
            // Taking the signal also clears it; otherwise the travel would start again on every
            // frame.
            if (TakeArrival(mapIndex))
            {
                Arrived(MapShop.All[mapIndex - 1]);
            }
        }
    }

    /// <summary>Reads and clears the arrival signal of this map index.</summary>
    protected abstract bool TakeArrival(int mapIndex);

    /// <summary>Car 1 starts the travel at once; car 2 shows the shop's car animation and waits.</summary>
    protected virtual void Arrived(MapShop shop) => Invoke(TravelCalls.Of(shop).Start, 0f);

    /// <summary>
    /// This and the numbered methods below are reached by name, and the names are not formed alike
    /// (TyreShop1 but Electrician_Shop1), so a rename must be matched in TravelCalls.
    /// </summary>
    public void TyreShop() => TravelStart(MapShop.Tyre);

    public void ElectricianShop() => TravelStart(MapShop.Electrician);

    public void ChassisRepairShop() => TravelStart(MapShop.ChassisRepair);

    public void CarWashShop() => TravelStart(MapShop.CarWash);

    public void CarDentingShop() => TravelStart(MapShop.Denting);

    public void CarPaintShop() => TravelStart(MapShop.Paint);

    public void CarFuelShop() => TravelStart(MapShop.Fuel);

    public void TyreShop1() => TravelStep1(MapShop.Tyre);

    public void Electrician_Shop1() => TravelStep1(MapShop.Electrician);

    public void ChassisRepair_Shop1() => TravelStep1(MapShop.ChassisRepair);

    public void CarWash_Shop1() => TravelStep1(MapShop.CarWash);

    public void CarDenting_Shop1() => TravelStep1(MapShop.Denting);

    public void CarPaint_Shop1() => TravelStep1(MapShop.Paint);

    public void CarFuel_Shop1() => TravelStep1(MapShop.Fuel);

    public void TyreShop2() => TravelStep2(MapShop.Tyre);

    public void Electrician_Shop2() => TravelStep2(MapShop.Electrician);

    public void ChassisRepair_Shop2() => TravelStep2(MapShop.ChassisRepair);

    public void CarWash_Shop2() => TravelStep2(MapShop.CarWash);

    public void CarDenting_Shop2() => TravelStep2(MapShop.Denting);

    public void CarPaint_Shop2() => TravelStep2(MapShop.Paint);

    public void CarFuel_Shop2() => TravelStep2(MapShop.Fuel);

    public void TyreShop3() => TravelStep3();

    public void Electrician_Shop3() => TravelStep3();

    public void ChassisRepair_Shop3() => TravelStep3();

    public void CarWash_Shop3() => TravelStep3();

    public void CarDenting_Shop3() => TravelStep3();

    public void CarPaint_Shop3() => TravelStep3();

    public void CarFuel_Shop3() => TravelStep3();

    private void TravelStart(MapShop shop)
    {
        var travel = Car.TravelOf(shop);
        var calls = TravelCalls.Of(shop);
        if (shop == MapShop.Fuel)
        {
            Services.Music(MusicTrack.StationPlay);
        }
        BW?.SetActive(true);
        // The map step needs both the car's row to ask for it and the shop to have a method for
        // it. It runs beside step 1, and neither waits for the other.
        if (travel.HasMapStep && calls.MapStep != null)
        {
            Invoke(calls.MapStep, ShopTravel.MapStepDelay);
        }
        Invoke(calls.Step1, travel.Step1Delay);
    }

    private void TravelStep1(MapShop shop)
    {
        var travel = Car.TravelOf(shop);
        var calls = TravelCalls.Of(shop);
        SetBwAnimator(false);
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        Splash.Check_Splash = true;
        CheckLevels.Check_Levels = true;
        CheckMain.Check_Main = true;
        if (shop != MapShop.Tyre)
        {
            Loading?.SetActive(true);
        }
        Invoke(calls.Step2, travel.Step2Delay);
        // Despite its number, step 3 is due at once, so with a Step2Delay above 0 the BW animator
        // is off only briefly and runs again before step 2.
        Invoke(calls.Step3, 0f);
    }

    private void TravelStep2(MapShop shop)
    {
        var travel = Car.TravelOf(shop);
        Loading?.SetActive(false);
        loadingScreen?.SetActive(false);
        // A negative track leaves the current music playing.
        if (travel.MusicTrack >= 0)
        {
            Services.Music(travel.MusicTrack);
        }
        Levels?.SetActive(false);
        // With no hub or no object for this station nothing is shown here, yet the map content and
        // BW are still hidden.
        if (hub != null && Repair.Slots.At(hub.levelTasks, shop.Station) is { } play)
        {
            play.SetActive(true);
        }
        BW?.SetActive(false);
        if (shop == MapShop.Fuel)
        {
            // The fuel shop gets a second step 3 one second later, after the one step 1 scheduled.
            Invoke(TravelCalls.Of(shop).Step3, 1f);
        }
    }

    private void TravelStep3() => SetBwAnimator(true);

    private void SetBwAnimator(bool on)
    {
        // Does nothing when BW is unset or has no Animator, so the steps need no check of their
        // own.
        if (BW?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }
}
