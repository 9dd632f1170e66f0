/*
 * Plays a whole level in the desktop program through four exchanges between script and test. At
 * each one the script prints the positions it has found, signals and awaits; the test converts
 * them to window pixels, clicks or drags with the real mouse and sends "go". The order is fixed:
 * the hammer must be chosen and used before the towel list appears, and the towel before the level
 * ends. The save is prepared beforehand and checked after the program has quit.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Sqlite;
using Xunit.Abstractions;
using static Garage.Window.Tests.Smoke.ScriptWhere;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The denting shop's first level in the real desktop build, played with the real mouse (X events
/// through xdotool): from the menu's denting levels into the shop, a click on the first hammer, a
/// drag of the hammer onto the dent, a click on the first towel and the towel held on the dusty car
/// until the level is complete. A screenshot of the stage in play lands under artifacts/screenshots.
/// </summary>
public class DentingWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void The_denting_shop_plays_its_first_level_with_the_mouse()
    {
        // The early return leaves the test passed, with just the output line to tell that the
        // level was not played.
        if (!XdoTool.Available)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-denting-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            // PrepareSave closes its store on return, so the program started below is the next to
            // open the file.
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var shot = $"denting-{Width}x{Height}";
            // The four awaits match the four "go" lines below, and an await without its answer
            // would stall the route until a wait times out. NextButton is tapped three times to
            // pass the menu pages; the wait for it near the end has another role, as it shows that
            // the level is complete. The screenshot falls between the dent and the towel.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-object PlayButton",
                "wait-object NextButton", "wait 200", "tap-object NextButton", "wait 200", "tap-object NextButton", "wait 200", "tap-object NextButton",
                "wait-scene CarRepairingMode", "wait-object StartButton", "wait 30", "tap-object StartButton",
                "wait-object DialogueSkipButton", "wait 20", "tap-object DialogueSkipButton",
                "wait-object ContinueButton", "wait 60", "tap-object ContinueButton",
                "wait-object SidePanel3_0", "wait 90", "where Item1", "signal hammer-list", "await", "wait 60",
                "where DentHammer", "where DentZone3", "signal hammer-drag", "await",
                "wait-object SidePanel3_3", "wait 90", $"screenshot {shot}", "where Item1", "signal towel-list", "await", "wait 60",
                "where DentTowel", "where DustCollider", "signal towel-rub", "await",
                "wait-object NextButton", "wait 30", "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            // Must be given the same size as the --size argument, because the clicks below are
            // computed from it.
            var box = Letterbox.Fit(Width, Height);

            // This first wait covers the program's start and the whole menu route, hence 120
            // seconds against 60 for the later tools.
            Assert.True(game.WaitForLine("script: hammer-list", TimeSpan.FromSeconds(120)) != null, "the hammer list never came up:\n" + game.Output);
            XdoTool.Click(display, box.DesignToWindow(Position(game, "Item1")));
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: hammer-drag", TimeSpan.FromSeconds(60)) != null, "the hammer never came out:\n" + game.Output);
            // Both ends of the drag were printed before the signal, so they belong to the same
            // moment, with the hammer still at rest.
            XdoTool.Drag(display, box.DesignToWindow(Position(game, "DentHammer")), box.DesignToWindow(Position(game, "DentZone3")), steps: 24);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: towel-list", TimeSpan.FromSeconds(60)) != null, "the towel list never came up after the dent:\n" + game.Output);
            // Item1 is printed once for the hammers and once for the towels. The second occurrence
            // is the towel; the first would give the place where the hammer stood in its list.
            XdoTool.Click(display, box.DesignToWindow(Position(game, "Item1", occurrence: 2)));
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: towel-rub", TimeSpan.FromSeconds(60)) != null, "the towel never came out:\n" + game.Output);
            // Unlike the hammer, the towel has to stay on the dust for a while, so the button is
            // held at the end of the drag. Too short a hold would leave the level unfinished, and
            // the script would wait in vain for NextButton.
            XdoTool.Drag(display, box.DesignToWindow(Position(game, "DentTowel")), box.DesignToWindow(Position(game, "DustCollider")), steps: 24, hold: 7.5f);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(90)) != null, "the level never completed after the towel:\n" + game.Output);
            // The script quits right after "done". Waiting for the exit lets the program finish
            // with the save before the test opens it.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // The hammer, towel and car_wash keys are absent from the prepared save, so their
                // ones can only come from playing the level.
                Assert.Equal(1, store.GetInt("S_Hammer1"));
                Assert.Equal(1, store.GetInt("S_Towel1"));
                Assert.Equal(0, store.GetInt("CDenting_LevelLock1"));
                Assert.Equal(1, store.GetInt("car_wash"));
            }
            var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, shot + ".png"));
            Assert.True(frame != null, "no screenshot of the denting stage");
            // A blank or single-coloured frame fails here even though the file exists; more than
            // 20 colours is a low bar for a drawn scene.
            Assert.True(FrameCheck.DistinctColours(frame!) > 20, "the denting frame has hardly any colours");
        }
        finally
        {
            // Runs after a failed assertion too; by then the process declared inside the try block
            // has been disposed.
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player with every mode open, who chose the denting mode and its first level last time.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        // CurrentSelectedMode 3 and CarDentingLevel 1 make the menu start from the denting mode
        // and its first level, which is why the script can press NextButton without choosing
        // anything.
        foreach (var (key, value) in new (string, int)[] { ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("FirstSession", 1), ("CurrentSelectedMode", 3), ("CarDentingLevel", 1) })
        {
            store.SetInt(key, value);
        }
        for (var mode = 1; mode <= 3; mode++)
        {
            // Opens modes 1 to 3 under the keys modesavailable1, modesavailable2 and
            // modesavailable3.
            store.SetInt("modesavailable" + mode.ToString(CultureInfo.InvariantCulture), 1);
        }
        store.Commit();
    }
}
