/*
 * Starts a shop's level in steps: an Ok button waits 0.6 s, its CL method starts the walk-off and
 * closes the panel, and 3 s later StartGame sets up the play scene. Shop 2 stops after the
 * walk-off here, while shops 3 and 7 go through a black-out first. Invoke finds the steps by name,
 * so the numbers must stay matched.
 */
namespace Garage.Game.Repair;

/// <summary>The level start buttons of the older task-perform panel, one per shop by map index.</summary>
public partial class CustomerScript
{
    public const float OlderStepDelay = 0.6f;
    public const float OlderContinuation = 3f;

    public void Ok2() => Invoke(nameof(CL2), OlderStepDelay);

    public void Ok3() => Invoke(nameof(CL3), OlderStepDelay);

    public void Ok4() => Invoke(nameof(CL4), OlderStepDelay);

    public void Ok5() => Invoke(nameof(CL5), OlderStepDelay);

    public void Ok6() => Invoke(nameof(CL6), OlderStepDelay);

    public void Ok7() => Invoke(nameof(CL7), OlderStepDelay);

    public void CL2() => OlderWalkOff();

    public void CL3()
    {
        OlderWalkOff();
        Invoke(nameof(StartGame3), OlderContinuation);
    }

    public void CL4()
    {
        OlderWalkOff();
        Invoke(nameof(StartGame4), OlderContinuation);
    }

    public void CL5()
    {
        OlderWalkOff();
        Invoke(nameof(StartGame5), OlderContinuation);
    }

    public void CL6()
    {
        OlderWalkOff();
        Invoke(nameof(StartGame6), OlderContinuation);
    }

    public void CL7()
    {
        OlderWalkOff();
        Invoke(nameof(StartGame7), OlderContinuation);
    }

    private void OlderWalkOff()
    {
        OnlyWalk = true;
        SetWalkAnimators();
        uIHandler?.CloseTaskPerformPanel();
        BG_Particle?.SetActive(false);
    }

    public void StartGame3() => BW_Pannel3();

    public void BW_Pannel3()
    {
        uIHandler?.ShowBlackOutPanel();
        // BW_Pannel4 continues shop 3's start; its number is not a shop number.
        Invoke(nameof(BW_Pannel4), 1f);
    }

    public void StartGame4()
    {
        Show_Objects_4 = true;
        OlderStart(3);
    }

    public void StartGame5()
    {
        Show_Objects_5 = true;
        OlderStart(4);
    }

    public void StartGame6()
    {
        Show_Objects_6 = true;
        OlderStart(5);
    }

    /// <summary>
    /// The taskScroll index is zero-based, one less than the shop's number: StartGame4 passes 3.
    /// The caller raises its Show_Objects flag first.
    /// </summary>
    private void OlderStart(int taskScroll)
    {
        TurnOffCharacters();
        EndSetUp();
        Slots.Show(levelTasksScroll, taskScroll, true);
    }

    public void StartGame7()
    {
        OnlyWalk = true;
        BW7_Pannel();
    }

    public void BW7_Pannel()
    {
        uIHandler?.ShowBlackOutPanel();
        Invoke(nameof(BW7_Pannel1), 1f);
    }

    /// <summary>
    /// The swap from Car to CarFront comes 1 s after the black-out is requested, 4.6 s after Ok7
    /// (0.6 + 3 + 1).
    /// </summary>
    public void BW7_Pannel1()
    {
        Show_Objects_7 = true;
        Car?.SetActive(false);
        CarFront?.SetActive(true);
        TurnOffCharacters();
        OnlyWalk = true;
        EndSetUp();
        Slots.Show(levelTasksScroll, 6, true);
        TrayTransform?.SetActive(true);
        TrayCollider?.SetActive(true);
    }
}
