/*
 * Tours the garage maps and mode screens in one unbroken scripted run, then judges the result from
 * screenshots. The script does the taps and drags itself and never awaits, so the test sends
 * nothing to the game and needs no xdotool. It waits for "done" and a clean exit, then loads the
 * named frames, checks that none is nearly empty and compares two pairs to see that a popup opened
 * and a swipe moved the pages.
 */
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Sqlite;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The garage maps in the real window, by mouse alone from the main menu: car 1's map and a lock
/// popup, the mode screen and a swipe of its carousel, the car carousel, car 2's map and the travel
/// into a shop; a screenshot of each under artifacts/screenshots.
/// </summary>
public class MapsWindowSmokeTests(ITestOutputHelper output)
{
    /// <summary>
    /// The names must match the script's screenshot commands, and their order matters: the
    /// comparisons at the end pick frames by index, 0 and 1 for the map and its lock, 2 and 3 for
    /// the modes before and after the swipe.
    /// </summary>
    private static readonly string[] Shots = ["map1", "map1-lock", "modes", "modes-swiped", "cars", "map2", "map2-travel"];

    [WindowFact]
    public void The_maps_open_by_mouse_from_the_main_menu()
    {
        const string size = "1280x720";
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-maps-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            // The block closes the store before the game starts and opens the same database.
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // A returning player with the repair mode open and chosen in the menu's mode carousel.
                foreach (var (key, value) in new[] { ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("CurrentSelectedMode", 2),
                    ("modesavailable0", 1), ("modesavailable1", 1), ("modesavailable2", 1), ("modesavailable3", 1) })
                {
                    store.SetInt(key, value);
                }
                store.Commit();
            }
            var script = Path.Combine(work.FullName, "route.txt");
            // The fixed waits before screenshots let the screens settle. The two maps-route
            // screenshots are left for a person to look at; they are not in Shots, so no check
            // reads them.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu",
                "signal menu",
                "wait 90",
                "screenshot maps-route-menu",
                "tap-object PlayButton",
                "signal play",
                "wait 180",
                "screenshot maps-route-modes",
                "tap-object NextButton",
                "signal next",
                "wait-scene CarRepairingMode",
                "wait-object Level_Selection",
                "wait 80",
                "screenshot map1",
                "signal map1",
                "tap-object Lock2",
                "wait 40",
                "screenshot map1-lock",
                "tap-object Electrician_CrossButton",
                "wait 60",
                "drag 1100 500 700 500",
                "wait 40",
                "tap-object MenuButton",
                "wait-object MechanicModePanel",
                "wait 60",
                "screenshot modes",
                "signal modes",
                "drag 1200 540 900 540",
                "wait 40",
                "drag 1200 540 900 540",
                "wait 40",
                "screenshot modes-swiped",
                "tap-object Page2",
                "wait-object CarWashModePanel",
                "wait 20",
                "tap-object CarWashButton",
                "wait-object SelectCar",
                "wait 60",
                "screenshot cars",
                "tap-object CarwashBackBtn",
                "wait 20",
                "tap-object ServiceBack",
                "wait 20",
                "tap-object Car2Button",
                "wait-scene LevelSelectionCar2",
                "wait-object Level_Selection",
                "wait 80",
                "screenshot map2",
                "signal map2",
                "tap-object MapShop1",
                "wait-object ClipSkipButton",
                "wait 30",
                "tap-object ClipSkipButton",
                "wait 420",
                "screenshot map2-travel",
                "signal done",
                "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", size, "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            // One limit covers the whole tour. The earlier signals are not waited for, but they
            // show in the output how far a failed run came.
            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(150)) != null, "the route did not reach its end:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            // A missing or unreadable screenshot shows up as null and fails in the loop below,
            // which is why the comparisons after it can use "!".
            var frames = Shots.Select(name => PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, name + ".png"))).ToList();
            foreach (var frame in frames)
            {
                Assert.NotNull(frame);
                Assert.True(FrameCheck.DistinctColours(frame!) > 20, "a maps frame is nearly empty");
            }
            // The rectangle is the middle of the window, 480 by 320 or 153600 pixels, so more than
            // 30720 of them must have clearly changed.
            Assert.True(FrameCheck.ChangedShare(frames[0]!, frames[1]!, 400, 200, 480, 320) > 0.2, "the lock popup did not open");
            // Here the area is 680 by 360, or 244800 pixels, and more than 24480 must differ. The
            // lower share allows for background that looks alike on both pages.
            Assert.True(FrameCheck.ChangedShare(frames[2]!, frames[3]!, 300, 200, 680, 360) > 0.1, "the swipe did not move the mode pages");
        }
        finally
        {
            // The game was disposed on leaving the try block, so its data folder is no longer in
            // use by the test.
            work.Delete(recursive: true);
        }
    }
}
