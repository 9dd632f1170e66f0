/*
 * Runs the clip as a chain of Invoke calls, from T_11 to the inherited T_4, where a step that
 * finds the static Check_Skip false neither acts nor books the next one. T_22 and T_22_ bracket
 * the slow motion by lowering and restoring the global Time.timeScale; the steps after them bring
 * on the mechanic, the dialogue object and its lines.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// Older intro clip of the paint shop, with a slow-motion stretch: at 4.5 s the game runs at a fifth
/// of its speed for half a second of game time (2.5 real seconds); 24.5 s of real time in all.
/// </summary>
public class CarPaintClip_Script2 : OlderIntroClip
{
    static CarPaintClip_Script2() => ClassState.Register(typeof(CarPaintClip_Script2));

    public static bool Check_Skip;

    public GameObject? CarPaint_Skip;
    public GameObject? Mechanic;
    public GameObject? CarPaint_Clip7;

    /// <summary>The dialogue object.</summary>
    public GameObject? CarPaintClip;

    public override int MapIndex => 6;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T_11), 2.5f);

    protected override GameObject? SkipButton => CarPaint_Skip;

    protected override void HideRoot() => Show(CarPaint_Clip7, false);

    public void T_11()
    {
        if (Check_Skip)
        {
            Invoke(nameof(T_22), 2f);
        }
    }

    public void T_22()
    {
        if (!Check_Skip)
        {
            return;
        }
        // The scale is global and also stretches the wait booked next: 0.5 s of game time at 0.2
        // lasts 0.5 / 0.2 = 2.5 real seconds, so T_22_ runs 7 real seconds in, not 5.
        Time.timeScale = CarPaintClip_Script.SlowMotionScale;
        Invoke(nameof(T_22_), 0.5f);
    }

    public void T_22_()
    {
        if (!Check_Skip)
        {
            return;
        }
        // Without this reset the 3 s wait for T3 would take 15 real seconds, and the later waits
        // would stretch likewise.
        Time.timeScale = 1f;
        Invoke(nameof(T3), 3f);
    }

    public void T3()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Mechanic, true);
        Play(Customer(0), "Walk");
        Invoke(nameof(T2), 2.5f);
    }

    public void T2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CarPaintClip, true);
        Play(Customer(0), "talk2");
        Invoke(nameof(T_1_1), 1f);
    }

    public void T_1_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "idle1");
        Invoke(nameof(T_1), 1f);
    }

    public void T_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "talk2");
        Show(Line(1), true);
        Show(Line(0), false);
        Invoke(nameof(T_2_1), 4f);
    }

    public void T_2_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        // The third line appears while the customer idles; the talk animation starts a second
        // later in T_2_2, which leaves the text alone.
        Show(Line(2), true);
        Show(Line(1), false);
        Play(Customer(0), "idle1");
        Invoke(nameof(T_2_2), 1f);
    }

    public void T_2_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "talk2");
        Invoke(nameof(T_2), 4f);
    }

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Line(2), false);
        Show(CarPaintClip, false);
        Show(StartGamePannelAnim, true);
        Invoke(nameof(T_4), 1f);
    }
}
