using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// Intro clip of the paint shop. It opens with slow motion: at 5 s the game runs at a fifth of its
/// speed for one second of game time (five real seconds); then the mechanic comes out at 16 s of real
/// time with the skip button, and the customer says three lines; 35 s in all.
/// </summary>
public class CarPaintClip_Script : BubbleIntroClip
{
    public const float SlowMotionScale = 0.2f;

    static CarPaintClip_Script() => ClassState.Register(typeof(CarPaintClip_Script));

    public static bool Check_Skip;

    public GameObject? Mechanic;

    public GameObject? CarPaint_Clip7;

    public override int StationIndex => RepairStations.Paint;

    public override int MapIndex => 6;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T_11), 5f);

    protected override GameObject? ClipRoot => CarPaint_Clip7;

    public void T_11()
    {
        if (!Check_Skip)
        {
            return;
        }
        Time.timeScale = SlowMotionScale;
        Invoke(nameof(T_22), 1f);
    }

    public void T_22()
    {
        if (!Check_Skip)
        {
            return;
        }
        Time.timeScale = 1f;
        Invoke(nameof(T3), 6f);
    }

    public void T3()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Mechanic, true);
        ShowSkipButton();
        Play(Speaker, "Walk");
        Invoke(nameof(T2), 4f);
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
        Invoke(nameof(T_1_1), 4f);
    }

    public void T_1_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "idle1");
        Invoke(nameof(T_1), 1f);
    }

    public void T_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Say(1);
        Play(Speaker, "talk2");
        Invoke(nameof(T_2_1), 4f);
    }

    public void T_2_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "idle1");
        Invoke(nameof(T_2_2), 1f);
    }

    public void T_2_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Say(2);
        Play(Speaker, "talk2");
        Invoke(nameof(T_2), 4f);
    }

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Dialoge, false);
        Invoke(nameof(T_4), 1f);
    }
}
