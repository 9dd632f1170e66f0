/*
 * Plays the electrician's intro as a chain of steps that change bubbles and animations and
 * schedule the next step by name with Invoke. The inherited Start sets Check_Skip and schedules
 * T1, or goes straight to the inherited T_4 on a restart. The path is T1, T2, T3_1, T4, T5, T6,
 * T7_1, T7, T8, T4_1, T_4, with T3_2 as a side step. Clearing Check_Skip stops the chain at the
 * next step, since a step that returns early schedules nothing.
 */
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// Intro clip of the electrician: the customer and an officer take turns in two bubbles (four
/// customer lines, three officer lines); 27 s in all.
/// </summary>
public class ElectricianAnimClip : IntroClip
{
    static ElectricianAnimClip() => ClassState.Register(typeof(ElectricianAnimClip));

    /// <summary>
    /// True means the clip may go on; the inherited T_4 clears it, so steps still pending after a
    /// skip do nothing.
    /// </summary>
    public static bool Check_Skip;

    public GameObject? CustomerDialoge;
    public GameObject? OfficerDialoge;
    public Text? customerTxt;
    public Text? officerTxt;
    public List<string> customerDialouges = [];
    public List<string> officerDialouges = [];

    /// <summary>The second speaker.</summary>
    public GameObject? Officer;

    /// <summary>The car; its animator stops at the clip's start.</summary>
    public GameObject? CarAnimStop;

    public GameObject? ElectrcianClipAnim;

    public override int StationIndex => RepairStations.Electrician;

    public override int MapIndex => 2;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 0f);

    protected override GameObject? ClipRoot => ElectrcianClipAnim;

    protected override GameObject? EndBubble => CustomerDialoge;

    /// <summary>
    /// Runs before Start checks for a restart, so the car's animator is switched off even when the
    /// clip ends at once.
    /// </summary>
    protected override void Opening() => AnimatorOff(CarAnimStop);

    /// <summary>
    /// A line index outside the list leaves the text as it was, but the bubble still shows and the
    /// chain goes on.
    /// </summary>
    private void Customer(int line)
    {
        Show(CustomerDialoge, true);
        Type(customerTxt, customerDialouges, line);
    }

    private void OfficerSays(int line)
    {
        Show(OfficerDialoge, true);
        Type(officerTxt, officerDialouges, line);
        Play(Officer, "talk2");
    }

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "Walk");
        ShowSkipButton();
        Invoke(nameof(T2), 3f);
    }

    public void T2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Customer(0);
        Play(Speaker, "talk2");
        // T3_1 carries the chain on to T4; T3_2 only hides the bubble, half a second after the
        // speaker goes idle.
        Invoke(nameof(T3_1), 2.5f);
        Invoke(nameof(T3_2), 3f);
    }

    public void T3_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "idle1");
        Invoke(nameof(T4), 5.5f);
    }

    public void T3_2()
    {
        if (Check_Skip)
        {
            Show(CustomerDialoge, false);
        }
    }

    public void T4()
    {
        if (!Check_Skip)
        {
            return;
        }
        OfficerSays(0);
        Invoke(nameof(T5), 3f);
    }

    public void T5()
    {
        if (!Check_Skip)
        {
            return;
        }
        Customer(1);
        Show(OfficerDialoge, false);
        Play(Officer, "idle1");
        Play(Speaker, "talk2");
        Invoke(nameof(T6), 3f);
    }

    public void T6()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CustomerDialoge, false);
        OfficerSays(1);
        Play(Speaker, "idle1");
        Invoke(nameof(T7_1), 2.5f);
    }

    public void T7_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Officer, "idle1");
        Invoke(nameof(T7), 0.5f);
    }

    public void T7()
    {
        if (!Check_Skip)
        {
            return;
        }
        // The officer's bubble is still up from T6, so this line replaces the text in it.
        OfficerSays(2);
        Play(Speaker, "idle1");
        Invoke(nameof(T8), 3f);
    }

    public void T8()
    {
        if (!Check_Skip)
        {
            return;
        }
        Customer(2);
        Show(OfficerDialoge, false);
        Play(Officer, "idle1");
        Play(Speaker, "talk2");
        Invoke(nameof(T4_1), 3f);
    }

    public void T4_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Customer(3);
        Show(OfficerDialoge, false);
        Play(Officer, "idle1");
        Play(Speaker, "talk2");
        // The delay equals TypingSeconds, so the last line has just the time to type out before
        // T_4: 26 s + 1 s = 27 s.
        Invoke(nameof(T_4), 1f);
    }
}
