/*
 * Plays the clip as a chain of timed steps: T3, T2, T_1_1, T_1 and T_2 each do their stage work
 * and book the next by name with Invoke, ending in the inherited T_4. Each of these steps first
 * reads the static Check_Skip and returns without booking anything when it is false, so clearing
 * the flag ends the chain at the next step. The steps start at 1, 2.5, 6.5, 7.5 and 11.5 s.
 */
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the fuel station: the mechanic comes out, the customer says two lines; 12.5 s in all.</summary>
public class CarFuelClip8 : BubbleIntroClip
{
    static CarFuelClip8() => ClassState.Register(typeof(CarFuelClip8));

    public static bool Check_Skip;

    public GameObject? Mechanic;

    public GameObject? CarFuel_Clip7;

    public override int StationIndex => RepairStations.Fuel;

    public override int MapIndex => 7;

    /// <summary>
    /// Hands the base class this clip's own static flag, so a value set through SkipFlag is the one
    /// the steps test.
    /// </summary>
    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T3), 1f);

    protected override GameObject? ClipRoot => CarFuel_Clip7;

    public void T3()
    {
        if (!Check_Skip)
        {
            return;
        }
        Show(Mechanic, true);
        Play(Speaker, "Walk");
        ShowSkipButton();
        Invoke(nameof(T2), 1.5f);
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
        Invoke(nameof(T_2), 4f);
    }

    public void T_2()
    {
        if (!Check_Skip)
        {
            return;
        }
        HideTextAndBubble();
        Invoke(nameof(T_4), 1f);
    }
}
