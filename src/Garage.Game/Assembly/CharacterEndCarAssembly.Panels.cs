/*
 * Decides what the player sees once the celebration is over. ShowAds, scheduled by T1, reports the
 * finished stage and then either offers the second car or goes on to ShowFinishedPanel, which
 * brings up the rate-us panel or the stage panels. Closing the rate-us panel raises Check, which
 * Update turns into another run of the ticks and so another ShowAds. The saved keys and
 * Check_RateUs keep that second run from offering the same panels again.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.Tweens;
using Garage.Game.Common;
using Garage.Game.Menu;

namespace Garage.Game.Assembly;

/// <summary>The panel choice at the end: car-2 unlock, rate-us or the stage-complete panel.</summary>
public partial class CharacterEndCarAssembly
{
    public const int UnlockFromStage = 5;
    public const int RateUsAtStage = 4;

    public GameObject? CarFrame;
    public GameObject? CarFrame_TopView;
    public GameObject? CarFrameRight;
    public GameObject? CarFrame_TyreChange;
    public GameObject? CarFrame_DashBoard;
    public GameObject? CarFrameEngine;
    public GameObject? carUnlockPanel;
    public GameObject? Rate_Us_Pannel;
    public GameObject? Rate_Us_Pannel_Glow;
    public GameObject? Rate_Us_Pannel_Anim;

    /// <summary>The stage-complete panels in the order they are tested, with their stage numbers.</summary>
    private (GameObject? Panel, int Stage)[] PanelsInTestOrder =>
    [
        (CarFrame_TopView, 2), (CarFrame, 1), (CarFrameRight, 3), (CarFrame_TyreChange, 4), (CarFrame_DashBoard, 5), (CarFrameEngine, 6),
    ];

    /// <summary>
    /// Switches the panels of all stages together; the player sees only those whose parents are
    /// active, which is how the right stage comes up.
    /// </summary>
    private void ShowPanels(bool shown)
    {
        foreach (var (panel, _) in PanelsInTestOrder)
        {
            panel?.SetActive(shown);
        }
    }

    /// <summary>The stage whose panel can be seen: its own activity once shown, or its stage root's (<paramref name="fromRoots"/>).</summary>
    private int? CurrentStage(bool fromRoots = false)
    {
        foreach (var (panel, stage) in PanelsInTestOrder)
        {
            if (panel == null)
            {
                continue;
            }
            // A panel still hidden is judged by its parent, so t7 can find the stage before a
            // panel is shown; without a parent the panel's own state counts.
            var shown = fromRoots ? panel.transform.parent?.gameObject.activeInHierarchy ?? panel.activeInHierarchy : panel.activeInHierarchy;
            if (shown)
            {
                return stage;
            }
        }
        return null;
    }

    private void ShowAds()
    {
        // The panels go on just long enough for CurrentStage to read their activity, then off
        // again before a panel is chosen.
        ShowPanels(true);
        if (CurrentStage() is { } stage)
        {
            AssemblyServices.Event("Gameplay_LevelCompleted", "Level_Completed_Name", stage.ToString(CultureInfo.InvariantCulture));
        }
        ShowPanels(false);
        // With no car unlocked yet, 5 unlocked levels bring the unlock panel; 4 go straight to
        // ShowFinishedPanel, where the rate-us test needs exactly 4.
        if (Prefs.GetInt(AssemblyKeys.UnlockedCars) != 0 || Prefs.GetInt(AssemblyKeys.AssemblyUnlockedLevels) < UnlockFromStage)
        {
            ShowFinishedPanel();
            return;
        }
        carUnlockPanel?.SetActive(true);
        if (UnlockAnimated is { } animated)
        {
            animated.localScale = Vector3.Zero;
            animated.DOScale(Vector3.One, 0.5f).SetEase(Ease.InQuad);
        }
        // Saved at once, so a later ShowAds takes the branch above and the offer is made once.
        Prefs.SetInt(AssemblyKeys.UnlockedCars, 1);
    }

    private Transform? UnlockAnimated => carUnlockPanel?.GetComponent<ObjToBeAnimated>()?.animObj?.transform;

    /// <summary>The unlock panel's button (also run by the level end itself).</summary>
    public void ShowFinishedPanel()
    {
        if (carUnlockPanel is { activeInHierarchy: true } unlock)
        {
            if (UnlockAnimated is { } animated)
            {
                animated.localScale = Vector3.One;
                // The panel is switched off only when the shrink has ended, or the animation would
                // not be seen.
                animated.DOScale(Vector3.Zero, 0.25f).SetEase(Ease.OutQuad).OnComplete(() => unlock.SetActive(false));
            }
            else
            {
                unlock.SetActive(false);
            }
        }
        // Check_RateUs is raised by t2 in each level end and lowered here, while RateUsOnce is
        // saved and blocks the panel in later level ends too.
        if (Check_RateUs && Prefs.GetInt(RepairKeys.RateUsOnce) != 1 && Prefs.GetInt(AssemblyKeys.AssemblyUnlockedLevels) == RateUsAtStage)
        {
            Rate_Us_Pannel?.SetActive(true);
            Check_RateUs = false;
            Prefs.SetInt(RepairKeys.RateUs, 1);
            Prefs.SetInt(RepairKeys.RateUsOnce, 1);
            // The stage panels stay hidden for now; ClosePannel shows them.
            return;
        }
        ShowPanels(true);
    }

    public void RateUs()
    {
        Prefs.SetInt(RepairKeys.RateUs, 0);
        DeviceAccess.OpenUrl(Shell.ShellSettings.Promo.StorePage);
        CloseRateUs();
    }

    public void LaCloseRateUsPanelter()
    {
        Prefs.SetInt(RepairKeys.RateUs, 0);
        CloseRateUs();
    }

    /// <summary>
    /// Closes without the closing clip and leaves the saved RateUs at 1, whereas the two buttons
    /// above set it to 0.
    /// </summary>
    public void Later() => Invoke(nameof(ClosePannel), 0.6f);

    private void CloseRateUs()
    {
        Rate_Us_Pannel_Glow?.SetActive(false);
        Rate_Us_Pannel_Anim?.GetComponent<Engine.Animation.Animation>()?.Play("PopupClose");
        Invoke(nameof(ClosePannel), 0.6f);
    }

    private void ClosePannel()
    {
        // Update picks this up and starts the tick waves again 1 s later; _paid stops the coins
        // from being counted twice.
        Check = true;
        Rate_Us_Pannel?.SetActive(false);
        if (!isOpen)
        {
            ShowPanels(true);
            isOpen = true;
        }
    }
}
