/*
 * Opens, closes and swaps the menu's panels, which are addressed by their index in mainPanels or
 * childPanels. Child panels can grow and shrink by tween, and closingPanels holds the indexes
 * whose shrinking has not finished. Larger steps run as coroutines behind an overlay, with SetMain
 * and SetChild doing the bare switching. An index outside its list is ignored throughout, so
 * callers need no check of their own.
 */
using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu;

public partial class MainMenuScript
{
    public void OpenChildPanel(int panelNo)
    {
        if (!IsPanel(childPanels, panelNo))
        {
            return;
        }
        // Otherwise a panel reopened while it shrinks would still be taken as closing, and
        // CloseChildPanel would turn the next close away.
        closingPanels.Remove(panelNo);
        var panel = childPanels[panelNo];
        panel.SetActive(true);
        if (panel.GetComponent<ObjToBeAnimated>() is { animObj: { } pop })
        {
            // The tween runs from the current scale, so the pop has to start from zero.
            pop.transform.localScale = Vector3.Zero;
            pop.transform.DOScale(1f, childPanelAnimTime).SetEase(Ease.OutQuad);
        }
    }

    public void CloseChildPanel(int panelNo)
    {
        Click();
        // A second tap during the shrinking would reset the scale to full and start another tween,
        // so it only plays the click.
        if (!IsPanel(childPanels, panelNo) || closingPanels.Contains(panelNo))
        {
            return;
        }
        var panel = childPanels[panelNo];
        // Only a panel on screen is worth shrinking; a hidden one, or one without an object to
        // animate, is switched off at once.
        if (panel.GetComponent<ObjToBeAnimated>() is { animObj: { } pop } && panel.activeInHierarchy)
        {
            closingPanels.Add(panelNo);
            pop.transform.localScale = Vector3.One;
            pop.transform.DOScale(0f, childPanelAnimTime).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                closingPanels.Remove(panelNo);
                // Done on completion, because switching the panel off earlier would hide the
                // shrinking.
                panel.SetActive(false);
            });
        }
        else
        {
            panel.SetActive(false);
        }
    }

    /// <summary>True while the child panel is shown (its parents too).</summary>
    public bool ChildOnScreen(int panelNo) => IsPanel(childPanels, panelNo) && childPanels[panelNo].activeInHierarchy;

    public bool MainOnScreen(int panelNo) => IsPanel(mainPanels, panelNo) && mainPanels[panelNo].activeInHierarchy;

    private void SetMain(int panelNo, bool on)
    {
        if (IsPanel(mainPanels, panelNo))
        {
            mainPanels[panelNo].SetActive(on);
        }
    }

    private void SetChild(int panelNo, bool on)
    {
        if (IsPanel(childPanels, panelNo))
        {
            // The state is set directly here, so an earlier closing mark no longer applies.
            closingPanels.Remove(panelNo);
            childPanels[panelNo].SetActive(on);
        }
    }

    private void HideAllChildPanels()
    {
        for (var n = 0; n < childPanels.Count; n++)
        {
            SetChild(n, false);
        }
    }

    /// <summary>
    /// A negative index is a legal way to say that there is no panel: GoToDentingAndCarWash passes
    /// -1 as the current one.
    /// </summary>
    private static bool IsPanel(List<GameObject> panels, int panelNo) => panelNo >= 0 && panelNo < panels.Count;

    /// <summary>Switches panels behind the overlay: 1 s to cover, the swap, 1.25 s more, then the overlay goes.</summary>
    private void SwitchPanels(int currentPanel, int nextPanel, bool isChildPanel) =>
        StartCoroutine(PanelSwitch(currentPanel, nextPanel, isChildPanel));

    private IEnumerator PanelSwitch(int currentPanel, int nextPanel, bool isChildPanel)
    {
        SetMain(SwitchOverlayPanel, true);
        yield return new WaitForSeconds(1f);
        if (isChildPanel)
        {
            // SetChild is used instead of CloseChildPanel and OpenChildPanel, since the overlay
            // hides the swap and neither a click nor a tween is wanted.
            SetChild(currentPanel, false);
            SetChild(nextPanel, true);
        }
        else
        {
            SetMain(currentPanel, false);
            SetMain(nextPanel, true);
        }
        yield return new WaitForSeconds(1.25f);
        SetMain(SwitchOverlayPanel, false);
        // The event goes out 2.25 s after the switch began, once the new screen can be seen.
        // Returning to the home screen or the mode carousel sends none.
        if (!isChildPanel && nextPanel == SelectionPanel)
        {
            SendEvent("ModeSelection_Screen_Loaded");
        }
        else if (isChildPanel && (nextPanel == DentingCarousel || nextPanel == WashCarousel))
        {
            SendEvent("LevelSelection_Screen_Loaded");
        }
        else if (isChildPanel && nextPanel == CarCarousel)
        {
            SendEvent("CarSelection_Screen_Loaded");
        }
    }

    /// <summary>Shows the loading panel, waits 1 s and loads the build position (once).</summary>
    private void LoadScene(int buildPosition)
    {
        if (loadingScene)
        {
            return;
        }
        // Set before the pause, so a second tap within that second cannot start another load.
        loadingScene = true;
        SetMain(LoadingPanel, true);
        StartCoroutine(LoadAfterPause(buildPosition));
    }

    private static IEnumerator LoadAfterPause(int buildPosition)
    {
        yield return new WaitForSeconds(1f);
        var loading = SceneManager.LoadSceneAsync(buildPosition);
        // Looks again each frame until the load is done, without blocking the game.
        while (!loading.isDone)
        {
            yield return null;
        }
    }

    private static void Click() => GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);

    private static void SendEvent(string name, Dictionary<string, object>? parameters = null) =>
        GameAnalyticsManager.Instance?.CustomEvent(name, parameters);

    /// <summary>
    /// The saved flag is only the fallback for a missing ads manager; any value but 0 counts as
    /// removed.
    /// </summary>
    private static bool AdsRemoved() => AdsManager.Instance?.RemoveAds() ?? Prefs.GetInt(ShellKeys.RemoveAds) != 0;
}
