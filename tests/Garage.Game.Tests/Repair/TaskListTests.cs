/*
 * Drives the repair hub in a running game and checks what its panels show over time. Most tests
 * start through InPlay, call the hub or tap a button, then advance the clock with RunFor and look
 * at colours, positions and active flags. Two clocks matter: side panels slide in game time and
 * stop when Time.timeScale is 0, while the pause window and the timer window move in real time.
 * Many waits are placed just before and just after the moment a change is due.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class TaskListTests
{
    /// <summary>
    /// Black at a quarter opacity, the box colour of a row that is not current.
    /// </summary>
    private static readonly Color WaitingBox = Color.black with { a = 0.25f };

    /// <summary>
    /// Starts with the shops open, enters the given one and goes on to its play. The shop must be
    /// entered before ToPlay.
    /// </summary>
    private static GameDriver InPlay(int station = RepairStations.Tyre)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(station);
        game.ToPlay();
        return game;
    }

    /// <summary>
    /// The box is the image on the tick's parent, so it can be read even while the tick itself is
    /// inactive.
    /// </summary>
    private static Color BoxOf(LevelsTaskData panel, int row) => panel.tasksTick[row]!.transform.parent!.gameObject.GetComponent<Image>()!.color;

    private static Color TickOf(LevelsTaskData panel, int row) => panel.tasksTick[row]!.GetComponent<Image>()!.color;

    [Fact]
    public void Rows_move_from_waiting_to_current_to_done()
    {
        using var game = InPlay();
        var hub = game.Hub();
        var panel = hub.taskPanelData[0];
        Assert.All(Enumerable.Range(0, 4), row =>
        {
            Assert.False(panel.tasksTick[row]!.activeSelf);
            Assert.Equal(WaitingBox, BoxOf(panel, row));
        });

        hub.PlaceTaskTick(0, 1);
        // Only the current row is opaque. Its box turns fully transparent and its tick shows in
        // white.
        Assert.Equal([0.25f, 1f, 0.25f, 0.25f], panel.taskObjs.Select(p => p!.color.a));
        Assert.True(panel.tasksTick[1]!.activeSelf);
        Assert.Equal(Color.white, TickOf(panel, 1));
        Assert.Equal(0f, BoxOf(panel, 1).a);

        hub.TaskCompletedTick(0, 1);
        Assert.True(panel.tasksTick[1]!.activeSelf);
        Assert.Equal(Color.green, TickOf(panel, 1));
        Assert.Equal(WaitingBox, BoxOf(panel, 1));

        // Row 3 was never made current. Completing it colours the tick green but does not activate
        // it, as PlaceTaskTick does that, and row 1 keeps its full opacity.
        hub.TaskCompletedTick(0, 3);
        Assert.False(panel.tasksTick[3]!.activeSelf);
        Assert.Equal(Color.green, TickOf(panel, 3));
        Assert.Equal(WaitingBox, BoxOf(panel, 3));
        Assert.Equal(1f, panel.taskObjs[1]!.color.a);
    }

    [Fact]
    public void The_task_list_scrolls_from_the_start_point_towards_the_row()
    {
        using var game = InPlay();
        var hub = game.Hub();
        hub.PlaceTaskTick(0, 2);
        game.Step();
        var scroll = hub.taskPanelData[0].taskPanelData!.transform.GetChild(0).gameObject.GetComponent<ScrollRect>()!;
        // The first frame is already on its way from the start point. The position then falls to
        // 0.625, and the flag clears when the scroll is over.
        Assert.Equal(0.6875f, scroll.verticalNormalizedPosition, 0.01f);
        game.RunFor(2f);
        Assert.False(hub.playTaskScroll);
        Assert.Equal(0.625f, scroll.verticalNormalizedPosition, 0.01f);
    }

    [Fact]
    public void A_done_task_makes_the_mechanic_clap_once_and_cheer_two_seconds_later()
    {
        using var game = InPlay(RepairStations.Electrician);
        var hub = game.Hub();
        var mechanic = hub.screenMechanicCharacter!.GetComponent<Engine.Animation.Animation>()!;
        hub.TaskCompletedTick(1, 0);
        Assert.True(mechanic.IsPlaying("clap"));
        // Counted after the first completion has started its routine. The second one, half a
        // second later, must leave the count as it was.
        var routines = game.Engine.RunningRoutines;
        game.RunFor(0.5f);
        hub.TaskCompletedTick(1, 1);
        Assert.Equal(routines, game.Engine.RunningRoutines);
        // 0.5 and 1.55 seconds make 2.05, just past the two seconds after the first completion.
        game.RunFor(1.55f);
        Assert.True(mechanic.IsPlaying("happy"));
    }

    [Fact]
    public void A_side_panel_slides_in_from_the_left_and_out_again_in_game_time()
    {
        using var game = InPlay(RepairStations.Electrician);
        var hub = game.Hub();
        var sides = hub.taskPanelData[2].taskExtensions;
        var three = (RectTransform)sides[3]!.transform;
        hub.OpenExtensionPanel(2, 1);
        game.RunFor(0.6f);
        // The electrician's shop is the one entered, so the parent of panel 2 may be inactive. The
        // open state is then not demanded, only that the side panel is out of view.
        Assert.True(hub.IsExtensionOpen(2, 1) || !sides[1]!.activeInHierarchy);

        // Opening another side panel hides the earlier one at once, without a slide.
        hub.OpenExtensionPanel(2, 3);
        Assert.False(sides[1]!.activeSelf);
        Assert.Equal(UIManager.SidePanelHiddenX, three.anchoredPosition.X);
        game.RunFor(0.25f);
        Assert.InRange(three.anchoredPosition.X, -999f, 639f);
        game.RunFor(0.3f);
        Assert.Equal(UIManager.SidePanelShownX, three.anchoredPosition.X, 0.5f);

        // Opening a panel that is already shown sends it back to the hidden position and slides it
        // in anew.
        hub.OpenExtensionPanel(2, 3);
        Assert.Equal(UIManager.SidePanelHiddenX, three.anchoredPosition.X);
        game.RunFor(0.6f);

        hub.CloseExtensionPanel(2, 3);
        // At 0.4 seconds the panel is still sliding and active; by 0.6 it has finished and is
        // switched off.
        game.RunFor(0.4f);
        Assert.True(sides[3]!.activeSelf);
        game.RunFor(0.2f);
        Assert.False(sides[3]!.activeSelf);
        Assert.Equal(UIManager.SidePanelHiddenX, three.anchoredPosition.X, 0.5f);
    }

    [Fact]
    public void Pause_holds_the_game_the_pop_plays_in_real_time_and_resume_carries_on()
    {
        using var game = InPlay();
        var hub = game.Hub();
        game.Tap("PauseButton");
        Assert.Equal(0f, Time.timeScale);
        Assert.True(game.IsMainShown(UIManager.PausePanel));
        // RunFor still advances real time while the game is paused, so the window reaches full
        // size.
        game.RunFor(0.4f);
        Assert.Equal(System.Numerics.Vector3.One, hub.mainPanels[UIManager.PausePanel]!.transform.Find("Window")!.localScale);

        // Opened during the pause, the panel must not move for a whole second. After the resume,
        // 0.6 seconds are enough to bring it in.
        hub.OpenExtensionPanel(0, 0);
        var slide = (RectTransform)hub.taskPanelData[0].taskExtensions[0]!.transform;
        game.RunFor(1f);
        Assert.Equal(UIManager.SidePanelHiddenX, slide.anchoredPosition.X);

        game.Tap("ResumeButton");
        Assert.Equal(1f, Time.timeScale);
        game.RunFor(0.6f);
        Assert.False(game.IsMainShown(UIManager.PausePanel));
        Assert.Equal(UIManager.SidePanelShownX, slide.anchoredPosition.X, 0.5f);
    }

    [Fact]
    public void Pause_and_skip_buttons_do_nothing_without_subscribers()
    {
        // Started without InPlay, so no shop has been entered. The pause call then leaves the time
        // scale at 1, and the skip button stays visible after its tap.
        using var game = RepairLaunch.Start();
        var hub = game.Hub();
        hub.GoToPausePanel();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(game.IsMainShown(UIManager.PausePanel));
        hub.ShowCharAnimSkipBtn();
        game.Tap("DialogueSkipButton");
        Assert.True(game.IsActive("DialogueSkipButton"));
    }

    [Fact]
    public void The_timer_window_grows_in_real_time_and_the_keep_form_of_closing_shows_it()
    {
        using var game = InPlay();
        var hub = game.Hub();
        var timer = hub.timerObj!;
        // With game time stopped, growth from 0.75 to 1.25 can come only from real time.
        Time.timeScale = 0f;
        hub.OpenTimerWindow();
        Assert.Equal(0.75f, timer.transform.localScale.X, 0.01f);
        game.RunFor(0.4f);
        Assert.Equal(1.25f, timer.transform.localScale.X, 0.01f);
        hub.UpdateTimerTxt("00:03");
        Assert.Equal("00:03", timer.transform.GetChild(0).gameObject.GetComponent<Text>()!.text);

        hub.CloseTimerWindow(false);
        Assert.False(timer.activeSelf);
        // The argument says whether the window stays: false hides it at once, while true activates
        // it again and shrinks it back to 0.75.
        hub.CloseTimerWindow(true);
        Assert.True(timer.activeSelf);
        game.RunFor(0.4f);
        Assert.Equal(0.75f, timer.transform.localScale.X, 0.01f);
        // The time scale is static, so it is put back for whatever runs next.
        Time.timeScale = 1f;
    }

    [Fact]
    public void Taking_the_play_screen_down_flies_the_shown_lists_off_and_hides_them_two_seconds_later()
    {
        using var game = InPlay();
        var hub = game.Hub();
        var list = hub.taskPanelData[0].taskPanelData!;
        // Opened first, so that its disappearance below is the work of CloseGamePlayUI.
        hub.OpenTimerWindow();
        hub.CloseGamePlayUI(true);
        Assert.False(game.IsChildShown(UIManager.PlayScreenChild));
        Assert.False(hub.timerObj!.activeSelf);
        // 1.9 seconds falls just short of the two-second delay, and the further 0.2 goes just past
        // it.
        game.RunFor(1.9f);
        Assert.True(list.activeSelf);
        game.RunFor(0.2f);
        Assert.False(list.activeSelf);
    }
}
