/*
 * Drives the station dialogue as a chain of timed calls, t1 to Owner_Dialog to task_perform, each
 * looping over the raised station flags. Speak shows a line and sets both actors' clips; EndStep
 * closes the dialogue and opens the task list, which lowers the flag. Panels 1 and 2 branch off
 * into E, or C and C_2, which test a shop flag again because it may have dropped during the wait.
 * The two skip methods cut the chain short.
 */
using Garage.Game.Shell;

namespace Garage.Game.Repair;

/// <summary>
/// The dialogue: first line 5 s after the start, second at 9 s, then the task-perform panel at 13 s
/// (electrician: a third line and the panel at 16 s; chassis repair: two more lines and the panel at 21 s).
/// </summary>
public partial class CustomerScript
{
    public const float FirstLineDelay = 5f;
    public const float LineGap = 4f;

    protected override void Start()
    {
        ClearShowObjects();
        Slots.ShowAll(levelTasksScroll, false);
        uIHandler?.GoToStationDialougePanel();
        OnlyWalk = false;
        // True lets the dialogue run; SkipAnim lowers it, and t1 and task_perform then return
        // early.
        skip_Dialog = true;
        Invoke(nameof(t1), FirstLineDelay);
        Invoke(nameof(Character_A), FirstLineDelay);
    }

    public void Character_A() => Clips.SetAnimator(customerAnimator, false);

    /// <summary>Mechanic first in the electrician and chassis repair, customer first elsewhere.</summary>
    private static bool MechanicOpens(int taskPanel) => taskPanel is 1 or 2;

    public void t1()
    {
        if (!skip_Dialog)
        {
            return;
        }
        uIHandler?.ShowCharAnimSkipBtn();
        foreach (var panel in RaisedFlags())
        {
            Speak(panel, mechanicSpeaks: MechanicOpens(panel), line: 0);
        }
        Invoke(nameof(Owner_Dialog), LineGap);
    }

    public void Owner_Dialog()
    {
        foreach (var panel in RaisedFlags())
        {
            Speak(panel, mechanicSpeaks: !MechanicOpens(panel), line: 0);
            if (panel == 2)
            {
                // The customer talks from 9 s to 12.5 s here, then idles until speaking again at
                // 13 s.
                Invoke(nameof(AnimIdle), 3.5f);
            }
        }
        Invoke(nameof(task_perform), LineGap);
    }

    public void AnimIdle() => Clips.Play(CustomerOf(2), Idle);

    public void task_perform()
    {
        if (!skip_Dialog)
        {
            return;
        }
        BG_Particle?.SetActive(true);
        // EndStep lowers a flag inside this loop, so RaisedFlags has to tolerate a change while it
        // is being enumerated.
        foreach (var panel in RaisedFlags())
        {
            switch (panel)
            {
                case 1:
                    Speak(panel, mechanicSpeaks: true, line: 1);
                    Invoke(nameof(E), 3f);
                    break;
                case 2:
                    Speak(panel, mechanicSpeaks: false, line: 1);
                    Invoke(nameof(C), LineGap);
                    break;
                default:
                    EndStep(panel);
                    break;
            }
        }
    }

    public void C()
    {
        if (ChassisRepair_Shop_Character)
        {
            Speak(2, mechanicSpeaks: true, line: 1);
            Invoke(nameof(C_2), LineGap);
        }
    }

    public void E()
    {
        if (Electrician_Shop_Character)
        {
            EndStep(1);
        }
    }

    public void C_2()
    {
        if (ChassisRepair_Shop_Character)
        {
            EndStep(2);
        }
    }

    /// <summary>
    /// A null dialogue entry gives an empty text, and the clips play all the same; the silent actor
    /// goes to Idle so that one talks at a time.
    /// </summary>
    private void Speak(int taskPanel, bool mechanicSpeaks, int line)
    {
        var customer = CustomerOf(taskPanel);
        if (mechanicSpeaks)
        {
            uIHandler?.ShowDailougeTxt(Slots.At(mechanicDailouges, taskPanel)?.Line(line) ?? "", UIManager.OwnerActor);
            Clips.Play(Mechanic, Talk);
            Clips.Play(customer, Idle);
        }
        else
        {
            uIHandler?.ShowDailougeTxt(Slots.At(customersDailouges, taskPanel)?.Line(line) ?? "", UIManager.CustomerActor);
            Clips.Play(customer, Talk);
            Clips.Play(Mechanic, Idle);
        }
    }

    private void EndStep(int taskPanel)
    {
        Clips.Play(CustomerOf(taskPanel), Idle);
        Clips.Play(Mechanic, Idle);
        uIHandler?.CloseStationDialougeSetUp();
        OpenTaskList(taskPanel);
    }

    /// <summary>Opens the task-perform panel and reports the level start (once: the station flag is cleared).</summary>
    private void OpenTaskList(int taskPanel)
    {
        uIHandler?.GotToTaskPerformPanel(taskPanel);
        if (RepairStations.ByTaskPanel(taskPanel) is { } station)
        {
            Services.Event("Gameplay_LevelStarted", "Level_Started_Name", station.LevelStartedName);
        }
        MediationAdsManager.instance?.ShowSmallBanner();
        SetStationFlag(taskPanel, false);
    }

    /// <summary>The skip-dialogue event: straight to the task-perform panel.</summary>
    public void SkipDialougeAnim()
    {
        // skip_Dialog stays true here; it is the flag lowered by OpenTaskList that makes the later
        // loops pass this panel over.
        uIHandler?.CloseStationDialougeSetUp();
        if (FirstRaisedFlag() is var panel and >= 0)
        {
            OpenTaskList(panel);
        }
    }

    /// <summary>The quiet skip: opens the task-perform panel without the level-start report.</summary>
    public void SkipAnim()
    {
        skip_Dialog = false;
        SetGreeting(false);
        uIHandler?.CloseStationDialougeSetUp();
        // A negative result means that no flag is raised, and no panel opens. The flag stays
        // raised on this path, unlike in SkipDialougeAnim.
        if (FirstRaisedFlag() is var panel and >= 0)
        {
            uIHandler?.GotToTaskPerformPanel(panel);
        }
    }

    private void SetGreeting(bool on)
    {
        if (CharacterScript?.GetComponent<Character_Anim>() is { } greeting)
        {
            greeting.enabled = on;
        }
    }
}
