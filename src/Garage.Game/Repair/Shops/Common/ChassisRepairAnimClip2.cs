/*
 * Runs a dialogue by showing and hiding line objects on timers: T1, T2, T_1, T_2 and T_3 each
 * schedule the next, and the inherited T_4 ends the chain. Each of these five steps first checks
 * the static Check_Skip and breaks the chain when it is false. T_1 also starts a side step, T_2_,
 * which schedules nothing.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Older intro clip of the chassis repair shop; 13 s in all.</summary>
public class ChassisRepairAnimClip2 : OlderIntroClip
{
    static ChassisRepairAnimClip2() => ClassState.Register(typeof(ChassisRepairAnimClip2));

    public static bool Check_Skip;

    public GameObject? ChassisRepair_Skip;
    public GameObject? Car;
    public GameObject? ChassisRepair_Clip4;

    /// <summary>The dialogue object.</summary>
    public GameObject? ChassisRepairClip;

    public override int MapIndex => 3;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 1f);

    protected override GameObject? SkipButton => ChassisRepair_Skip;

    protected override void HideRoot() => Show(ChassisRepair_Clip4, false);

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        AnimatorOff(Car);
        Play(Customer(0), "Walk");
        Invoke(nameof(T2), 3f);
    }

    public void T2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(ChassisRepairClip, true);
        Play(Customer(0), "talk2");
        Invoke(nameof(T_1), 1f);
    }

    public void T_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Line(1), true);
        Invoke(nameof(T_2), 3f);
        // Fires at 7.5 s, half a second before T_2 at 8 s, so the customer idles briefly before
        // talk2 starts again. With a delay above 3 s, idle1 would instead cut into T_2's talk2.
        Invoke(nameof(T_2_), 2.5f);
    }

    /// <summary>Unguarded.</summary>
    public void T_2_() => Play(Customer(0), "idle1");

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "talk2");
        Show(Line(0), false);
        Show(Line(1), false);
        Show(Line(2), true);
        Invoke(nameof(T_3), 4f);
    }

    public void T_3()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Line(2), false);
        Show(ChassisRepairClip, false);
        Show(StartGamePannelAnim, true);
        Invoke(nameof(T_4), 1f);
    }
}
