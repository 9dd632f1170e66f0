/*
 * Plays the clip as a chain of delayed steps: T1 at 1 s, T2 at 3 s, T_1 at 4 s, T_2 at 6 s, T_3 at
 * 8.5 s, T_3_ at 12.5 s and the inherited T_4 at 13.5 s. These steps go on only while Check_Skip
 * is true. Short side steps, booked beside the chain, change only the first customer's animation
 * and do not test the flag.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Older intro clip of the tyre shop: two customers and two bubbles; 13.5 s in all.</summary>
public class TyreShopClip2_Script : OlderIntroClip
{
    static TyreShopClip2_Script() => ClassState.Register(typeof(TyreShopClip2_Script));

    public static bool Check_Skip;

    public GameObject? TyreShop_Skip;
    public GameObject? Car;
    public GameObject? TyreShop_Clip2;
    public GameObject? Dialoge_Pannel;
    public GameObject? Dialoge1;
    public GameObject? Dialoge2;

    public override int MapIndex => 1;

    /// <summary>
    /// Gives the base class access to this clip's own static flag, which is separate from the one
    /// in TyreShopClip1_Script.
    /// </summary>
    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 1f);

    protected override GameObject? SkipButton => TyreShop_Skip;

    protected override void HideRoot() => Show(TyreShop_Clip2, false);

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        AnimatorOff(Car);
        Play(Customer(0), "Walk");
        Play(Customer(1), "Walk");
        Invoke(nameof(T2), 2f);
        // Makes the first customer pause during the walk: idle at 1.6 s, walking again at 2.1 s,
        // talking when T2 comes at 3 s.
        Invoke(nameof(T2_C0), 0.6f);
    }

    /// <summary>Unguarded, and goes on to <see cref="T2_C1"/> whatever the flag says.</summary>
    public void T2_C0()
    {
        Play(Customer(0), "idle1");
        Invoke(nameof(T2_C1), 0.5f);
    }

    /// <summary>Unguarded.</summary>
    public void T2_C1() => Play(Customer(0), "Walk");

    public void T2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Dialoge_Pannel, true);
        Play(Customer(0), "talk2");
        Play(Customer(1), "idle1");
        Invoke(nameof(T_1), 1f);
        // Comes due at 6 s, as T_2 does; their order does not matter, since this one animates
        // customer 0 and T_2 customer 1.
        Invoke(nameof(T_1_), 3f);
    }

    public void T_1()
    {
        if (Check_Skip)
        {
            Invoke(nameof(T_2), 2f);
        }
    }

    /// <summary>Unguarded.</summary>
    public void T_1_() => Play(Customer(0), "idle1");

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Dialoge1, false);
        Show(Dialoge2, true);
        Play(Customer(1), "talk2");
        Invoke(nameof(T_3), 2.5f);
    }

    public void T_3()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Dialoge1, true);
        Show(Dialoge2, false);
        Show(Line(0), false);
        Show(Line(2), true);
        Play(Customer(0), "talk2");
        Play(Customer(1), "idle1");
        Invoke(nameof(T_3_), 4f);
    }

    public void T_3_()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Dialoge_Pannel, false);
        Show(StartGamePannelAnim, true);
        Invoke(nameof(T_4), 1f);
    }
}
