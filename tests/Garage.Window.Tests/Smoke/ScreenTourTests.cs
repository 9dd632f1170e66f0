/*
 * Runs the game through one long scripted tour and checks the screenshot of each listed screen.
 * SeedReturningPlayer writes a save that opens what the route needs, Route gives the script for
 * one window size, and the test starts the process with both. The script plays by itself: the test
 * sends no input, but waits for the closing signal and the exit before it looks at the pictures.
 * Screens and Route are tied by name, since the pictures are found by the names the route saved
 * them under.
 */
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Sqlite;
using Garage.Game.Common;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The real build online, banners and all, played by a returning player through the screens a new player meets: the
/// menu, settings, the quit dialog, the mechanic shop, the mode carousel, a level choice, car 1's
/// garage map, the conversation, a shop stage in play and the level-complete panel. Each is saved as a
/// screenshot under artifacts/screenshots (tour-NAME-WxH.png) for a person to look over.
/// </summary>
public class ScreenTourTests(ITestOutputHelper output)
{
    /// <summary>
    /// Every name here needs a matching "screenshot tour-NAME" step in Route, or the check at the
    /// end finds no picture. A new screen has to be added in both places.
    /// </summary>
    private static readonly string[] Screens = ["menu", "settings", "quit", "mechanic", "modes", "levels", "map", "conversation", "play", "complete"];

    /// <summary>
    /// The size goes only into the screenshot names; the steps are the same for both windows,
    /// mostly aimed at objects by name, with two drags in fixed coordinates. Waiting for an object
    /// before using it ties a step to the game's progress, and the counted waits give panels time
    /// to come to rest. That is why ManualScrew is awaited again before each of its eight drags:
    /// four to Screw1 to Screw4, and after the bulbs four to the matching End spots. "signal
    /// toured" precedes "quit", so a route that got stuck can be told from a game that would not
    /// close.
    /// </summary>
    private static IEnumerable<string> Route(string size) =>
    [
        "wait-scene MainMenu",
        // The promotion panel comes up once, a few seconds in; its close buttons show a little later.
        "wait-object Static_Ad_Pannel",
        "tap Cross_B1 Cross_B2 Cross_B3",
        "wait 60",
        "settle 60",
        $"screenshot tour-menu-{size}",
        "tap SettingsButton",
        "wait 40",
        "settle 30",
        $"screenshot tour-settings-{size}",
        "back",
        "wait 40",
        "back",
        "wait 40",
        "settle 60",
        $"screenshot tour-quit-{size}",
        "tap QuitNo",
        "wait 40",
        "settle 60",
        "tap MechanicShopButton",
        "wait-scene MechanicShop",
        "wait 90",
        "settle 30",
        $"screenshot tour-mechanic-{size}",
        "tap ShopHomeButton",
        "wait-scene MainMenu",
        "wait 60",
        "settle 60",
        "tap-if LowCoinsLater",
        "tap PlayButton",
        "wait 150",
        "settle 30",
        $"screenshot tour-modes-{size}",
        "tap NextButton",
        "wait 150",
        "settle 30",
        $"screenshot tour-levels-{size}",
        "back",
        "wait 150",
        "drag 1400 500 600 500 12",
        "wait 60",
        "drag 1400 500 600 500 12",
        "wait 90",
        "tap NextButton",
        "wait-scene CarRepairingMode",
        // Car 1's garage map; the electrician, opened in the save, played with the pointer to its end.
        "wait-object Level_Selection",
        "wait 120",
        "settle 30",
        $"screenshot tour-map-{size}",
        "tap-object MapShop2",
        "wait-object ClipSkipButton",
        "wait 30",
        "tap-object ClipSkipButton",
        "wait-object StartButton",
        "wait 30",
        "tap StartButton",
        "wait-object DialogueSkipButton",
        "wait 30",
        $"screenshot tour-conversation-{size}",
        "tap DialogueSkipButton",
        "wait 60",
        "tap ContinueButton",
        "wait 540",
        "settle 30",
        $"screenshot tour-play-{size}",
        "wait-object Scanner",
        "wait 30",
        "drag-object Scanner ScanSpot 20",
        "wait-object WiringPanel",
        "wait 30",
        "drag-object WireGreen TerminalGreen 20",
        "wait 80",
        "drag-object WireRed TerminalRed 20",
        "wait 80",
        "drag-object WirePurple TerminalPurple 20",
        "wait 80",
        "wait-object SidePanel1_0",
        "wait 60",
        "tap-object Item1",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw1 20",
        "wait 10",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw2 20",
        "wait 10",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw3 20",
        "wait 10",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw4 20",
        "wait 10",
        "wait-object BulbButtonR",
        "wait 20",
        "tap-object BulbButtonR",
        "wait-object SidePanel1_1",
        "wait 60",
        "tap-object Item1",
        "wait-object BulbButtonL",
        "wait 45",
        "tap-object BulbButtonL",
        "wait-object SidePanel1_1",
        "wait 60",
        "tap-object Item1",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw1End 20",
        "wait 10",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw2End 20",
        "wait 10",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw3End 20",
        "wait 10",
        "wait-object ManualScrew",
        "wait 20",
        "drag-object ManualScrew Screw4End 20",
        "wait 10",
        "wait-object LevelCompletePanel",
        "wait 240",
        "settle 30",
        $"screenshot tour-complete-{size}",
        "signal toured",
        "quit",
    ];

