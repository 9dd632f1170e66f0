/*
 * Chains the celebration through Invoke by method name: Start leads to t1, t1 to t2, and t3 to t7
 * pass 0.2 s links on to T1, which schedules waitForAnimEnd. A rate-us answer re-enters at t3
 * through ResumeChain and the Check flag that Update consumes, so T1 and the event run again while
 * the dance does not. Names matter by case, since t1 and T1 are separate steps.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Repair;

/// <summary>
/// The level-end celebration: the play screen goes down, the mechanic and seven customers celebrate
/// (2 s), the customers walk off (5.8 s) and the level-complete event follows (7.8 s), all in game time.
/// Each rate-us answer runs the tail of the chain again, from its third step.
/// </summary>
public class CharacterEnd : Behaviour
{
    public const int DanceDraws = 10;
    public const int CelebratingCustomers = 7;

    public delegate void ShowLevelCompletePanel();

    static CharacterEnd() => ClassState.Register(typeof(CharacterEnd));

    public static event ShowLevelCompletePanel? showingLevelCompletePanel;

    public UIManager? uIHandler;
    public AudioClip? clapSound;
    public List<string> danceAnim = [];
    public List<GameObject?> Mechanics = [];
    public List<GameObject?> Customer = [];
    public GameObject? levelTasks;

    private bool Check;
    private bool Check_RateUs;

    protected override void Start()
    {
        Check = false;
        Check_RateUs = false;
        uIHandler?.CloseGamePlayUI(true);
        Invoke(nameof(t1), 2f);
    }

    protected override void Update()
    {
        // Check is a one-shot request: it is lowered in the same pass, or every frame would start
        // another chain. From the answer to the next event takes about 4.4 s: 0.6 + 1 + 0.8 + 2.
        if (Check)
        {
            Invoke(nameof(t3), 1f);
            Check = false;
        }
        if (Check_RateUs)
        {
            Check_RateUs = false;
        }
    }

    public void t1()
    {
        Clips.Play(Slots.At(Mechanics, 0), "happy");
        var dance = 0;
        for (var draw = 0; draw < DanceDraws; draw++)
        {
            // Each draw overwrites the last, so the tenth picks the one dance that the customers
            // share.
            dance = Rng.Range(0, danceAnim.Count);
        }
        // Keeps an empty danceAnim from being indexed.
        if (dance < danceAnim.Count)
        {
            ForEachCustomer(customer => Clips.Play(customer, danceAnim[dance]));
        }
        if (clapSound != null)
        {
            GetComponent<AudioSource>()?.PlayOneShot(clapSound);
        }
        Invoke(nameof(t2), 2f);
    }

    public void t2()
    {
        Check_RateUs = true;
        Invoke(nameof(t3), 1f);
    }

    public void t3() => Invoke(nameof(t4), 0.2f);

    public void t4() => Invoke(nameof(t5), 0.2f);

    public void t5() => Invoke(nameof(t6), 0.2f);

    public void t6() => Invoke(nameof(t7), 0.2f);

    public void t7() => Invoke(nameof(T1), 0f);

    public void T1()
    {
        Invoke(nameof(waitForAnimEnd), 2f);
        Slots.At(Mechanics, 0)?.SetActive(false);
        ForEachCustomer(customer =>
        {
            // A customer without a MechanicMove still plays the walk clip but is not set moving
            // here.
            if (customer.GetComponent<MechanicMove>() is { } move)
            {
                move.enabled = true;
            }
            Clips.Play(customer, CustomerScript.WalkClip);
        });
    }

    public void waitForAnimEnd()
    {
        if (showingLevelCompletePanel != null)
        {
            showingLevelCompletePanel();
        }
    }

    public void RateUs()
    {
        Prefs.SetInt(RepairKeys.RateUs, 0);
        DeviceAccess.OpenUrl(ShellSettings.Promo.StorePage);
        Invoke(nameof(ResumeChain), 0.6f);
    }

    public void Later()
    {
        Prefs.SetInt(RepairKeys.RateUs, 0);
        Invoke(nameof(ResumeChain), 0.6f);
    }

    /// <summary>The rate-us answer's request to run the chain again from its third step.</summary>
    public void ResumeChain() => Check = true;

    private void ForEachCustomer(Action<GameObject> action)
    {
        // Runs over seven fixed slots whatever the list's length; an empty slot is skipped, so the
        // action gets a non-null customer.
        for (var i = 0; i < CelebratingCustomers; i++)
        {
            if (Slots.At(Customer, i) is { } customer)
            {
                action(customer);
            }
        }
    }
}
