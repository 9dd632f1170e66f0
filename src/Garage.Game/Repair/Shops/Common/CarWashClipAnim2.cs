/*
 * Alternates two speakers by showing one dialogue object and hiding the other, while Customer(0)
 * and Customer(1) swap between talk and idle animations. T1 starts the main chain T2, T_1_1, T_1,
 * T_2_, T_2 and the inherited T_4, plus a side step, T2_. Each step does nothing once the static
 * Check_Skip is false, which also stops whatever it would have booked.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Older intro clip of the car wash: a customer and a bin man take turns; 15.7 s in all.</summary>
public class CarWashClipAnim2 : OlderIntroClip
{
    static CarWashClipAnim2() => ClassState.Register(typeof(CarWashClipAnim2));

    public static bool Check_Skip;

    public GameObject? CarWash_Skip;
    public GameObject? CarWash_Clip6;
    public GameObject? Customer_Dialoge;
    public GameObject? Garbge_Dialoge;

    /// <summary>The dialogue object.</summary>
    public GameObject? CarWashClip;

    public override int MapIndex => 4;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 1f);

    protected override GameObject? SkipButton => CarWash_Skip;

    protected override void HideRoot() => Show(CarWash_Clip6, false);

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Customer(0), "Walk");
        Play(Customer(1), "Walk");
        // Two waits run side by side from here: T2_ stops the second walker at 2.8 s and books
        // nothing, while T2 carries the clip on at 4.5 s. Only the T2 call keeps the chain alive.
        Invoke(nameof(T2_), 1.8f);
        Invoke(nameof(T2), 3.5f);
    }

    public void T2_()
    {
        if (Check_Skip)
        {
            Play(Customer(1), "idle1");
        }
    }

    public void T2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CarWashClip, true);
        Show(Customer_Dialoge, true);
        Play(Customer(0), "talk2");
        Invoke(nameof(T_1_1), 2f);
    }

    public void T_1_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Customer_Dialoge, false);
        Play(Customer(0), "idle1");
        Invoke(nameof(T_1), 0.2f);
    }

    public void T_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Garbge_Dialoge, true);
        Play(Customer(0), "idle1");
        Play(Customer(1), "talk2");
        // The first line is hidden while its parent dialogue is off, so that when T_2_ shows
        // Customer_Dialoge again it comes back with the third line instead.
        Show(Line(0), false);
        Invoke(nameof(T_2_), 4f);
    }

    public void T_2_()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Garbge_Dialoge, false);
        Show(Customer_Dialoge, true);
        Play(Customer(0), "talk2");
        Play(Customer(1), "idle1");
        Show(Line(2), true);
        Invoke(nameof(T_2), 4f);
    }

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(CarWashClip, false);
        Show(StartGamePannelAnim, true);
        Invoke(nameof(T_4), 1f);
    }
}
