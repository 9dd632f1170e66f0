/*
 * Builds the screen-space side of the repair scene and hands the pieces to the hub, which shows
 * and hides them. Panels are registered with SetMain or SetChild under UIManager's constants,
 * while texts, pictures and templates that change during play go straight into hub fields. Two
 * results stay in this class: BuildLevelComplete leaves its row template and row container in
 * fields that AddControllers later copies into the station controllers, so it has to run before
 * BuildPlayRoot. The Continue button works the other way round, looking up the conversations that
 * BuildStage collects only when it is pressed.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>The play screen, each shop's own interface, the popups, the level-complete panel and the fade.</summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>
    /// Both fields stay null until BuildLevelComplete has run. AddControllers reads them once and
    /// passes the values on, so a later assignment would not reach the controllers.
    /// </summary>
    private GameObject? _levelCompleteRowTemplate;
    private GameObject? _levelCompleteRows;

    /// <summary>
    /// Appends one shop interface per station to the hub's levelsUI, so it should run once: a
    /// second run would add entries past the station numbers that are used as indexes, as
    /// BuildPaintReset does with RepairStations.Paint.
    /// </summary>
    private void BuildPlayScreen()
    {
        var screen = RepairUi.Fill("PlayScreen", _playCanvas).gameObject;
        RepairUi.Button("PauseButton", screen.transform, -820f, 260f, 170f, 170f, "II", Palette.ButtonBlue, _hub.GoToPausePanel, "button.round.blue");

        // The holder is what gets hidden, while the hub is given the picture inside it. The
        // picture can therefore be seen only while its holder is active as well.
        var holder = RepairUi.Node("ScreenMechanicHolder", screen.transform, -780f, -330f, 300f, 400f);
        var mechanic = RepairUi.Box("ScreenMechanic", holder, 0f, 0f, 260f, 380f, Color.white, "mechanic", blocks: false);
        var clips = mechanic.gameObject.AddComponent<Engine.Animation.Animation>();
        // The clips are only loaded here; with automatic play off, the mechanic stays still until
        // code asks for a clip.
        clips.playAutomatically = false;
        clips.AddClip(RepairClips.Clap);
        clips.AddClip(RepairClips.Happy);
        _hub.screenMechanicCharacter = mechanic.gameObject;
        RepairUi.Hidden(holder.gameObject);
        SetChild(UIManager.PlayScreenChild, screen);

        // The loop counts stations, but shop content is indexed by task panel, so the name is
        // looked up through the station's TaskPanel. The order of the Add calls makes
        // levelsUI[station] the interface of that station.
        for (var station = 0; station < RepairStations.Count; station++)
        {
            // The shop's name hangs just under the top banner.
            var shopUi = RepairUi.Node($"ShopUI{station}", _playCanvas, 0f, BannerRoom.TopStripBottom - 60f, 900f, 100f);
            RepairUi.Label("ShopName", shopUi, 0f, 0f, 900f, 100f, RepairContent.Shops[RepairStations.All[station].TaskPanel].Name, RepairUi.TitleSize);
            _hub.levelsUI.Add(RepairUi.Hidden(shopUi.gameObject));
        }
    }

    /// <summary>
    /// Popup returns a pair: the panel, which is registered with the hub, and the window inside it,
    /// which is the parent for the controls. Positions below are therefore relative to the window.
    /// </summary>
    private void BuildPopups()
    {
        var (pause, pauseWindow) = Popup("PausePanel", _panelCanvas, 900f, 760f, "Paused");
        RepairUi.Button("ResumeButton", pauseWindow, 0f, 130f, 560f, 150f, "Play", Palette.Green, _hub.ClosePausePanel, "button.green");
        RepairUi.Button("RestartButton", pauseWindow, 0f, -50f, 560f, 150f, "Again", Palette.Orange, _hub.GoToRestartLevel, "button.orange");
        RepairUi.Button("HomeButton", pauseWindow, 0f, -230f, 560f, 150f, "Home", Palette.ButtonBlue, _hub.GoToMainMenu, "button.blue");
        SetMain(UIManager.PausePanel, pause);

        BuildBurstPopup();

        BuildTaskPerformPanel();

        // The buttons of this popup come from BuildPaintRetryButtons; only the frame and its
        // registration are handled here.
        var (retry, retryWindow) = Popup("PaintRetryPanel", _panelCanvas, 900f, 600f, "Do you like it?");
        BuildPaintRetryButtons(retryWindow);
        SetMain(UIManager.PaintRetryPanel, retry);

        var (lowCoins, lowWindow) = Popup("LowCoinsPanel", _panelCanvas, 900f, 600f, "Not enough coins");
        RepairUi.Box("Coins", lowWindow, 0f, 30f, 220f, 220f, Palette.Yellow, "coin.stack", blocks: false);
        RepairUi.Button("LowCoinsOkButton", lowWindow, 0f, -190f, 400f, 150f, "OK", Palette.Green, _hub.CloseLowCoinsPanel, "button.green");
        SetMain(UIManager.LowCoinsPanel, lowCoins);

        // Picture and text are created empty and kept on the hub, because what they show depends
        // on the reward being given.
        var (reward, rewardWindow) = Popup("ModeRewardPanel", _panelCanvas, 1100f, 780f, "A present for you!");
        _hub.genericItemImg = RepairUi.Box("RewardPicture", rewardWindow, 0f, 90f, 300f, 300f, Color.white, blocks: false);
        _hub.levelRewardTxt = RepairUi.Label("RewardText", rewardWindow, 0f, -120f, 1000f, 150f, "", 44);
        RepairUi.Button("RewardOkButton", rewardWindow, 0f, -290f, 400f, 150f, "OK", Palette.Green, _hub.CloseWashRewardPanel, "button.green");
        // Each handler ties a reward number to its row of pictures. Range takes a start and a
        // count, so Range(1, 6) yields tool variants 1 to 6, stored at positions 0 to 5: variant 3
        // of the towel is rewardImgs[2]. The car colour row repeats one body picture five times.
        _hub.rewardHandlerObj =
        [
            new RewardsHandler { rewardNo = ModeReward.CarColour, rewardImgs = [.. Enumerable.Range(0, 5).Select(_ => RepairArt.Get("car1.body"))] },
            new RewardsHandler { rewardNo = ModeReward.Towel, rewardImgs = [.. Enumerable.Range(1, 6).Select(n => RepairArt.Tool("Towel", n))] },
            new RewardsHandler { rewardNo = ModeReward.WaterFlush, rewardImgs = [.. Enumerable.Range(1, 6).Select(n => RepairArt.Tool("Flush", n))] },
        ];
        SetMain(UIManager.ModeRewardPanel, reward);

        // The timer is no registered panel: the hub reaches it through timerObj alone, and it
        // starts hidden.
        var timer = RepairUi.Box("TimerWindow", _panelCanvas, 0f, 380f, 360f, 150f, Palette.PanelCream, "panel.sky");
        RepairUi.Label("TimerText", timer.transform, 0f, 0f, 340f, 130f, "00:05", 80);
        _hub.timerObj = RepairUi.Hidden(timer.gameObject);
    }

    /// <summary>
    /// Builds the job list shown before a level. The hub receives three parts of it: the scroll
    /// view, the holder that rows go into and the row template.
    /// </summary>
    private void BuildTaskPerformPanel()
    {
        var (panel, window) = Popup("TaskPerformPanel", _panelCanvas, 1000f, 860f, "Your jobs");
        var scroll = RepairUi.Node("TaskPerformScroll", window, 0f, 0f, 900f, 540f, typeof(ScrollRect), typeof(RectMask2D));
        // The rows stack from the top at their own height and the list grows with them, so every job
        // is in view or a scroll away.
        var holder = RepairUi.Node("TaskRows", scroll, 0f, 0f, 900f, 540f, typeof(VerticalLayoutGroup), typeof(ContentSizeFitter));
        // Without this the layout group would share out spare height among the rows, and a short
        // list would be stretched apart.
        holder.gameObject.GetComponent<VerticalLayoutGroup>()!.childForceExpandHeight = false;
        holder.gameObject.GetComponent<ContentSizeFitter>()!.verticalFit = FitMode.PreferredSize;
        // Anchors and pivot all sit on the top edge, so the holder keeps its top at the top of the
        // view and grows downwards. With a centred pivot, a longer list would also grow upwards
        // and push its first rows out of view.
        holder.anchorMin = new Vector2(0.5f, 1f);
        holder.anchorMax = new Vector2(0.5f, 1f);
        holder.pivot = new Vector2(0.5f, 1f);
        holder.anchoredPosition = Vector2.Zero;
        // The scroll node is its own viewport, since it also carries the mask that clips the rows.
        // At 135 high, four rows fill the 540 of the view and a fifth has to be scrolled to.
        var view = scroll.gameObject.GetComponent<ScrollRect>()!;
        view.content = holder;
        view.viewport = scroll;
        view.horizontal = false;
        _hub.taskPerformScroll = view;
        _hub.taskDataHolder = holder.gameObject;

        // The template hangs on the window and not on the holder, so the layout group does not
        // count it as a row.
        var template = RepairUi.Node("TaskRowTemplate", window, 0f, 0f, 900f, 135f);
        var row = template.gameObject.AddComponent<FillContainerObj>();
        row.objImg = RepairUi.Box("Picture", template, -330f, 0f, 130f, 130f, Color.white, blocks: false);
        row.objName = RepairUi.Label("Name", template, 80f, 0f, 640f, 130f, "", 48);
        _hub.taskDataPrefab = RepairUi.Hidden(template.gameObject);

        // The button is shared by the shops, so it cannot be bound to one conversation here;
        // ContinueConversation finds the right one at the press.
        RepairUi.Button("ContinueButton", window, 0f, -345f, 500f, 140f, "Let's go!", Palette.Green, ContinueConversation, "button.green");
        SetMain(UIManager.TaskPerformPanel, panel);
    }

    /// <summary>The task-perform panel's Continue: the conversation of the shop in play starts the level.</summary>
    private void ContinueConversation()
    {
        // A conversation counts as active only if its character group and the stage above it are
        // active too, which singles out the shop in play. The return after the first match keeps
        // one press from starting two levels; with no match the press does nothing.
        foreach (var conversation in _conversations)
        {
            if (conversation.isActiveAndEnabled)
            {
                conversation.TaskPerformContinue();
                return;
            }
        }
    }

    /// <summary>
    /// Must run before AddControllers, which passes the row container and the template made here to
    /// the station controllers.
    /// </summary>
    private void BuildLevelComplete()
    {
        var (panel, window) = Popup("LevelCompletePanel", _panelCanvas, 1300f, 900f, "Well done!");
        var rows = RepairUi.Node("LevelCompleteRows", window, 0f, 130f, 1100f, 340f, typeof(VerticalLayoutGroup));
        _levelCompleteRows = rows.gameObject;
        // Kept beside the row container, not in it, so that the hidden template takes no place in
        // the layout.
        var template = RepairUi.Node("LevelCompleteRowTemplate", window, 0f, 0f, 1100f, 80f);
        var data = template.gameObject.AddComponent<FillLevelCompleteData>();
        data.objImg = RepairUi.Box("Picture", template, -450f, 0f, 76f, 76f, Color.white, blocks: false);
        RepairUi.Box("CoinIcon", template, -80f, 0f, 60f, 60f, Palette.Yellow, "coin", blocks: false);
        data.taskScore = RepairUi.Label("Coins", template, 40f, 0f, 180f, 76f, "0", 44);
        RepairUi.Box("StarIcon", template, 220f, 0f, 60f, 60f, Palette.Yellow, "star", blocks: false);
        data.taskExpScore = RepairUi.Label("Points", template, 340f, 0f, 180f, 76f, "0", 44);
        _levelCompleteRowTemplate = RepairUi.Hidden(template.gameObject);

        RepairUi.Box("TotalCoinIcon", window, -330f, -100f, 100f, 100f, Palette.Yellow, "coin", blocks: false);
        _hub.userScoreTxt = RepairUi.Label("TotalCoins", window, -170f, -100f, 220f, 100f, "0", 64);
        RepairUi.Box("TotalStarIcon", window, 130f, -100f, 100f, 100f, Palette.Yellow, "star", blocks: false);
        _hub.userLBScoreTxt = RepairUi.Label("TotalPoints", window, 300f, -100f, 240f, 100f, "0", 64);

        // At least three factors are needed, placed left, middle and right. Caption and callback
        // both take the number from the content, whatever the hub field is called.
        var factors = RepairContent.Multipliers;
        _hub.x2Reward = Multiplier(window, -420f, factors[0], "purple");
        _hub.x4Reward = Multiplier(window, 0f, factors[1], "blue");
        _hub.x6Reward = Multiplier(window, 420f, factors[2], "red");

        // The search includes inactive objects, so the caption is found even if the popup is
        // already hidden at this point.
        var next = RepairUi.Button("NextButton", window, 0f, -370f, 520f, 120f, "Next", Palette.Green, _hub.LevelCompleteOk, "button.green");
        _hub.levelCompleteBtnTxts.Add(next.gameObject.GetComponentInChildren<Text>(includeInactive: true));
        _hub.levelCompleteNextBtn = next.gameObject;
        SetMain(UIManager.LevelCompletePanel, panel);
    }

    /// <summary>
    /// The click handler captures this call's own factor, so each button reports its own number to
    /// CompleteXAds. The button comes back hidden.
    /// </summary>
    private GameObject Multiplier(RectTransform window, float x, int factor, string colour)
    {
        var button = RepairUi.Button($"Multiplier{factor}", window, x, -240f, 360f, 120f, $"x{factor}", Color.white, () => _hub.CompleteXAds(factor), "button." + colour);
        return RepairUi.Hidden(button.gameObject);
    }

    /// <summary>
    /// These panels go on the fade canvas, apart from the popups on the panel canvas.
    /// </summary>
    private void BuildFade()
    {
        // The fade starts fully transparent yet covers the whole screen; if it were a raycast
        // target, it would swallow the presses meant for the interface beneath it.
        var fade = RepairUi.Screen("BlackFade", _fadeCanvas, Color.black with { a = 0f });
        fade.raycastTarget = false;
        SetMain(UIManager.BlackFadePanel, fade.gameObject);

        var loading = RepairUi.Screen("LoadingPanel", _fadeCanvas, Palette.SkyBackdrop);
        RepairUi.Label("LoadingText", loading.transform, 0f, 0f, 1200f, 200f, "Loading...", RepairUi.TitleSize);
        SetMain(UIManager.LoadingPanel, loading.gameObject);

        var (offline, offlineWindow) = Popup("NoInternetPanel", _fadeCanvas, 900f, 600f, "No internet");
        RepairUi.Button("InternetOkButton", offlineWindow, 0f, -170f, 400f, 150f, "OK", Palette.Green, _hub.CloseInternetPanel, "button.green");
        SetMain(UIManager.NoInternetPanel, offline);
    }
}
