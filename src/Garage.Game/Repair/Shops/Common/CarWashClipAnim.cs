/*
 * Chains T1, T2, T_1_1, T_1 and T_2 through Invoke and ends in the inherited T_4; each step books
 * its successor only while the static Check_Skip is true. T2 and T_1 speak the two lines, with a
 * one-second idle in T_1_1 between them. The steps start at 8.5, 10.3, 14.3, 15.3 and 19.3 s.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Intro clip of the car wash, played on the sixth car-wash level only: two lines from 8.5 s; 20.3 s in all.</summary>
public class CarWashClipAnim : BubbleIntroClip
{
    public const int PlayedOnLevel = 6;

    static CarWashClipAnim() => ClassState.Register(typeof(CarWashClipAnim));

    public static bool Check_Skip;

    public GameObject? CarWash_Clip6;

    public override int StationIndex => RepairStations.CarWash;

    public override int MapIndex => 4;

    protected override bool SkipFlag
    {
        get => Check_Skip;
        set => Check_Skip = value;
    }

    protected override (string Step, float After) FirstStep => (nameof(T1), 8.5f);

    protected override GameObject? ClipRoot => CarWash_Clip6;

    /// <summary>
    /// Both tests must hold. The stored level is compared first, so on a level other than 6 the
    /// result is false and the base condition is not evaluated.
    /// </summary>
    protected override bool ConditionToPlay => Prefs.GetInt(RepairKeys.CarWashLevel) == PlayedOnLevel && base.ConditionToPlay;

    public void T1()
    {
        if (!Check_Skip)
        {
            return;
        }
        Play(Speaker, "Walk");
        ShowSkipButton();
        Invoke(nameof(T2), 1.8f);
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
        Play(Speaker, "talk2");
        Say(1);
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
