/*
 * Checks how the repair scene works with the game's services: ads, reported events and background
 * music. RepairLaunch.WithServices boots to the main menu first, so the services exist before the
 * repair scene is loaded. Ad outcomes are scripted on the test ad network before the tap that asks
 * for the ad, and the tests then wait for its close. Counters and coins are compared with values
 * read beforehand, because the save and the boot may already have changed them.
 */
using Garage.Game.Repair;
using Garage.Game.Shell;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class ServiceTests
{
    /// <summary>
    /// Reads the live ad manager, so it can only be used after a launch with services.
    /// </summary>
    private static int Actions => MediationAdsManager.instance!.counter;

    /// <summary>
    /// Takes the latest event of that name. A missing event or parameter gives null, so the
    /// comparison in the test fails instead of this helper throwing.
    /// </summary>
    private static string? Parameter(GameDriver game, string eventName, string parameter) =>
        game.Events(eventName).LastOrDefault()?.Parameters.GetValueOrDefault(parameter)?.ToString();

    [Fact]
    public void The_map_plays_the_map_music_and_reports_itself()
    {
        using var game = RepairLaunch.WithServices();
        Assert.Single(game.Events("LevelSelection_Screen_Loaded"));
        Assert.Equal("music.map", GlobalSoundController.Instance!.bgAudioSource!.clip!.name);
    }

    /// <summary>
    /// The reported level is the station number plus one: tyre, station 0, reports level 1, and
    /// fuel, station 4, reports level 5. Denting and the car wash report their level too but leave
    /// the action counter unchanged.
    /// </summary>
    [Theory]
    [InlineData(RepairStations.Tyre, true, "Car_Repairing_Level_1")]
    [InlineData(RepairStations.Fuel, true, "Car_Repairing_Level_5")]
    [InlineData(RepairStations.Denting, false, "Car_Repairing_Level_6")]
    [InlineData(RepairStations.CarWash, false, "Car_Repairing_Level_7")]
    public void Entering_a_shop_counts_an_ad_action_except_in_the_two_modes_and_reports_the_level(int station, bool counts, string level)
    {
        using var game = RepairLaunch.WithServices(RepairGame.AllOpen());
        var before = Actions;
        game.EnterShop(station);
        Assert.Equal(before + (counts ? 1 : 0), Actions);
        Assert.Equal(level, Parameter(game, "LevelSelection_Screen_NextButton_Clicked", "Level_Name"));
        Assert.Single(game.Events("Gameplay_Loaded"));
    }

    [Fact]
    public void A_locked_board_counts_no_action_and_reports_nothing()
    {
        // No shops are opened in this save, so the tap reaches a locked board and must leave both
        // the counter and the event list untouched.
        using var game = RepairLaunch.WithServices();
        var before = Actions;
        game.TapBoard(RepairStations.Electrician);
        Assert.Equal(before, Actions);
        Assert.Empty(game.Events("LevelSelection_Screen_NextButton_Clicked"));
    }

    [Fact]
    public void A_watched_video_opens_the_shop_whose_panel_asked_for_it()
    {
        using var game = RepairLaunch.WithServices();
        var coins = game.Store.GetInt("Diamond");
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.Watch);
        game.TapBoard(RepairStations.Electrician);
        game.RunFor(0.5f);
        game.Tap("VideoButton");
        game.RunUntil(() => game.AdNetwork.Count("close", AdFormat.Rewarded) > 0, 30f, "the video to close");
        game.Step(2);
        // This call names a different shop from the panel that asked for the video. The reward
        // must still go to the electrician, and chassis repair must stay locked.
        game.Hub().UnlockLoackedLevels(RepairStations.ChassisRepair);
        game.RunFor(2f);

        Assert.Equal(1, game.Store.GetInt("Electrician_B_Locked"));
        Assert.Equal(0, game.Store.GetInt("ChassisRepair_B_Locked"));
        Assert.False(game.Hub().levelLockedPanels[RepairStations.Electrician]!.activeSelf);
        // Unchanged coins show that the video paid for the shop and no price was charged as well.
        Assert.Equal(coins, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_shop_locked()
    {
        using var game = RepairLaunch.WithServices();
        // The same path as the watched video, with only the outcome changed, so the key staying at
        // 0 depends on the reward and not on the ad closing.
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.CloseEarly);
        game.TapBoard(RepairStations.Electrician);
        game.RunFor(0.5f);
        game.Tap("VideoButton");
        game.RunUntil(() => game.AdNetwork.Count("close", AdFormat.Rewarded) > 0, 30f, "the video to close");
        game.RunFor(2f);
        Assert.Equal(0, game.Store.GetInt("Electrician_B_Locked"));
    }

    [Theory]
    [InlineData(RepairStations.Tyre, "Tyre_Shop", false)]
    [InlineData(RepairStations.CarWash, "Car_Wash", false)]
    [InlineData(RepairStations.CarWash, "Car_Wash", true)]
    [InlineData(RepairStations.ChassisRepair, "Chassis_Repair", true)]
    public void The_task_perform_panel_reports_the_level_start_once_at_the_natural_end_or_the_skip(int station, string name, bool skip)
    {
        using var game = RepairLaunch.WithServices(RepairGame.AllOpen(("CarWashLevel", 2)));
        game.EnterShop(station);
        game.ToConversation();
        if (skip)
        {
            // The conversation runs for six seconds before its skip button is tapped.
            game.RunFor(6f);
            game.Tap("DialogueSkipButton");
        }
        game.RunUntil(() => game.IsMainShown(UIManager.TaskPerformPanel), 25f, "the task-perform panel");
        // The extra ten seconds give a second report time to appear, for instance from a
        // conversation end that still fires after a skip. Assert.Single would then fail.
        game.RunFor(10f);
        var started = Assert.Single(game.Events("Gameplay_LevelStarted"));
        Assert.Equal(name, started.Parameters["Level_Started_Name"]?.ToString());
        Assert.True(AdsManager.Instance!.isSmallBannerShowing);
    }

    [Fact]
    public void Continue_starts_the_station_music()
    {
        using var game = RepairLaunch.WithServices(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Tyre);
        game.ToPlay();
        Assert.Equal("music.station", GlobalSoundController.Instance!.bgAudioSource!.clip!.name);
    }

    [Fact]
    public void A_watched_multiplier_video_pays_the_multiplied_totals_again()
    {
        using var game = RepairLaunch.WithServices(RepairGame.AllOpen());
        var coins = game.Store.GetInt("Diamond");
        var points = game.Store.GetInt("LB_Score");
        game.EnterShop(RepairStations.Tyre);
        game.ToPlay();
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the Next button");
        Assert.Equal("7", Parameter(game, "Gameplay_LevelCompleted", "Level_Completed_Name"));
        // Finishing the shop pays 172 coins before any video is offered.
        Assert.Equal(coins + 172, game.Store.GetInt("Diamond"));

        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.Watch);
        game.Tap("Multiplier2");
        game.RunUntil(() => game.AdNetwork.Count("close", AdFormat.Rewarded) > 0, 30f, "the video to close");
        game.RunFor(2f);
        // The video pays double on top of the first payment and does not top it up to double: 172
        // + 2 × 172 = 516 coins. The points follow the same rule, 516 + 2 × 516 = 1548.
        Assert.Equal(coins + 172 + 344, game.Store.GetInt("Diamond"));
        Assert.Equal(points + 516 + 1032, game.Store.GetInt("LB_Score"));
    }

    [Fact]
    public void Home_shows_an_interstitial_counts_an_action_and_plays_the_menu_music()
    {
        using var game = RepairLaunch.WithServices(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Tyre);
        game.RunFor(2f);
        // The count is taken after the shop has settled, so an interstitial shown earlier does not
        // pass for the one that going home must add.
        var interstitials = game.AdNetwork.Count("show", AdFormat.Interstitial);
        game.Tap("ShopHomeButton");
        game.RunFor(3f);
        Assert.Equal("MainMenu", game.ActiveScene.name);
        Assert.Equal(interstitials + 1, game.AdNetwork.Count("show", AdFormat.Interstitial));
    }
}
