/*
 * Takes the player from the task-perform panel into play. TaskPerformContinue starts the
 * LevelStart coroutine, which walks the characters off, fades, and lets SetUpStation pick one
 * loader by station index. Each loader opens the play UI, raises one Show_Objects flag for Update
 * to act on, and runs EndSetUp. Three numberings meet here: station index in the switch,
 * task-panel index in the uIHandler calls and map index in the Show_Objects flags, so a number
 * must not be carried from one to another.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>
/// Continue on the task-perform panel: the characters walk off (0.6 s), the screen fades (3.6 s),
/// music and the station's play set-up follow (4.6 s) and the characters are hidden (8.6 s).
/// </summary>
public partial class CustomerScript
{
    public void TaskPerformContinue()
    {
        uIHandler?.CloseTaskPerformPanel();
        // The station is read now and handed over by value, so a later change of currentLevelNo
        // cannot redirect the running coroutine. Without a uIHandler it is -1: the walk, music and
        // hiding still run, but no shop is set up.
        StartCoroutine(LevelStart(uIHandler?.currentLevelNo ?? -1));
    }

    private IEnumerator LevelStart(int station)
    {
        yield return new WaitForSeconds(0.6f);
        OnlyWalk = true;
        SetWalkAnimators();
        BG_Particle?.SetActive(false);
        yield return new WaitForSeconds(3f);
        GameplayStart();
        yield return new WaitForSeconds(1f);
        Services.Music(MusicTrack.StationPlay);
        SetUpStation(station);
        yield return new WaitForSeconds(4f);
        // The electrician loader leaves the characters in view, so for that shop this call is what
        // hides them; the other six shops have hidden them by now.
        TurnOffCharacters();
    }

    public void GameplayStart()
    {
        OnlyWalk = true;
        uIHandler?.ShowBlackOutPanel();
    }

    private void SetWalkAnimators()
    {
        Clips.SetAnimator(CharacterAnim, true);
        Clips.SetAnimator(CustomerAnim, true);
    }

    /// <summary>
    /// Denting shows how the numberings differ: it is station 5 here, panel 3 in its uIHandler
    /// calls, and Show_Objects_5 leads Update to scroll slot 4.
    /// </summary>
    private void SetUpStation(int station)
    {
        switch (station)
        {
            case RepairStations.Tyre: LoadTyreLevel(); break;
            case RepairStations.Electrician: LoadElectricianLevel(); break;
            case RepairStations.ChassisRepair: BW_Pannel4(); break;
            case RepairStations.Paint: LoadPaintLevel(); break;
            case RepairStations.Fuel: LoadFuelLevel(); break;
            case RepairStations.Denting: LoadCarDentingLevel(); break;
            case RepairStations.CarWash: LoadCarWashLevel(); break;
            default: return;
        }
    }

    /// <summary>Every set-up ends the conversation for good and leaves the walk animators on.</summary>
    private void EndSetUp()
    {
        skip_Dialog = false;
        SetGreeting(false);
        SetWalkAnimators();
    }

    public void LoadTyreLevel()
    {
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.ShowLevelTaskScroll(0);
        Show_Objects_1 = true;
        TurnOffCharacters();
        BG1?.SetActive(false);
        BG2?.SetActive(true);
        CarDummy?.SetActive(false);
        TS_Car?.SetActive(true);
        OnlyWalk = true;
        Lifter_Transform?.SetActive(true);
        EndSetUp();
    }

    public void LoadElectricianLevel()
    {
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.ShowLevelTaskScroll(1);
        uIHandler?.PlaceTaskTick(1, 0);
        Show_Objects_2 = true;
        Car_2?.SetActive(false);
        Scanner_Transform?.SetActive(true);
        Car_Front?.SetActive(true);
        EndSetUp();
    }

    public void BW_Pannel4()
    {
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.PlaceTaskTick(2, 0);
        Show_Objects_3 = true;
        Car_3?.SetActive(false);
        Car_Active?.SetActive(true);
        Slots.Show(levelTasksScroll, 2, true);
        EndSetUp();
        // The characters stay in view for another 1.5 s; BW_Pannel5 then hides them and opens the
        // first tool panel.
        Invoke(nameof(BW_Pannel5), 1.5f);
    }

    public void BW_Pannel5()
    {
        Mechanic?.SetActive(false);
        uIHandler?.OpenExtensionPanel(2, 0);
        Slots.ShowAll(customerCharacter, false);
    }

    public void LoadPaintLevel()
    {
        StartCoroutine(OpenSidePanelLater(5, 0, 1.5f));
        uIHandler?.ShowLevelTaskScroll(5);
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.PlaceTaskTick(5, 0);
        Show_Objects_6 = true;
        TurnOffCharacters();
        Slots.Show(levelTasksScroll, 5, true);
        EndSetUp();
    }

    public void LoadFuelLevel()
    {
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.ShowLevelTaskScroll(6);
        uIHandler?.PlaceTaskTick(6, 0);
        Show_Objects_7 = true;
        Car?.SetActive(false);
        CarFront?.SetActive(true);
        TurnOffCharacters();
        OnlyWalk = true;
        TrayTransform?.SetActive(true);
        TrayCollider?.SetActive(true);
        EndSetUp();
    }

    public void LoadCarDentingLevel()
    {
        var level = Prefs.GetInt(RepairKeys.CarDentingLevel);
        // Level 3 opens side panel 2 after 2 s and ticks row 2; level 4 goes back to panel 0 and
        // row 0. A level outside 1 to 4 opens no side panel but still ticks row 0.
        int? sidePanel = level switch
        {
            1 or 4 => 0,
            2 => 1,
            3 => 2,
            _ => null,
        };
        if (sidePanel is { } side)
        {
            StartCoroutine(OpenSidePanelLater(3, side, 2f));
        }
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.ShowLevelTaskScroll(3);
        uIHandler?.PlaceTaskTick(3, level switch { 2 => 1, 3 => 2, _ => 0 });
        Show_Objects_5 = true;
        TurnOffCharacters();
        EndSetUp();
    }

    public void LoadCarWashLevel()
    {
        // The coroutine waits 1.5 s before it acts, so the row 0 tick below is placed first; at
        // car-wash level 1 the tick at row 3 follows, with the shower button in place of a side
        // panel.
        StartCoroutine(CarWashFirstStep());
        uIHandler?.GoToLevelGamePlayUI();
        uIHandler?.ShowLevelTaskScroll(4);
        uIHandler?.PlaceTaskTick(4, 0);
        Show_Objects_4 = true;
        TurnOffCharacters();
        EndSetUp();
    }

    private IEnumerator CarWashFirstStep()
    {
        yield return new WaitForSeconds(1.5f);
        if (Prefs.GetInt(RepairKeys.CarWashLevel) == 1)
        {
            carShowerBtn?.SetActive(true);
            uIHandler?.PlaceTaskTick(4, 3);
        }
        else
        {
            uIHandler?.OpenExtensionPanel(4, 0);
        }
    }

    private IEnumerator OpenSidePanelLater(int taskPanel, int sidePanel, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        uIHandler?.OpenExtensionPanel(taskPanel, sidePanel);
    }
}
