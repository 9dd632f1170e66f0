/*
 * Drives a shop's task rows, its sliding tool panels and the play screen around them. Shop data
 * sits in taskPanelData, where one row number picks both the picture and the tick, and the tick's
 * parent carries the box. GoToLevelGamePlayUI puts the rows in the waiting state, PlaceTaskTick
 * then makes one current and TaskCompletedTick turns it green. PlaceTaskTick also fills the scroll
 * fields that TaskScrollStep, called from Update, uses up frame by frame. A shop number outside
 * the list finds no panel data, so nothing is changed for it.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>
/// The task list every shop step reports to. A row is waiting (tick hidden, box black at 0.25),
/// current (tick white, box clear, picture at full opacity) or done (tick green, box black at 0.25).
/// </summary>
public partial class UIManager
{
    /// <summary>
    /// Share of the list's normalised height taken off the countdown per second, not pixels.
    /// </summary>
    public const float TaskScrollSpeed = 0.15f;
    public const float SidePanelShownX = 640f;
    public const float SidePanelHiddenX = -1000f;
    public const float SidePanelSlideTime = 0.5f;
    public const float ClapTime = 2f;

    private static readonly Color DimPicture = Color.white with { a = 0.25f };

    public List<LevelsTaskData> taskPanelData = [];
    public GameObject? screenMechanicCharacter;
    public GameObject? taskDataHolder;
    public GameObject? taskDataPrefab;
    public ScrollRect? taskPerformScroll;
    public GameObject? timerObj;
    public Text? ownerDailougeTxt;
    public Text? customerDailougeTxt;
    public GameObject? genericTyreBurstImg;
    public List<Engine.Rendering.Sprite?> tyresImgs = [];
    /// <summary>
    /// Countdown of the running scroll: PlaceTaskTick sets it to the start value and TaskScrollStep
    /// lowers it towards taskScrollDest.
    /// </summary>
    public float lerpingTaskScroll = 1f;
    public float taskScrollDest = -1f;
    public float startPointScrollLerp;
    public bool playTaskScroll;
    public ScrollRect? levelTasksScroll;

    /// <summary>
    /// Range check shared by the methods that take a shop number; null tells the caller to do
    /// nothing.
    /// </summary>
    private LevelsTaskData? PanelData(int levelNo) => levelNo >= 0 && levelNo < taskPanelData.Count ? taskPanelData[levelNo] : null;

    /// <summary>Marks row <paramref name="tickNo"/> of a shop's task list as the current task and scrolls to it.</summary>
    public void PlaceTaskTick(int levelNo, int tickNo)
    {
        if (PanelData(levelNo) is not { } panel)
        {
            return;
        }
        var rows = panel.tasksTick.Count;
        if (rows > 0)
        {
            // The float cast keeps the fraction that integer division would drop. With 5 rows and
            // tickNo 2 the target is 1 - 2/5 = 0.6 and the start, taken from the row before, is 1
            // - 1/5 = 0.8.
            taskScrollDest = 1f - ((float)tickNo / rows);
            startPointScrollLerp = lerpingTaskScroll = 1f - ((float)(tickNo - 1) / rows);
            levelTasksScroll = ListScrollOf(panel);
            playTaskScroll = true;
        }
        // Dim the whole list first, then light the one row; the other way round the current
        // picture would be dimmed as well.
        foreach (var picture in panel.taskObjs)
        {
            SetColor(picture, DimPicture);
        }
        SetColor(Slots.At(panel.taskObjs, tickNo), Color.white);
        var tick = Slots.At(panel.tasksTick, tickNo);
        // The box goes fully clear here, while the waiting and done states give it
        // Palette.WaitingBox.
        SetColor(TickBoxOf(tick), Color.black with { a = 0f });
        tick?.SetActive(true);
        SetColor(tick?.GetComponent<Image>(), Color.white);
    }

    /// <summary>Ticks row <paramref name="tickNo"/> done; the on-screen mechanic claps.</summary>
    public void TaskCompletedTick(int levelNo, int tickNo)
    {
        if (PanelData(levelNo) is not { } panel)
        {
            return;
        }
        // The tick is only recoloured, as PlaceTaskTick has already made it visible. The row's
        // picture stays bright until the next PlaceTaskTick dims the list.
        var tick = Slots.At(panel.tasksTick, tickNo);
        SetColor(TickBoxOf(tick), Palette.WaitingBox);
        SetColor(tick?.GetComponent<Image>(), Color.green);
        // A clap already playing is not restarted, so two quick completions share one clap and one
        // waiting coroutine.
        if (screenMechanicCharacter?.GetComponent<Engine.Animation.Animation>() is { } mechanic && !mechanic.IsPlaying("clap"))
        {
            mechanic.Play("clap");
            StartCoroutine(HappyAfterClap(mechanic));
        }
    }

    private static IEnumerator HappyAfterClap(Engine.Animation.Animation mechanic)
    {
        yield return new WaitForSeconds(ClapTime);
        // Another animation may have started during the two seconds; only a clap still playing is
        // replaced by "happy".
        if (mechanic.IsPlaying("clap"))
        {
            mechanic.Play("happy");
        }
    }

    /// <summary>Slides tool side panel <paramref name="extNo"/> in, hiding the shop's other side panels.</summary>
    public void OpenExtensionPanel(int levelNo, int extNo)
    {
        Services.ButtonSound(ButtonSound.SidePanelOpens);
        if (PanelData(levelNo) is not { } panel)
        {
            return;
        }
        // This hides the requested panel too. An extNo without a panel therefore leaves the shop
        // with no side panel open.
        Slots.ShowAll(panel.taskExtensions, false);
        if (Slots.At(panel.taskExtensions, extNo) is not { } side)
        {
            return;
        }
        side.SetActive(true);
        if (side.transform is RectTransform rect)
        {
            // Start from the hidden position each time, so the slide runs the full way from -1000
            // to 640 wherever the panel was left.
            rect.anchoredPosition = rect.anchoredPosition with { X = SidePanelHiddenX };
            rect.DOAnchorPosX(SidePanelShownX, SidePanelSlideTime);
        }
    }

    /// <summary>Slides tool side panel <paramref name="extNo"/> out and hides it.</summary>
    public void CloseExtensionPanel(int levelNo, int extNo)
    {
        Services.ButtonSound(ButtonSound.SidePanelCloses);
        if (Slots.At(PanelData(levelNo)?.taskExtensions, extNo) is not { } side)
        {
            return;
        }
        if (side.transform is RectTransform rect)
        {
            // Hiding waits for the end of the slide, since an inactive panel would vanish at once.
            // IsExtensionOpen can therefore still answer true during this half second.
            rect.DOAnchorPosX(SidePanelHiddenX, SidePanelSlideTime).OnComplete(() => side.SetActive(false));
        }
        else
        {
            side.SetActive(false);
        }
    }

    /// <summary>True while that side panel is shown together with all its parents.</summary>
    public bool IsExtensionOpen(int levelNo, int extNo) =>
        Slots.IsShown(PanelData(levelNo)?.taskExtensions, extNo);

    public void ShowLevelTaskScroll(int levelNo) => PanelData(levelNo)?.taskPanelData?.SetActive(true);

    public void CloseLevelTaskScroll(int levelNo) => PanelData(levelNo)?.taskPanelData?.SetActive(false);

    /// <summary>Prepares the play screen: every side panel hidden and every row of every shop waiting.</summary>
    public void GoToLevelGamePlayUI()
    {
        Slots.Show(mainPanels, ShopPlayPanel, true);
        Slots.Show(childPanels, PlayScreenChild, true);
        screenMechanicCharacter?.transform.parent?.gameObject.SetActive(true);
        foreach (var panel in taskPanelData)
        {
            Slots.ShowAll(panel.taskExtensions, false);
        }
        // Only ticks and boxes are reset here; the pictures keep their opacity until PlaceTaskTick
        // dims them.
        foreach (var panel in taskPanelData)
        {
            foreach (var tick in panel.tasksTick)
            {
                tick?.SetActive(false);
                SetColor(TickBoxOf(tick), Palette.WaitingBox);
            }
        }
    }

    public void OpenGamePlayUI() => OpenPanelAnim(childPanels, PlayScreenChild);

    /// <summary>Takes the play screen down; with <paramref name="playAnim"/> the shown task lists fly off first.</summary>
    public void CloseGamePlayUI(bool playAnim)
    {
        // The play screen child is hidden at once even with playAnim; only the task lists stay
        // visible for their two-second flight.
        Slots.Show(childPanels, PlayScreenChild, false);
        foreach (var panel in taskPanelData)
        {
            if (panel.taskPanelData is not { } list)
            {
                continue;
            }
            // Without animation each list is simply hidden. With it, only lists now active get a
            // tween, and the tween's completion hides them.
            if (!playAnim)
            {
                list.SetActive(false);
            }
            else if (list.activeSelf)
            {
                list.transform.DOMoveX(-150f, 2f, snapping: true).SetEase(Ease.OutBack).OnComplete(() => list.SetActive(false));
            }
        }
        if (timerObj is { activeSelf: true })
        {
            timerObj.SetActive(false);
        }
    }

    /// <summary>
    /// Runs once per frame from Update and does nothing until PlaceTaskTick sets playTaskScroll.
    /// </summary>
    private void TaskScrollStep()
    {
        if (!playTaskScroll)
        {
            return;
        }
        lerpingTaskScroll -= TaskScrollSpeed * Time.deltaTime;
        if (levelTasksScroll != null)
        {
            // The countdown, clamped to 0..1, weights the distance between start and target, so
            // the position moves towards the target as the countdown falls.
            levelTasksScroll.verticalNormalizedPosition =
                taskScrollDest + (Math.Clamp(lerpingTaskScroll, 0f, 1f) * (startPointScrollLerp - taskScrollDest));
        }
        // The countdown covers one row's share of the list. With 5 rows that is 0.2, which at 0.15
        // per second takes about 1.3 seconds.
        if (lerpingTaskScroll <= taskScrollDest)
        {
            playTaskScroll = false;
        }
    }

    /// <summary>
    /// Relies on the list's first child carrying the ScrollRect. If it is missing the result is
    /// null, and TaskScrollStep counts down without moving anything.
    /// </summary>
    private static ScrollRect? ListScrollOf(LevelsTaskData panel) =>
        panel.taskPanelData is { } list && list.transform.childCount > 0
            ? list.transform.GetChild(0).gameObject.GetComponent<ScrollRect>()
            : null;

    private static Image? TickBoxOf(GameObject? tick) => tick?.transform.parent?.gameObject.GetComponent<Image>();

    private static void SetColor(Graphic? graphic, Color color)
    {
        if (graphic != null)
        {
            graphic.color = color;
        }
    }
}
