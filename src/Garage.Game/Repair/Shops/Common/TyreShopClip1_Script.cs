/*
 * Plays the clip as a chain of delayed steps, each booking the next by name: T1 at 1 s, T2 at 4 s,
 * T_1 at 5 s, T_2 at 7 s, T_3 at 11 s and the inherited T_4 at 12 s. A guarded step that finds
 * Check_Skip false returns before it books its successor, so clearing the flag ends the chain.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the tyre shop: the customer walks in and says three lines; 12 s in all.</summary>
public class TyreShopClip1_Script : BubbleIntroClip
{
    static TyreShopClip1_Script() => ClassState.Register(typeof(TyreShopClip1_Script));

    /// <summary>
    /// True lets the steps run and false stops them; being static, it is shared by every instance
    /// of this clip.
    /// </summary>
    public static bool Check_Skip;

    /// <summary>The customer's car; its animator stops at the first step.</summary>
    public GameObject? Car;

    public GameObject? TyreShop_Clip2;

    public override int StationIndex => RepairStations.Tyre;

    public override int MapIndex => 1;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 1f);

    protected override GameObject? ClipRoot => TyreShop_Clip2;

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
        // Falls 1.5 s after T_1 and 0.5 s before T_2, so the customer idles briefly before T_2
        // starts talk2 again.
        Invoke(nameof(T_1_), 2.5f);
    }

    public void T_1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Say(1);
        Invoke(nameof(T_2), 2f);
    }

    /// <summary>Unguarded: the customer stands whatever the flag says.</summary>
    public void T_1_() => Play(Speaker, "idle1");

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "talk2");
        Say(2);
        Invoke(nameof(T_3), 4f);
    }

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
