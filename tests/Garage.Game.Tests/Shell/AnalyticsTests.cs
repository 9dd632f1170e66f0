/*
 * Boots the shell or opens the menu, then reads the analytics calls and events that the driver
 * recorded. Start-up tests vary memory, network and service status through ShellLaunch.Boot and
 * run a few seconds, since part of the set-up is delayed. The last test sends events itself and
 * reads them back from the file on disk.
 */
using System.Text.Json;
using Garage.Game.Shell;
using Garage.Platform;
using Garage.Platform.Analytics;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class AnalyticsTests
{
    [Theory]
    [InlineData(1024, true, 1)]
    [InlineData(1025, true, 2)]
    [InlineData(4096, false, 1)]
    public void Collection_is_switched_on_one_second_after_start_only_online_and_above_1024_MB(int memoryMb, bool online, int collectionCalls)
    {
        using var game = ShellLaunch.Boot(online: online, memoryMb: memoryMb);

        game.RunFor(3f);

        var calls = game.Analytics.Calls.Where(c => c.Service == AnalyticsServices.Mobile).ToList();
        // One call is made in each row, and a second follows only when the device is online and
        // has more than 1024 MB: 1025 online gives 2, while 1024 online and 4096 offline give 1.
        // Collection is enabled in all three rows, so the first call is enough for that.
        Assert.Equal(collectionCalls, calls.Count(c => c.Call == "SetAnalyticsCollectionEnabled"));
        Assert.Equal(collectionCalls, calls.Count(c => c.Call == "CheckAndFixDependencies"));
        Assert.True(game.Platform.MobileAnalytics.CollectionEnabled);
        Assert.Equal("Google", game.Platform.MobileAnalytics.UserProperties[MobileAnalytics.UserPropertySignUpMethod]);
        Assert.Equal(TimeSpan.FromMinutes(30), game.Platform.MobileAnalytics.SessionTimeout);
        Assert.DoesNotContain(calls, c => c.Call.Contains("UserId", StringComparison.Ordinal));
        Assert.Equal(1, game.Platform.Social.Activations);
    }

    [Fact]
    public void An_unavailable_analytics_sdk_is_left_unconfigured_with_one_error_line()
    {
        using var game = ShellLaunch.Boot(memoryMb: 1024, platform: new PlatformOptions { MobileAnalyticsStatus = DependencyStatus.UnavailableUpdating });
        // Announced before the run because the error is logged during it. Exactly one error line
        // may appear.
        game.ExpectError("UnavailableUpdating");

        game.RunFor(3f);

        Assert.False(game.Platform.MobileAnalytics.CollectionEnabled);
        Assert.Single(game.Log, e => e.Level == Garage.Engine.LogLevel.Error);
    }

    [Fact]
    public void A_failed_consent_check_is_logged_and_events_still_reach_the_service()
    {
        using var game = ShellLaunch.Boot(platform: new PlatformOptions { ConsentCheckFails = true });
        game.ExpectError("Consent check failed");

        game.RunFor(2f);

        Assert.Single(game.Events("Splash_Screen_Loaded"));
    }

    [Fact]
    public void Events_go_to_a_json_lines_file_in_the_data_directory_with_their_parameters()
    {
        var directory = Directory.CreateTempSubdirectory("garage-analytics-");
        try
        {
            // The inner block ends the game before the file is read, so the recorder is finished
            // with it and the directory can be deleted.
            using (var game = GameDriver.Launch(new DriverOptions { StartScene = "MainMenu", DataDirectory = directory.FullName }))
            {
                game.Step();
                GameAnalyticsManager.Instance!.CustomEvent("Gameplay_LevelStarted", new Dictionary<string, object> { ["Level_Started_Name"] = "Car_Wash" });
                GameAnalyticsManager.Instance.CustomEvent("MainMenu_Screen_Loaded");
                Assert.Empty(game.Events("MainMenu_Screen_Loaded")[0].Parameters);
            }

            // The menu sends its own "MainMenu_Screen_Loaded" when it starts.
            var lines = File.ReadAllLines(Path.Combine(directory.FullName, AnalyticsRecorder.FileName));
            // The three lines are the menu's own event, the level event and the repeated menu
            // event, in the order sent, which puts the event with parameters at index 1.
            Assert.Equal(3, lines.Length);
            using var first = JsonDocument.Parse(lines[1]);
            Assert.Equal("Gameplay_LevelStarted", first.RootElement.GetProperty("name").GetString());
            Assert.Equal("Car_Wash", first.RootElement.GetProperty("parameters").GetProperty("Level_Started_Name").GetString());
            Assert.Equal(AnalyticsServices.GameServices, first.RootElement.GetProperty("service").GetString());
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }
}
