/*
 * Plays a fixed dialogue as a chain of timed steps, each scheduling the next through Invoke.
 * FirstStep names T1, and control then passes through T2, T_1, T_2 and T_3 to the inherited T_4.
 * The static Check_Skip has to stay true for the chain to go on: a step that finds it false
 * returns before scheduling anything, which ends the sequence there.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the chassis repair shop: three lines; 15 s in all.</summary>
public class ChassisRepairAnimClip : BubbleIntroClip
{
    static ChassisRepairAnimClip() => ClassState.Register(typeof(ChassisRepairAnimClip));

    public static bool Check_Skip;

    /// <summary>The customer's car; its animator stops at the first step.</summary>
    public GameObject? Car;

    public GameObject? ChassisRepair_Clip4;

    public override int StationIndex => RepairStations.ChassisRepair;

    public override int MapIndex => 3;

    /// <summary>
    /// Gives the base class access to this class's own static flag, so base code and the steps
    /// below share one value.
    /// </summary>
    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 1f);

    protected override GameObject? ClipRoot => ChassisRepair_Clip4;

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        AnimatorOff(Car);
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
        Show(Dialoge, true);
        Say(0);
        Play(Speaker, "talk2");
        Invoke(nameof(T_1), 1f);
    }

    public void T_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Say(1);
        Invoke(nameof(T_2), 5f);
    }

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Say(2);
        Invoke(nameof(T_3), 4f);
    }

    /// <summary>
    /// Reached 14 s in (1 + 3 + 1 + 5 + 4), which puts T_4 at 15 s.
    /// </summary>
    public void T_3()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Dialoge, false);
        Invoke(nameof(T_4), 1f);
    }
}
