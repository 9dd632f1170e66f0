using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Settings;
using Garage.Engine.Tweens;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Maps;
using Garage.Game.Shell;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// A shop's intro clip: a chain of timed steps by name in which the customer walks in and tells the
/// problem. Every step but the unguarded ones goes on only while the clip class's class-wide flag is
/// set. The end step (also the skip button's handler) hands over to the hub once, raises the shop's
/// arrival signal on both garage maps and writes the panel keys; every call of it puts the restart
/// key back to -1. A restart (and the two modes' earlier levels) ends the clip at once.
/// </summary>
public abstract class IntroClip : Behaviour
{
    /// <summary>Seconds a line takes to type into its bubble.</summary>
    public const float TypingSeconds = 1f;

    public UIManager? uiManagerObj;

    /// <summary>The customer characters; element 0 speaks.</summary>
    public List<GameObject?> Customers = [];

    /// <summary>The dialogue's customer objects: all hidden at the start, then element 0 shown.</summary>
    public List<GameObject?> dialougeCustomers = [];

    /// <summary>Station index the clip hands over with.</summary>
    public abstract int StationIndex { get; }

    /// <summary>Map index of the shop's arrival signal (1 tyre .. 7 fuel).</summary>
    public abstract int MapIndex { get; }

    /// <summary>The clip class's class-wide "may go on" flag.</summary>
    protected abstract bool SkipFlag { get; set; }

    /// <summary>Name and delay of the first step.</summary>
    protected abstract (string Step, float After) FirstStep { get; }

    /// <summary>The clip's scene, hidden by the end step.</summary>
    protected abstract GameObject? ClipRoot { get; }

    /// <summary>The bubble the end step hides.</summary>
    protected abstract GameObject? EndBubble { get; }

    protected virtual bool ConditionToPlay => Prefs.GetInt(RepairKeys.RestartLevel) < 0;

    protected GameObject? Speaker => Customers.Count > 0 ? Customers[0] : null;

    /// <summary>True while the clip may go on.</summary>
    public bool IsRunning => SkipFlag;

    protected override void OnEnable() => UIManager.animClipSkipFunctionality += T_4;

    protected override void OnDisable() => UIManager.animClipSkipFunctionality -= T_4;

    protected override void Start()
    {
        SkipFlag = true;
        Show(Speaker, true);
        foreach (var dialogue in dialougeCustomers)
        {
            Show(dialogue, false);
        }
        Show(dialougeCustomers.Count > 0 ? dialougeCustomers[0] : null, true);
        Opening();
        if (ConditionToPlay)
        {
            var (step, after) = FirstStep;
            Invoke(step, after);
        }
        else
        {
            T_4();
        }
    }

    /// <summary>What a clip does at its start beside the common opening.</summary>
    protected virtual void Opening()
    {
    }

    /// <summary>The end step, also run by the intro-clip skip event.</summary>
    public void T_4()
    {
        if (SkipFlag)
        {
            Show(EndBubble, false);
            uiManagerObj?.GoToRepairGameplay(StationIndex);
            ArrivalSignals.Raise(MapIndex);
            Prefs.SetInt(ShellKeys.PanelSplash, 0);
            Prefs.SetInt(ShellKeys.PanelMain, 0);
            Prefs.SetInt(ShellKeys.PanelLevels, 1);
            CheckLevels.Check_Levels = true;
            Show(ClipRoot, false);
            SkipFlag = false;
        }
        Prefs.SetInt(RepairKeys.RestartLevel, -1);
    }

    protected static void Show(GameObject? item, bool shown) => item?.SetActive(shown);

    /// <summary>Plays one of the character's clips ("Walk", "talk2", "idle1").</summary>
    protected static void Play(GameObject? character, string clip) => character?.GetComponent<Animation>()?.Play(clip);

    protected static void AnimatorOff(GameObject? item)
    {
        if (item?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = false;
        }
    }

    /// <summary>Types line <paramref name="index"/> into the text field, from the empty text, over a second.</summary>
    protected static void Type(Text? field, IReadOnlyList<string> lines, int index)
    {
        if (field != null && index >= 0 && index < lines.Count)
        {
            field.DOText(lines[index], TypingSeconds, richTextEnabled: true);
        }
    }

    protected void ShowSkipButton() => uiManagerObj?.ShowClipAnimSkipBtn();
}
