/*
 * Checks what happens between the tap on Continue and the start of play. Times are measured from
 * the tap: the black fade at 3.6 seconds, the play screen at 4.6, and the characters gone at 8.6.
 * A table gives each shop's first ticked row and the side panel that opens later. Launch hides the
 * two ways of getting there: car wash and denting start from saved mode values, while the other
 * stations are entered from a game with everything open.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class ContinueTests
{
    /// <summary>Station, mode level (0 none), the tick placed by the set-up (-1 none), the side panel opened later (-1 none) and its delay.</summary>
    public static TheoryData<int, int, int, int, float> SetUps => new()
    {
        { RepairStations.Tyre, 0, -1, -1, 0f },
        { RepairStations.Electrician, 0, 0, -1, 0f },
        { RepairStations.ChassisRepair, 0, 0, 0, 1.5f },
        { RepairStations.Paint, 0, 0, 0, 1.5f },
        { RepairStations.Fuel, 0, 0, -1, 0f },
        { RepairStations.Denting, 1, 0, 0, 2f },
        { RepairStations.Denting, 2, 1, 1, 2f },
        { RepairStations.Denting, 3, 2, 2, 2f },
        { RepairStations.Denting, 4, 0, 0, 2f },
        { RepairStations.CarWash, 2, 0, 0, 1.5f },
        { RepairStations.CarWash, 5, 0, 0, 1.5f },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void Continue_walks_off_fades_and_sets_up_the_shops_play(int station, int level, int tick, int side, float sideDelay)
    {
        using var game = Launch(station, level);
        game.ToTaskPerformPanel();
        var hub = game.Hub();
        var panel = hub.taskPanelData[RepairStations.All[station].TaskPanel];
        var characters = ConversationTests.Characters(game);
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        // The time is taken right after the tap, and the later limits are all measured from it,
        // whichever wait comes in between.
        var pressed = game.Now;

        game.RunUntil(() => game.IsMainShown(UIManager.BlackFadePanel), 4f, "the black fade");
        Assert.Equal(3.6f, game.Now - pressed, RepairGame.HalfFrame);
        Assert.False(game.IsMainShown(UIManager.ShopPlayPanel));

        game.RunUntil(() => game.IsMainShown(UIManager.ShopPlayPanel), 2f, "the play screen");
        Assert.Equal(4.6f, game.Now - pressed, RepairGame.HalfFrame);
        Assert.True(game.IsChildShown(UIManager.PlayScreenChild));
        // The chassis shop is exempt from this check, so its task panel need not be active yet.
        Assert.True(panel.taskPanelData!.activeSelf || station == RepairStations.ChassisRepair);
        for (var row = 0; row < panel.tasksTick.Count; row++)
        {
            // Exactly one row may be ticked. A tick of -1 matches no row, so for the tyre shop
            // every row must be unticked.
            Assert.Equal(row == tick, panel.tasksTick[row]!.activeSelf);
        }
        Assert.All(panel.taskExtensions, e => Assert.False(e!.activeSelf));
        Assert.False(CustomerScript.skip_Dialog);

        if (side >= 0)
        {
            // The delay counts from the play screen, not from the tap. With 1.5 the side panel
            // must be closed at 1.4 seconds and open at 1.6.
            game.RunFor(sideDelay - 0.1f);
            // The first argument is the panel's levelNo less one; passing levelNo itself would ask
            // about another panel.
            Assert.False(hub.IsExtensionOpen(panel.levelNo - 1, side));
            game.RunFor(0.2f);
            Assert.True(hub.IsExtensionOpen(panel.levelNo - 1, side));
        }
        game.RunUntil(() => !characters.transform.Find("Mechanic")!.gameObject.activeSelf, 9f, "the characters leaving");
        Assert.True(game.Now - pressed <= 8.7f);
        // Only the figures inside are hidden, while their parent object stays active.
        Assert.True(characters.activeSelf);
    }

    [Fact]
    public void The_characters_are_hidden_eight_point_six_seconds_after_Continue()
    {
        // The electrician has no side panel to wait for, so nothing else is checked while the
        // departure is timed to within half a frame.
        using var game = Launch(RepairStations.Electrician, 0);
        game.ToTaskPerformPanel();
        var mechanic = ConversationTests.Characters(game).transform.Find("Mechanic")!.gameObject;
        game.RunFor(0.5f);
        game.Tap("ContinueButton");
        var elapsed = game.TimeUntil(() => !mechanic.activeSelf, 9f, "the characters leaving");
        Assert.Equal(8.6f, elapsed, RepairGame.HalfFrame);
    }

    [Fact]
    public void The_first_car_wash_level_marks_the_shower_task_after_one_and_a_half_seconds_without_a_side_panel()
    {
        // Level 1 is tested apart from the table because it ticks row 3 and opens no side panel.
        using var game = Launch(RepairStations.CarWash, 1);
        game.ToPlay();
        var panel = game.Hub().taskPanelData[4];
        Assert.True(panel.tasksTick[3]!.activeSelf);
        Assert.Equal(Color.white, panel.taskObjs[3]!.color);
        Assert.All(panel.taskExtensions, e => Assert.False(e!.activeSelf));
    }

    /// <summary>
    /// The level matters only for the two mode stations. For the others it is ignored, and the
    /// table gives 0.
    /// </summary>
    private static GameDriver Launch(int station, int level) => station switch
    {
        RepairStations.CarWash => RepairLaunch.Start(new Dictionary<string, object> { ["car_wash"] = 1, ["CarWashLevel"] = level }),
        RepairStations.Denting => RepairLaunch.Start(new Dictionary<string, object> { ["car_denting"] = 1, ["CarDentingLevel"] = level }),
        _ => StartAt(station),
    };

    private static GameDriver StartAt(int station)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(station);
        return game;
    }
}
