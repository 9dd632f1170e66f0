/*
 * Endings of the denting tasks are timed from the moment the last spot's trigger switches off,
 * which a shared helper reaches and returns as a game time. The tests then check which row is
 * ticked, which list opens and whether the dust collider is ready. One of them pauses in the
 * middle of the wait. The last carries on with the towel until the level is complete and the saved
 * mode flags have changed.
 */
using Garage.Engine.Physics;
using Garage.Game.Repair.Shops.CarWash;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Denting;

/// <summary>How each tool task of a denting level ends, and how the towel ends the level.</summary>
public sealed class DentingEndTests
{
    /// <summary>
    /// The position in this array is the task number and equals the list to open. A zone entry is
    /// only a prefix, to which the spot number 1 to 3 is added.
    /// </summary>
    private static readonly (int List, string Tool, string Zone)[] Tasks =
    [
        (0, "DentHammer", "DentZone"),
        (1, "DentBrush", "ScratchZone"),
        (2, "DentWeldGun", "CrackZone"),
    ];

    /// <summary>Plays a level up to the touch on the last spot of the task: the tasks before it, its list and, at level 4, its first two spots.</summary>
    private static float TouchLastSpot(GameDriver game, int level, int task)
    {
        // Level 4 has to play the tasks before the wanted one, while levels 1 to 3 hold a single
        // task and start at it.
        var first = level == 4 ? 0 : task;
        for (var t = first; t <= task; t++)
        {
            var (list, tool, zone) = Tasks[t];
            game.ChooseFirstDentingItem(list);
            var spots = level == 4 ? 3 : 1;
            // With three spots this mends numbers 1 and 2. With one spot the loop does not run, as
            // the single-task levels play only spot 3.
            for (var s = 1; s < spots; s++)
            {
                game.Mend(tool, zone + s, 2.6f);
            }
            // Earlier tasks are finished completely, but the wanted task stops short of its third
            // spot so that its touch can be timed below.
            if (t < task)
            {
                game.Mend(tool, zone + 3, 3f);
            }
        }
        var (_, lastTool, lastZone) = Tasks[task];
        var trigger = game.Find(lastZone + 3).GetComponent<BoxCollider2D>()!;
        game.PressAt(game.ScreenPositionOf(game.Find(lastTool)));
        // The pointer is put on the spot directly and the game run until the trigger goes off,
        // which gives the moment of the touch itself.
        game.Input.Position = game.ScreenPositionOf(trigger.gameObject);
        game.RunUntil(() => !trigger.enabled, 1f, "the touch on " + lastZone + 3);
        // Taken before the release, so any time the release uses counts as part of the measured
        // wait.
        var touched = game.Now;
        game.Release();
        return touched;
    }

    /// <summary>
    /// Levels 1 to 3 go straight to the towel, row 3, whichever tool they use. In level 4 only the
    /// third task leads there, so the dust stays off after the first two.
    /// </summary>
    public static TheoryData<int, int, float, int, int, bool> Endings => new()
    {
        // level, task, seconds from the touch to the tick, row done, next row and list, dust ready for the towel
        { 1, 0, 2f, 0, 3, true },
        { 2, 1, 2.5f, 1, 3, true },
        { 3, 2, 2f, 2, 3, true },
        { 4, 0, 2f, 0, 1, false },
        { 4, 1, 2.5f, 1, 2, false },
        { 4, 2, 2f, 2, 3, true },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_last_spot_of_a_task_ticks_its_row_and_opens_the_next_task_of_the_level(int level, int task, float after, int done, int next, bool towel)
    {
        using var game = DentingGame.ToDentingPlay(level);
        var touched = TouchLastSpot(game, level, task);
        game.RunUntil(() => game.IsTicked(DentingGame.Panel, done), 4f, $"row {done} done");
        Assert.Equal(after, game.Now - touched, 0.1f);
        Assert.True(game.IsCurrent(next));
        // Covers the rows after the finished one: done 0 gives rows 1 to 3, done 2 gives row 3
        // alone.
        Assert.All(Enumerable.Range(done + 1, 3 - done), row => Assert.False(game.IsTicked(DentingGame.Panel, row)));
        game.RunFor(0.6f);
        Assert.True(game.IsDentingListShown(next));
        Assert.Equal(towel, game.FindAny("DustCollider").GetComponent<PolygonCollider2D>()!.enabled);
        Assert.False(game.FindAny(Tasks[task].Tool).activeSelf);
    }

    [Fact]
    public void A_pause_holds_the_wait_after_the_last_dent_and_resuming_finishes_it_with_the_time_left()
    {
        using var game = DentingGame.ToDentingPlay(1);
        var touched = TouchLastSpot(game, 1, 0);
        // Subtracting the time already gone puts the pause 1.5 seconds after the touch, leaving
        // about half a second of the 2-second wait.
        game.RunFor(1.5f - (game.Now - touched));
        game.Tap("PauseButton");
        game.RunFor(4f);
        Assert.False(game.IsTicked(DentingGame.Panel, 0));
        game.Tap("ResumeButton");
        // Brings the unpaused time to about 1.85 seconds, still too early. The next 0.3 pass the
        // 2-second mark, so a wait that restarted or ran on during the pause would fail.
        game.RunFor(0.35f);
        Assert.False(game.IsTicked(DentingGame.Panel, 0));
        game.RunFor(0.3f);
        Assert.True(game.IsTicked(DentingGame.Panel, 0));
    }

    [Fact]
    public void The_towel_ticks_the_denting_towel_row_then_the_end_characters_come_and_the_level_completes()
    {
        using var game = DentingGame.ToDentingPlay(2);
        TouchLastSpot(game, 2, 1);
        game.ChooseFirstDentingItem(3);
        var towel = game.Find("DentTowel");
        game.PressAt(game.ScreenPositionOf(towel));
        game.MoveTo(game.ScreenPositionOf(game.Find("DustCollider")), 20);
        game.RunUntil(() => game.IsTicked(DentingGame.Panel, DentingPlay.Towel), 8f, "the towel row");
        var ended = game.Now;
        // The car wash has a towel row of its own, which must not be ticked by the denting towel.
        Assert.False(game.IsTicked(CarWashRows.Panel, CarWashRows.Towel));
        Assert.True(game.IsActive("DentingStars"));
        Assert.False(game.FindAny("DentDust").activeSelf);
        game.RunUntil(() => game.IsActive("EndCharacters"), 1f, "the end characters");
        // Both this delay and the 1.5 seconds below are counted from the tick, so the towel goes
        // away one second after the characters appear.
        Assert.Equal(0.5f, game.Now - ended, 0.03f);
        game.RunUntil(() => !towel.activeSelf, 2f, "the towel put away");
        Assert.Equal(1.5f, game.Now - ended, 0.03f);
        // The button is let go only now, so the towel is still held when it is put away.
        game.Input.Down = false;
        game.Step();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        // The game began with car_denting at 1. Completing the level clears it and sets car_wash
        // instead.
        Assert.Equal((1, 0), (game.Store.GetInt("car_wash"), game.Store.GetInt("car_denting")));
    }
}
