using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Maps;
using Garage.Game.Shell;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// An intro clip of the older garage-map flow: prepared line objects are shown in turn instead of
/// typed lines, and the end step raises the shop's arrival signal and shows the older start panel's
/// step before it, without the hub. Every step, the end step too, does nothing once the class-wide
/// flag is clear (the older skip buttons clear it).
/// </summary>
public abstract class OlderIntroClip : Behaviour
{
    /// <summary>The older start panel, shown by the step before the end.</summary>
    public GameObject? StartGamePannelAnim;

    public List<GameObject?> Customers = [];

    /// <summary>The prepared line objects.</summary>
    public List<GameObject?> Text_ = [];

    public abstract int MapIndex { get; }

    protected abstract bool SkipFlag { get; set; }

    protected abstract (string Step, float After) FirstStep { get; }

    /// <summary>The clip's own skip button, hidden by the end step.</summary>
    protected abstract GameObject? SkipButton { get; }

    /// <summary>Hides the clip's scene.</summary>
    protected abstract void HideRoot();

    protected override void Start()
    {
        SkipFlag = true;
        Show(Customer(0), true);
        Opening();
        var (step, after) = FirstStep;
        Invoke(step, after);
    }

    protected virtual void Opening()
    {
    }

    public void T_4()
    {
        if (!SkipFlag)
        {
            return;
        }
        Show(SkipButton, false);
        ArrivalSignals.Raise(MapIndex);
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
        CheckLevels.Check_Levels = true;
        HideRoot();
        SkipFlag = false;
    }

    protected GameObject? Customer(int index) => index >= 0 && index < Customers.Count ? Customers[index] : null;

    protected GameObject? Line(int index) => index >= 0 && index < Text_.Count ? Text_[index] : null;

    protected static void Show(GameObject? item, bool shown) => item?.SetActive(shown);

    protected static void Play(GameObject? character, string clip) => character?.GetComponent<Animation>()?.Play(clip);

    protected static void AnimatorOff(GameObject? item)
    {
        if (item?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = false;
        }
    }
}
