/*
 * Runs the older electrician intro by switching prepared bubbles and line objects on and off, in
 * steps that Invoke schedules by name. The inherited Start sets Check_Skip, calls Opening and
 * schedules T1; the chain is then T1, T2, T3_1, T4, T5, T7_1, T_4, while T3_2 and T4_ are side
 * steps that schedule nothing. Clearing Check_Skip halts the chain at the next step, and T_4 too
 * then does nothing.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Older intro clip of the electrician: two customers and an officer; 16.5 s in all.</summary>
public class ElectricianAnimClip2 : OlderIntroClip
{
    static ElectricianAnimClip2() => ClassState.Register(typeof(ElectricianAnimClip2));

    /// <summary>
    /// Separate from ElectricianAnimClip's flag of the same name: IntroClipFlags sets that one and
    /// not this.
    /// </summary>
    public static bool Check_Skip;

    public GameObject? ElectrcianSkip;
    public GameObject? ElectrcianClip;
    public GameObject? ElectrcianClipAnim;
    public GameObject? CarAnimStop;
    public List<GameObject?> CustomersText = [];
    public List<GameObject?> OfficerText = [];
    public GameObject? Officer;
    public GameObject? OfficerDialoge;
    public GameObject? CustomerDialogeStart;
    public GameObject? CustomerDialoge;

    public override int MapIndex => 2;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 0f);

    protected override GameObject? SkipButton => ElectrcianSkip;

    protected override void Opening()
    {
        Show(ElectrcianClip, true);
        AnimatorOff(CarAnimStop);
    }

    protected override void HideRoot()
    {
        Show(ElectrcianClip, false);
        Show(ElectrcianClipAnim, false);
    }

    /// <summary>
    /// Gives null for an index outside the list, which Show ignores, so a missing line object does
    /// not stop the clip.
    /// </summary>
    private static GameObject? At(List<GameObject?> items, int index) => index >= 0 && index < items.Count ? items[index] : null;

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "Walk");
        Play(Customer(1), "Walk");
        Play(Officer, "Walk");
        Invoke(nameof(T2), 4f);
    }

    public void T2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CustomerDialogeStart, true);
        Show(CustomerDialoge, true);
        Play(Customer(1), "sad");
        Play(Officer, "idle1");
        Play(Customer(0), "talk2");
        Invoke(nameof(T3_1), 2.5f);
        // Fires at 7 s, after T3_1 at 6.5 s: the customer goes idle first, then the officer's
        // bubble replaces the customer's.
        Invoke(nameof(T3_2), 3f);
    }

    public void T3_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "idle1");
        Invoke(nameof(T4), 3.5f);
        // Fires at 9.5 s, before T4 at 10 s, so the officer idles for half a second between the
        // two officer lines.
        Invoke(nameof(T4_), 3f);
    }

    public void T3_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CustomerDialoge, false);
        Show(At(CustomersText, 0), false);
        Show(OfficerDialoge, true);
        Show(At(OfficerText, 0), true);
        Play(Officer, "talk2");
        Play(Customer(0), "idle1");
    }

    public void T4_()
    {
        if (Check_Skip)
        {
            Play(Officer, "idle1");
        }
    }

    public void T4()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CustomerDialoge, false);
        Show(At(CustomersText, 0), false);
        Show(At(OfficerText, 0), false);
        Show(OfficerDialoge, true);
        Show(At(OfficerText, 1), true);
        Play(Officer, "talk2");
        Play(Customer(0), "idle1");
        Invoke(nameof(T5), 3f);
    }

    public void T5()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CustomerDialoge, true);
        Show(At(CustomersText, 1), true);
        Show(OfficerDialoge, false);
        Show(At(OfficerText, 0), false);
        Play(Officer, "idle1");
        Play(Customer(0), "talk2");
        Invoke(nameof(T7_1), 2.5f);
    }

    public void T7_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Officer, "talk2");
        // The start panel appears at 15.5 s, one second before T_4 hides the clip's scene at 16.5
        // s.
        Show(StartGamePannelAnim, true);
        Invoke(nameof(T_4), 1f);
    }
}
