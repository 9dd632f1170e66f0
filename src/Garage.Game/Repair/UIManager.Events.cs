using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>
/// The class-wide events of the task list: pause, resume and the two skip buttons. Subscribers join
/// when enabled and leave when disabled; a raise without subscribers is skipped.
/// </summary>
public partial class UIManager
{
    public delegate void ShowLevelPausePanel();

    public delegate void CloseLevelPausePanel();

    public delegate void AnimClipSkipFunc();

    public delegate void CharAnimSkipFunc();

    public static event ShowLevelPausePanel? showingPausePanel;

    public static event CloseLevelPausePanel? closingPausePanel;

    public static event AnimClipSkipFunc? animClipSkipFunctionality;

    public static event CharAnimSkipFunc? charAnimSkipFunctionality;

    public void ShowClipAnimSkipBtn() => Slots.Show(levelStartBtns, ClipSkipButton, true);

    /// <summary>The intro-clip skip button: ends the playing clip.</summary>
    /// <summary>The clip's skip button: ends the running intro clip; with no clip left to skip it only goes away.</summary>
    public void SkipClipAnim()
    {
        Slots.Show(levelStartBtns, ClipSkipButton, false);
        animClipSkipFunctionality?.Invoke();
    }

    public void ShowCharAnimSkipBtn() => Slots.Show(levelStartBtns, DialogueSkipButton, true);

    /// <summary>The skip-dialogue button: ends the arrival conversation.</summary>
    public void SkipCharAnim()
    {
        if (charAnimSkipFunctionality == null)
        {
            return;
        }
        Slots.Show(levelStartBtns, DialogueSkipButton, false);
        charAnimSkipFunctionality();
    }

    /// <summary>Pause: the enabled station controller stops time; the panel pops in real time.</summary>
    public void GoToPausePanel()
    {
        if (showingPausePanel == null)
        {
            return;
        }
        Services.ButtonSound(ButtonSound.Click);
        showingPausePanel();
        OpenPanelAnim(mainPanels, PausePanel);
    }

    public void ClosePausePanel()
    {
        if (closingPausePanel == null)
        {
            return;
        }
        closingPausePanel();
        ClosePanelAnim(mainPanels, PausePanel);
    }
}
