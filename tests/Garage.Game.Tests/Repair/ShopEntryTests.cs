/*
 * Plays shop entry through the running game and checks the sequence that leads from the map to the
 * Start button. Entry saves a marker, leaves one station controller enabled and swaps the map
 * panel for the entry panel; the intro clip and then the Start button follow after delays. The
 * tests start a fresh driver, act through it, and read the outcome from the hub, the saved store
 * and the scene objects. A saved restart key takes another path, which opens the shop without the
 * map, the clip or the fade.
 */
using Garage.Game.Repair;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Game.Shell;

namespace Garage.Game.Tests.Repair;

public sealed class ShopEntryTests
{
    public static TheoryData<int> Stations => [0, 1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Stations))]
    public void Entering_a_shop_sets_its_marker_and_controller_and_shows_its_intro_clip_one_and_a_half_seconds_later(int station)
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(station);
        var entered = game.Now;

        var hub = game.Hub();
        var info = RepairStations.All[station];
        Assert.Equal(station, hub.currentLevelNo);
        Assert.Equal(1, game.Store.GetInt("C_L" + info.ShopCode));
        Assert.True(hub.StationControllerOf(station)!.enabled);
        // Entering must leave exactly one of the seven controllers enabled, so the other six are
        // checked as well.
        for (var other = 0; other < 7; other++)
        {
            Assert.Equal(other == station, hub.StationControllerOf(other)!.enabled);
        }
        Assert.False(game.IsMainShown(UIManager.ShopMapPanel));
        Assert.True(game.IsMainShown(UIManager.ShopEntryPanel));
        Assert.True(game.IsChildShown(UIManager.ShopStartChild));
        Assert.False(hub.levelSelectionScroll!.horizontal);
        Assert.Equal([0, 0, 0], new[] { game.Store.GetInt("Splash"), game.Store.GetInt("Main"), game.Store.GetInt("Levels") });
        Assert.True(Splash.Check_Splash && CheckLevels.Check_Levels && CheckMain.Check_Main);

        var clip = hub.levelTasksClips[info.TaskPanel]!;
        var shownAfter = game.TimeUntil(() => clip.activeInHierarchy, 3f, "the intro clip");
        // The delay counts from the moment entry returned, with half a frame of slack because the
        // clip can only appear on a frame boundary.
        Assert.Equal(1.5f, game.Now - entered, RepairGame.HalfFrame);
        Assert.True(shownAfter > 1.3f);
    }

    [Fact]
    public void The_paint_shop_shows_the_sixth_clip_and_sets_the_sixth_marker()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        // The paint shop is station 3, yet its clip sits at index 5 and its marker is C_L6, so
        // station numbers, clip indexes and marker numbers can't stand in for one another.
        game.EnterShop(RepairStations.Paint);
        game.RunFor(1.6f);
        Assert.True(game.Hub().levelTasksClips[5]!.activeInHierarchy);
        Assert.Equal(1, game.Store.GetInt("C_L6"));
    }

    [Fact]
    public void The_clip_end_brings_the_start_button_one_and_a_half_seconds_later_with_the_shops_play_object()
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Electrician);
        game.SkipIntroClip();
        var skipped = game.Now;

        var hub = game.Hub();
        Assert.False(game.IsActive("ClipSkipButton"));
        Assert.False(hub.levelTasksClips[1]!.activeSelf);
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        game.RunUntil(() => game.IsActive("StartButton"), 3f, "the start button");
        Assert.Equal(1.5f, game.Now - skipped, RepairGame.HalfFrame);
        Assert.True(hub.levelTasks[1]!.activeSelf);
        Assert.True(hub.levelsUI[1]!.activeSelf);
        Assert.False(game.IsActive("ClipSkipButton"));
        Assert.False(game.IsActive("DialogueSkipButton"));
    }

    [Fact]
    public void A_restart_skips_the_clip_and_the_fade_and_puts_the_restart_key_back()
    {
        // The saved 3 names the shop to reopen, so the hub is on the paint shop before any tap. By
        // 1.6 seconds the key must be back at -1, which names no station.
        using var game = RepairLaunch.Start(RepairGame.AllOpen(("RepairGameRestartLevel", 3)));
        var hub = game.Hub();
        Assert.Equal(RepairStations.Paint, hub.currentLevelNo);
        Assert.False(game.IsMainShown(UIManager.BlackFadePanel));

        game.RunFor(1.6f);
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        Assert.False(game.IsActive("ClipSkipButton"));
        game.RunUntil(() => game.IsActive("StartButton"), 2f, "the start button");
        Assert.Equal(3.1f, game.Now, 0.15f);
    }

    [Fact]
    public void A_map_entry_fades_through_black()
    {
        using var game = RepairLaunch.Start();
        game.TapBoard(RepairStations.Tyre);
        Assert.True(game.IsMainShown(UIManager.BlackFadePanel));
        game.RunFor(2.7f);
        Assert.False(game.IsMainShown(UIManager.BlackFadePanel));
    }
}
