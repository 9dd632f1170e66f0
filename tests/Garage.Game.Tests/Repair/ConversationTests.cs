/*
 * Follows the talk between customer and mechanic from arrival at a shop to the list of jobs. In
 * the timed run the first bubble appears between 4.9 and 6.1 seconds, the speakers have swapped by
 * 10.1, and the job panel opens at a time set per station. Static station flags on CustomerScript
 * tell which shop is talking, so a flag left over from earlier could mislead the next
 * conversation. The remaining tests skip the talk in several ways, refill the job list, and check
 * that no skip button lingers into play. Characters is shared with the tests of the Continue
 * button.
 */
using Garage.Engine;
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class ConversationTests
{
    /// <summary>Station, who speaks first, and when (seconds after the conversation starts) the task-perform panel opens.</summary>
    public static TheoryData<int, bool, float> Timings => new()
    {
        { RepairStations.Tyre, false, 13f },
        { RepairStations.Electrician, true, 16f },
        { RepairStations.ChassisRepair, true, 21f },
        { RepairStations.Paint, false, 13f },
        { RepairStations.Fuel, false, 13f },
        { RepairStations.Denting, false, 13f },
        { RepairStations.CarWash, false, 13f },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void The_conversation_speaks_its_lines_and_opens_the_task_perform_panel_on_time(int station, bool mechanicFirst, float panelAt)
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(station);
        game.ToConversation();
        var hub = game.Hub();
        // The panel time is measured from here, so nothing that lets frames pass may come between
        // ToConversation and this line.
        var start = game.Now;
        var customerBubble = hub.childPanels[UIManager.CustomerBubbleChild]!;
        var ownerBubble = hub.childPanels[UIManager.OwnerBubbleChild]!;

        // Still silent at 4.9 seconds, and by 6.1 exactly one of the two bubbles is up, which
        // shows who speaks first.
        game.RunFor(4.9f);
        Assert.False(customerBubble.activeSelf || ownerBubble.activeSelf);
        game.RunFor(1.2f);
        Assert.Equal(mechanicFirst, ownerBubble.activeSelf);
        Assert.Equal(!mechanicFirst, customerBubble.activeSelf);
        Assert.True(game.IsActive("DialogueSkipButton"));
        var taskPanel = RepairStations.All[station].TaskPanel;
        var shop = hub.taskPanelData[taskPanel];
        var firstLine = mechanicFirst ? hub.ownerDailougeTxt!.text : hub.customerDailougeTxt!.text;
        Assert.False(string.IsNullOrEmpty(firstLine));

        // At about 10.1 seconds the other speaker has the word and the first bubble is gone.
        game.RunFor(4f);
        Assert.Equal(!mechanicFirst, ownerBubble.activeSelf);
        Assert.Equal(mechanicFirst, customerBubble.activeSelf);

        // Here panelAt is only a generous limit, as some ten seconds have already passed. The
        // exact time is checked on the next line.
        game.RunUntil(() => game.IsMainShown(UIManager.TaskPerformPanel), panelAt, "the task-perform panel");
        // The conversation starts with its component, in the frame after the characters appear.
        Assert.Equal(panelAt + RepairGame.Frame, game.Now - start, RepairGame.HalfFrame);
        Assert.False(customerBubble.activeSelf || ownerBubble.activeSelf);
        // A conversation that runs to its end lowers its own station's flag, ready for the next
        // arrival.
        Assert.False(CustomerScript.StationFlag(taskPanel));
        // Mode shops may show an empty list here, so rows are demanded only of the others.
        Assert.True(hub.taskDataHolder!.transform.childCount > 0 || shop.isMode);
    }

    [Fact]
    public void The_skip_button_between_the_lines_opens_the_panel_at_once_and_no_later_line_is_spoken()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToConversation();
        var hub = game.Hub();
        // Six seconds in, the first line is being spoken and the second is still to come, which is
        // the moment the skip has to handle.
        game.RunFor(6f);
        game.Tap("DialogueSkipButton");
        game.RunFor(0.1f);
        Assert.True(game.IsMainShown(UIManager.TaskPerformPanel));
        Assert.False(game.IsActive("DialogueSkipButton"));
        Assert.False(CustomerScript.Tyre_Shop_Character);

        // This reaches about 9.6 seconds. The quiet-skip test finds the owner's second line up by
        // 9.5, so a line that survived the button would be seen here.
        game.RunFor(3.5f);
        Assert.False(hub.childPanels[UIManager.OwnerBubbleChild]!.activeSelf);
        Assert.False(hub.childPanels[UIManager.CustomerBubbleChild]!.activeSelf);
        var sparkles = hub.levelTasks[0]!.transform.Find("Characters/Sparkles")!.gameObject;
        Assert.False(sparkles.activeSelf);
        // The sparkles still come in their own time after a skip: off at about 9.6 seconds, on by
        // 13.6.
        game.RunFor(4f);
        Assert.True(sparkles.activeSelf);
        Assert.Equal(4, hub.taskDataHolder!.transform.childCount);
    }

    [Fact]
    public void The_quiet_skip_opens_the_panel_but_leaves_the_flag_and_the_second_line()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToConversation();
        var hub = game.Hub();
        var conversation = hub.levelTasks[0]!.GetComponentInChildren<CustomerScript>()!;
        game.RunFor(6f);
        // The method is called directly instead of through the button. It opens the panel too, but
        // does not lower the flag or stop the line that is still due.
        conversation.SkipAnim();
        game.RunFor(0.5f);
        Assert.True(game.IsMainShown(UIManager.TaskPerformPanel));
        Assert.True(CustomerScript.Tyre_Shop_Character);
        Assert.False(CustomerScript.skip_Dialog);

        game.RunFor(3f);
        Assert.True(hub.childPanels[UIManager.OwnerBubbleChild]!.activeSelf);
        // The total is now 17.5 seconds, past the 13 at which an undisturbed tyre conversation
        // ends with its flag lowered. After the quiet skip the flag stays up even then.
        game.RunFor(8f);
        Assert.True(CustomerScript.Tyre_Shop_Character);
    }

    [Fact]
    public void An_arrival_clears_every_other_station_flag_left_from_before()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        // The flags are static and outlive a scene, so two are raised by hand to stand for earlier
        // visits. In both those shops the customer speaks first.
        CustomerScript.Tyre_Shop_Character = true;
        CustomerScript.CarFuel_Shop_Character = true;
        game.EnterShop(RepairStations.Electrician);
        game.ToConversation();

        // Panel 1 is the electrician's. All seven flags are read, so a leftover anywhere fails,
        // not just the two raised above.
        for (var panel = 0; panel < 7; panel++)
        {
            Assert.Equal(panel == 1, CustomerScript.StationFlag(panel));
        }
        // The electrician's mechanic opens the talk. A customer bubble at this point would mean
        // that a leftover flag had chosen the speaker.
        game.RunFor(5.1f);
        Assert.True(game.Hub().childPanels[UIManager.OwnerBubbleChild]!.activeSelf);
        Assert.False(game.Hub().childPanels[UIManager.CustomerBubbleChild]!.activeSelf);
    }

    [Fact]
    public void The_skip_event_without_a_raised_flag_only_closes_the_dialogue_panels()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToConversation();
        game.RunFor(5.5f);
        // No station has the number -1, so this leaves no flag raised and the button cannot tell
        // which job panel to open.
        CustomerScript.RaiseStationFlag(-1);
        game.Tap("DialogueSkipButton");
        game.Step();
        Assert.False(game.IsMainShown(UIManager.TaskPerformPanel));
        Assert.False(game.IsChildShown(UIManager.StationDialogueChild));
    }

    [Fact]
    public void The_task_perform_rows_are_replaced_not_added_when_the_panel_fills_again()
    {
        using var game = RepairLaunch.Start();
        game.EnterShop(RepairStations.Tyre);
        game.ToTaskPerformPanel();
        var hub = game.Hub();
        // The list is already filled once on arrival, then twice more for different shops. Only
        // the rows of the last fill may remain, so any row kept from before makes the comparison
        // fail.
        hub.GotToTaskPerformPanel(0);
        game.Step();
        hub.GotToTaskPerformPanel(2);
        game.Step();

        var rows = hub.taskDataHolder!.transform.Children.Select(r => r.gameObject.GetComponent<FillContainerObj>()!.objName!.text).ToArray();
        Assert.Equal(hub.taskPanelData[2].taskDescriptions, rows);
    }

    [Fact]
    public void The_car_wash_panel_lists_exactly_the_tasks_of_its_level_in_order()
    {
        using var game = RepairLaunch.Start(new Dictionary<string, object> { ["car_wash"] = 1, ["CarWashLevel"] = 3 });
        game.ToTaskPerformPanel();
        var hub = game.Hub();
        var descriptions = hub.taskPanelData[4].taskDescriptions;
        // Each entry for level 3 holds task numbers that index the descriptions. The comparison
        // covers order as well as content, so the rows must follow the order of those entries.
        var expected = hub.taskPanelData[4].tasksWithLevels.Where(t => t.levelNo == 3).SelectMany(t => t.tasksNo).Select(t => descriptions[t]);
        var rows = hub.taskDataHolder!.transform.Children.Select(r => r.gameObject.GetComponent<FillContainerObj>()!.objName!.text);
        Assert.Equal(expected, rows);
    }

    [Fact]
    public void The_skip_button_leaves_with_a_conversation_that_ends_by_itself_and_a_tap_where_it_was_leaves_play_alone()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Electrician);
        game.ToConversation();
        game.RunUntil(() => game.IsActive("DialogueSkipButton"), 6f, "the dialogue skip button");
        // The position has to be read while the button is still on screen, because the later tap
        // aims at the place where it was.
        var skipAt = game.ScreenPositionOf(game.Find("DialogueSkipButton"));
        game.RunUntil(() => game.IsMainShown(UIManager.TaskPerformPanel), 20f, "the task-perform panel");
        Assert.False(game.IsShown("DialogueSkipButton"));

        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        // Nine seconds outlasts the 8.6 the characters need to leave after Continue, so play is
        // fully under way when the old spot is tapped.
        game.RunFor(9f);
        Assert.False(game.IsShown("DialogueSkipButton"));
        // A button left there, even an unseen one, could take this tap and disturb play. Finishing
        // the level afterwards shows that nothing was broken.
        game.TapAt(skipAt);
        game.Step();
        Assert.True(game.IsShown("Scanner") && game.IsShown("PauseButton"));
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the level-complete panel");
    }

    [Fact]
    public void No_skip_button_stays_into_play_and_a_tap_where_one_was_leaves_the_level_playable()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Electrician);
        game.ToConversation();
        game.RunUntil(() => game.IsActive("DialogueSkipButton"), 6f, "the dialogue skip button");
        var skipAt = game.ScreenPositionOf(game.Find("DialogueSkipButton"));
        // Unlike the test before, the talk is cut short by the button itself, so this covers the
        // other way in which the button has to go away.
        game.Tap("DialogueSkipButton");
        game.RunUntil(() => game.IsShown("ContinueButton"), 5f, "the job list");
        Assert.False(game.IsShown("ClipSkipButton"));
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        game.RunFor(9f);

        Assert.False(game.IsShown("ClipSkipButton"));
        Assert.False(game.IsShown("DialogueSkipButton"));
        game.TapAt(skipAt);
        game.Step();
        Assert.True(game.IsShown("Scanner") && game.IsShown("PauseButton") && game.IsShown("ScreenMechanic"));
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the level-complete panel");
    }

    /// <summary>
    /// Looks under the current level's own objects, so it must be called again after the level
    /// changes. It throws if that level has no Characters child.
    /// </summary>
    internal static GameObject Characters(GameDriver game) => game.Hub().levelTasks[game.Hub().currentLevelNo]!.transform.Find("Characters")!.gameObject;
}
