using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// A shop's intro clip as the hub sees it: it opens when its object is first shown, offers the skip
/// button, and its end step hands over to the hub (once), writes the panel keys and puts the restart
/// key back to -1. A restart (and the two modes' earlier levels) ends it at once.
/// Each shop's own cut-scene steps are built on top of this.
/// </summary>
public abstract class IntroClip : Behaviour
{
    public UIManager? uiManagerObj;

    /// <summary>Seconds from the clip's start to its skip button and to its end step.</summary>
    public float skipButtonAfter = 1f;
    public float clipLength = 12f;

    /// <summary>The station index the clip hands over with.</summary>
    public abstract int StationIndex { get; }

    /// <summary>This clip class's class-wide "may go on" flag.</summary>
    protected abstract bool SkipFlag { get; set; }

    protected virtual bool ConditionToPlay => Prefs.GetInt(RepairKeys.RestartLevel) < 0;

    protected override void OnEnable() => UIManager.animClipSkipFunctionality += T_4;

    protected override void OnDisable() => UIManager.animClipSkipFunctionality -= T_4;

    protected override void Start()
    {
        SkipFlag = true;
        if (ConditionToPlay)
        {
            Invoke(nameof(T1), skipButtonAfter);
            Invoke(nameof(T_4), clipLength);
        }
        else
        {
            T_4();
        }
    }

    public void T1()
    {
        if (SkipFlag)
        {
            uiManagerObj?.ShowClipAnimSkipBtn();
        }
    }

    /// <summary>The end step, also run by the skip button's event.</summary>
    public void T_4()
    {
        if (SkipFlag)
        {
            uiManagerObj?.GoToRepairGameplay(StationIndex);
            Prefs.SetInt(ShellKeys.PanelSplash, 0);
            Prefs.SetInt(ShellKeys.PanelMain, 0);
            Prefs.SetInt(ShellKeys.PanelLevels, 1);
            CheckLevels.Check_Levels = true;
            gameObject.SetActive(false);
            SkipFlag = false;
        }
        Prefs.SetInt(RepairKeys.RestartLevel, -1);
    }
}
