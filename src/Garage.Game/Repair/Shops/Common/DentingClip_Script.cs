/*
 * Plays a timed dialogue when the saved denting level matches and the base condition agrees. T1,
 * T2, T_1, T_2 and T_3 each schedule their successor, ending in the inherited T_4. All of them
 * depend on the static Check_Skip being true, so clearing it makes the next pending step return
 * without continuing the chain.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the denting shop, played on the fourth denting level only: three lines from 7 s; 20 s in all.</summary>
public class DentingClip_Script : BubbleIntroClip
{
    public const int PlayedOnLevel = 4;

    static DentingClip_Script() => ClassState.Register(typeof(DentingClip_Script));

    public static bool Check_Skip;

    public GameObject? DentingClip_Clip5;

    public override int StationIndex => RepairStations.Denting;

    public override int MapIndex => 5;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    /// <summary>
    /// Counting from this 7 s delay, the walk starts at 7 s, the lines come at 9, 10 and 15 s, and
    /// the text is hidden at 19 s.
    /// </summary>
    protected override (string Step, float After) FirstStep => (nameof(T1), 7f);

    protected override GameObject? ClipRoot => DentingClip_Clip5;

    /// <summary>
    /// The level is tested first and must match exactly: on level 3 or 5 the base condition is not
    /// evaluated, while on level 4 it still decides.
    /// </summary>
    protected override bool ConditionToPlay => Prefs.GetInt(RepairKeys.CarDentingLevel) == PlayedOnLevel && base.ConditionToPlay;

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "Walk");
        ShowSkipButton();
        Invoke(nameof(T2), 2f);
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

    public void T_3()
    {
        if (!Check_Skip)
        {
            return;
        }
        HideTextAndBubble();
        Invoke(nameof(T_4), 1f);
    }
}
