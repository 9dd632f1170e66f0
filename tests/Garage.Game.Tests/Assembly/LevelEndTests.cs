/*
 * Checks what follows the last part of a stage: ticks, coin count, the completion report and the
 * panel that closes the level. AtEnd doesn't play the stage but switches the end characters on by
 * hand, and the times in these tests run from that moment. The saved keys then decide whether the
 * car unlock, the rate-us question or the stage-complete panel comes up. The first two come before
 * the stage-complete panel, which follows once they are closed.
 */
using Garage.Engine;
using Garage.Game.Assembly;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Repair.CountUps;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

public sealed class LevelEndTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Car 1's stage scene after Next, with the end characters shown as the stage's last place shows them.</summary>
    private static GameDriver AtEnd(int stage, params (string Key, object Value)[] more)
    {
        // AtStage supplies the saved keys that open the wanted stage, and more adds the keys a
        // test needs on top.
        var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, stage, more));
        game.PressStart();
        game.RunFor(0.5f);
        // FindAny also finds inactive objects, which the end characters still are at this point.
        // Switching them on starts the celebration.
        game.FindAny("EndCharacters").SetActive(true);
        return game;
    }

    private static string[] Completed(GameDriver game) =>
        [.. game.Events("Gameplay_LevelCompleted").Select(e => e.Parameters["Level_Completed_Name"].ToString()!)];

    [Fact]
    public void The_celebration_ticks_in_four_waves_counts_at_5_8_s_and_shows_the_panel_at_7_8_s()
    {
        using var game = AtEnd(3);
        var end = game.Get<CharacterEndCarAssembly>("EndCharacters");
        // Stops one frame short of 5 s, where no tick may be on yet. The two steps after it cross
        // the mark and bring the first nine.
        game.RunFor(5f - Frame);
        Assert.DoesNotContain(end.Tick, t => t!.activeSelf);
        game.Step(2);
        Assert.Equal(9, end.Tick.Count(t => t!.activeSelf));
        game.RunFor(0.8f);
        Assert.Equal(CharacterEndCarAssembly.Ticks, end.Tick.Count(t => t!.activeSelf));
        var count = game.FindAny("Count3").GetComponent<CountTaskPanel>()!;
        Assert.True(count.enabled);
        // Of the six counters only the one of the stage being played may be switched on.
        Assert.All(Enumerable.Range(1, 6).Where(n => n != 3), n => Assert.False(game.FindAny("Count" + n).GetComponent<CountTaskPanel>()!.enabled));
        Assert.False(game.IsActive("StageComplete3"));
        // The time already run is 5 s less one frame, plus two frames, plus 0.8 s, which makes 5.8
        // s and one frame. The rest is measured from there.
        var panel = 5.8f + Frame + game.TimeUntil(() => game.IsActive("StageComplete3"), 3f, "the panel");
        Assert.InRange(panel, 7.8f, 7.8f + (3 * Frame));
        Assert.Equal(["3"], Completed(game));
        Assert.True(end.Customer[0]!.GetComponent<Garage.Game.Repair.MechanicMove>()!.enabled, $"{end.Customer[0]!.transform.position}");
        game.RunFor(2f);
        Assert.Equal(AssemblySceneBuilder.StageCoins, game.Store.GetInt("Diamond"));
    }

    /// <summary>
    /// Stage, finished stages, saved car unlock, whether rate-us was shown before, and the panel
    /// expected. Five finished stages with car 2 still locked bring the unlock, even when stage 2
    /// is replayed. Stage 5 asks for a rating only while RateUs_Once is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, "StageComplete1")]
    [InlineData(2, 1, 0, 0, "StageComplete2")]
    [InlineData(4, 3, 0, 0, "StageComplete4")]
    [InlineData(5, 4, 0, 0, "RateUsPanel")]
    [InlineData(5, 4, 0, 1, "StageComplete5")]
    [InlineData(6, 5, 0, 1, "CarUnlockPanel")]
    [InlineData(2, 5, 0, 1, "CarUnlockPanel")]
    [InlineData(6, 6, 1, 1, "StageComplete6")]
    public void The_level_end_picks_the_unlock_rate_us_or_stage_complete_panel(int stage, int unlockedLevels, int unlockedCars, int rateUsOnce, string shown)
    {
        using var game = AtEnd(stage, (AssemblyKeys.AssemblyUnlockedLevels, unlockedLevels), (AssemblyKeys.UnlockedCars, unlockedCars), ("RateUs_Once", rateUsOnce));
        game.RunFor(7.9f);
        Assert.True(game.IsActive(shown), shown);
        // Showing the unlock panel already stores the unlock; it doesn't wait for OK. In the last
        // row the value was 1 from the start.
        Assert.Equal(shown == "CarUnlockPanel" || unlockedCars == 1 ? 1 : 0, game.Store.GetInt(AssemblyKeys.UnlockedCars));
        if (shown == "RateUsPanel")
        {
            Assert.Equal(1, game.Store.GetInt("RateUs_Once"));
            Assert.Equal(1, game.Store.GetInt("RateUs"));
            Assert.False(game.IsActive("StageComplete" + stage));
        }
        if (shown == "CarUnlockPanel")
        {
            // Gives the panel a second on screen before its button is tapped.
            game.RunFor(1f);
            game.Tap("CarUnlock_OK");
            game.RunFor(0.5f);
            Assert.False(game.IsActive("CarUnlockPanel"));
            Assert.True(game.IsActive("StageComplete" + stage));
        }
    }

    [Fact]
    public void Later_closes_the_rate_us_panel_the_chain_runs_again_and_pays_nothing_more()
    {
        using var game = AtEnd(5, (AssemblyKeys.AssemblyUnlockedLevels, 4));
        game.RunFor(7.9f);
        game.RunFor(1f);
        game.Tap("RateUs_Later");
        var opened = game.TimeUntil(() => game.IsActive("StageComplete5"), 2f, "the stage-complete panel");
        // The panel is due 0.6 s after Later. The window opens three frames early, as the tap
        // itself may use up some frames before the timing starts.
        Assert.InRange(opened, 0.6f - (3 * Frame), 0.6f + Frame);
        Assert.Equal(1, game.Store.GetInt("RateUs"));
        Assert.False(game.IsActive("RateUsPanel"));
        // Adds both waits, so the second report is timed from the tap on Later and not from the
        // panel.
        var again = opened + game.TimeUntil(() => Completed(game).Length == 2, 6f, "the second report");
        Assert.InRange(again, 4.4f - (4 * Frame), 4.4f + (2 * Frame));
        Assert.Equal(["5", "5"], Completed(game));
        Assert.True(game.IsActive("StageComplete5"));
        game.RunFor(3f);
        // Two reports have been sent by now, but the coins are still those of a single stage.
        Assert.Equal(AssemblySceneBuilder.StageCoins, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void Only_the_shown_stages_count_up_pays_however_the_count_objects_lie()
    {
        var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 2));
        using (game)
        {
            game.PressStart();
            game.RunFor(0.5f);
            // All six counters moved somewhere always shown: each would pay once switched on.
            var shownPlace = game.FindAny("LoadingCanvas");
            for (var n = 1; n <= 6; n++)
            {
                // An active parent means that a counter would run as soon as its component is
                // enabled, so hidden parents can't be what keeps the other five from paying.
                game.FindAny("Count" + n).transform.SetParent(shownPlace.transform, false);
            }
            game.FindAny("EndCharacters").SetActive(true);
            // Long enough for the count at 5.8 s, the panel at 7.8 s and any late payment after
            // them.
            game.RunFor(11f);
            Assert.Equal(AssemblySceneBuilder.StageCoins, game.Store.GetInt("Diamond"));
            Assert.Equal(["2"], Completed(game));
        }
    }

    [Fact]
    public void Rating_opens_the_store_page_and_closes_the_panel()
    {
        using var game = AtEnd(5, (AssemblyKeys.AssemblyUnlockedLevels, 4));
        game.RunFor(8.9f);
        game.Tap("RateUs_Rate");
        // The panel stores 1 when it comes up, and Later leaves that in place. Rating sets it back
        // to 0.
        Assert.Equal(0, game.Store.GetInt("RateUs"));
        Assert.Single(game.OpenedLinks);
        // Just over the 0.6 s that closing the panel takes after Later as well.
        game.RunFor(0.7f);
        Assert.False(game.IsActive("RateUsPanel"));
        Assert.True(game.IsActive("StageComplete5"));
    }
}