    /// <summary>A player who has claimed the start-up bonus, has coins, has opened the modes and the electrician.</summary>
    private static void SeedReturningPlayer(string data)
    {
        // The folder comes first, because SQLite will not create it along with the database file.
        Directory.CreateDirectory(data);
        using var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"));
        // The route has no step that claims the start-up bonus, so the save must say it is already
        // taken.
        store.SetInt(MenuKeys.Bonus, 1);
        store.SetInt(MenuKeys.Diamond, 1000);
        store.SetInt(ShellKeys.Warning, 1);
        // The route taps the electrician on car 1's map and plays that stage, so it has to be open
        // from the start.
        store.SetInt(RepairKeys.ElectricianUnlocked, 1);
        // The cast gives the collection expression a type, which foreach needs. The three modes
        // let the route move along the carousel and enter car repairing.
        foreach (var mode in (int[])[MenuMode.CarAssembly, MenuMode.CarRepairing, MenuMode.CarDenting])
        {
            store.SetInt(MenuKeys.ModeAvailable(mode), 1);
        }
        // Committed and closed before the game process opens the same file.
        store.Commit();
    }

    /// <summary>
    /// Runs once for each size, with its own display, temporary folder and save, so progress in one
    /// run does not carry over to the other. The size in the file names keeps their pictures apart.
    /// </summary>
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_new_player_tours_the_screens_online_and_each_is_saved(int width, int height)
    {
        var size = $"{width}x{height}";
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-tour-");
        try
        {
            var script = Path.Combine(work.FullName, "route.txt");
            File.WriteAllLines(script, Route(size));
            var data = Path.Combine(work.FullName, "data");
            SeedReturningPlayer(data);
            // There is no --offline here, as the tour is meant to run online; the route's first
            // steps wait for the promotion panel and close it. Being declared inside the try, the
            // process is disposed before the finally block deletes its folder.
            using var game = DesktopProcess.Start(
                ["--size", size, "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });

            // A null means the signal did not come within 240 seconds; the game's output is added
            // to the message to show how far the route came.
            Assert.True(game.WaitForLine("script: toured", TimeSpan.FromSeconds(240)) != null, "the tour stopped before its end:\n" + game.Output);
            // Waiting for the end makes the exit code available and means that no more pictures
            // are being written.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            foreach (var screen in Screens)
            {
                // Has to be built in the same pattern as the names in Route, for example
                // tour-menu-1280x720.png.
                var path = Path.Combine(RepositoryPaths.Screenshots, $"tour-{screen}-{size}.png");
                var shot = PngFile.Load(path);
                Assert.True(shot != null, $"no screenshot at {path}");
                // Shows that the game drew at the size it was asked for, and not merely that a
                // picture exists.
                Assert.Equal((width, height), (shot!.Width, shot.Height));
                // A blank or single-coloured screen has few colours; at least 21 are needed to
                // pass.
                Assert.True(FrameCheck.DistinctColours(shot) > 20, $"the {screen} screenshot is nearly blank");
            }
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }
}
