/*
 * Plays the fuel station from the menu to the end of the level, with the X mouse doing each step
 * at the car. A script reports object positions, signals and awaits, and the test answers with a
 * drag or click and then "go". Drag and Pick wrap that exchange for the later steps, while the
 * tray, pipe, drain button and nozzle are handled in the test itself. Afterwards the output, two
 * screenshots and the save are checked.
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
/// The fuel station in the real desktop build, played with the real mouse (X events through
/// xdotool): from the menu into the station, the tray dragged under the car, the pipe onto the
/// drain and a click on the drain button; the old oil then runs. A screenshot of the stage in play
/// lands under artifacts/screenshots.
/// </summary>
public class FuelWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void The_fuel_station_plays_with_the_mouse()
    {
        if (DisplayServer.OnPath("xdotool") == null)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        // Taken outside the try block, so the display is released only after the game that draws
        // on it has been disposed.
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-fuel-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var shot = $"fuel-drain-{Width}x{Height}";
            var fillShot = $"fuel-filling-{Width}x{Height}";
            // The order of signals here must match the order in which the test waits for them:
            // tray, pipe, drain, cap, bottles, bottle, fillers, nozzle, done. Each of them pauses
            // at an "await" except nozzle and done. A step added on one side only would leave the
            // script or the test waiting for the other.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "tap-object NextButton",
                "wait-scene CarRepairingMode", "wait-object StartButton", "wait 20", "tap-object StartButton",
                "wait-object DialogueSkipButton", "wait 20", "tap-object DialogueSkipButton",
                "wait-object ContinueButton", "wait 60", "tap-object ContinueButton",
                "wait-object TrayTransform", "wait 60",
                "where TrayTransform", "where TrayCollider", "signal tray", "await", "wait 30",
                "wait-object PipeTransform", "wait 30",
                "where PipeTransform", "where PipeCollider", "signal pipe", "await",
                "wait-object OIL_Change_Button", "wait 30",
                "where OIL_Change_Button", "signal drain", "await", "wait 90",
                "where OilFlow", $"screenshot {shot}", "wait 5",
                "wait-object CapTransform", "wait 30", "where CapTransform", "where PointCap", "signal cap", "await",
                "wait-object SidePanel6_0", "wait 60", "where Item1", "signal bottles", "await",
                "wait-object BottleTransform", "wait 30", "where BottleTransform", "where BottleCollider", "signal bottle", "await",
                "wait-object SidePanel6_1", "wait 60", "where Item1", "signal fillers", "await",
                "wait-object FuelFillerTransform", "wait 30", "where FuelFillerTransform", "where CheckFuel", "signal nozzle",
                "wait-object Petrol", "wait 120", $"screenshot {fillShot}",
                "wait-object NextButton", "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            // Turns the design coordinates printed by the script into window pixels for the mouse.
            var box = Letterbox.Fit(Width, Height);

            // Tray and pipe follow the same steps. The first wait also spans start-up, the menus
            // and the dialogue, hence the limit of 120 seconds.
            foreach (var (signal, tool, place) in new[] { ("tray", "TrayTransform", "TrayCollider"), ("pipe", "PipeTransform", "PipeCollider") })
            {
                Assert.True(game.WaitForLine($"script: {signal}", TimeSpan.FromSeconds(120)) != null, $"the {tool} never came out:\n" + game.Output);
                XdoTool.Drag(display, box.DesignToWindow(Position(game, tool)), box.DesignToWindow(Position(game, place)), steps: 24);
                game.WriteLine("go");
            }
            Assert.True(game.WaitForLine("script: drain", TimeSpan.FromSeconds(60)) != null, "the drain button never came:\n" + game.Output);
            // After this click and "go", the script waits a while before it looks for OilFlow and
            // takes the first screenshot, so the oil has time to appear.
            XdoTool.Click(display, box.DesignToWindow(Position(game, "OIL_Change_Button")));
            game.WriteLine("go");
            Drag(game, display, box, "cap", "CapTransform", "PointCap");
            Pick(game, display, box, "bottles");
            Drag(game, display, box, "bottle", "BottleTransform", "BottleCollider");
            Pick(game, display, box, "fillers");

            // The nozzle stays in the filler until the tank is full.
            Assert.True(game.WaitForLine("script: nozzle", TimeSpan.FromSeconds(60)) != null, "the nozzle never came out:\n" + game.Output);
            // No "go" follows, because the route has no "await" after this signal: it moves on to
            // wait for Petrol and takes the filling screenshot while the mouse button is still
            // held. Releasing early would end the filling before the tank is full.
            XdoTool.Drag(display, box.DesignToWindow(Position(game, "FuelFillerTransform")), box.DesignToWindow(Position(game, "CheckFuel")), steps: 24, hold: 10f);

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(90)) != null, "the level never ended after the filling:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            // Read only after WaitForExit has succeeded, as a running process has no exit code.
            Assert.Equal(0, game.ExitCode);
            // The script prints "none" in place of a position when an object is not there, so the
            // absence of this line shows that the oil was running after the click.
            Assert.DoesNotContain("script: where OilFlow none", game.Output, StringComparison.Ordinal);
            // Each screenshot must exist and show more than 20 distinct colours, which an empty or
            // single-coloured window would not.
            foreach (var name in new[] { shot, fillShot })
            {
                var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, name + ".png"));
                Assert.True(frame != null, $"no screenshot {name}");
                Assert.True(FrameCheck.DistinctColours(frame!) > 20, $"{name} has hardly any colours");
            }
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // Both picks were the first item of their list, so the save must hold Bottle1 and
                // FuelFiller1 as 1.
                Assert.Equal(1, store.GetInt("Bottle1"));
                Assert.Equal(1, store.GetInt("FuelFiller1"));
            }
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Waits for the signal before reading positions, since the script prints both "where" lines
    /// just ahead of it. "go" is sent only after the drag has ended, so the script does not look
    /// for the next object too early.
    /// </summary>
    private static void Drag(DesktopProcess game, DisplayServer display, Letterbox box, string signal, string tool, string place)
    {
        Assert.True(game.WaitForLine($"script: {signal}", TimeSpan.FromSeconds(90)) != null, $"the {tool} never came out:\n" + game.Output);
        XdoTool.Drag(display, box.DesignToWindow(Position(game, tool)), box.DesignToWindow(Position(game, place)), steps: 24);
        game.WriteLine("go");
    }

    /// <summary>Clicks the first item of the list that just slid in.</summary>
    private static void Pick(DesktopProcess game, DisplayServer display, Letterbox box, string signal)
    {
        Assert.True(game.WaitForLine($"script: {signal}", TimeSpan.FromSeconds(90)) != null, $"the {signal} list never came:\n" + game.Output);
        // The route reports Item1 twice, once for the bottles and once for the fillers. Taking the
        // last report gives the place in the list that is open now, not that of the earlier one.
        XdoTool.Click(display, box.DesignToWindow(LastPosition(game.Output, "Item1")));
        game.WriteLine("go");
    }

    /// <summary>A returning player with the fuel station open, who asked for the repair mode and left the game in the fuel station.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        foreach (var (key, value) in new (string, int)[]
        {
            ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("CurrentSelectedMode", 2), ("FuelShop_B_Locked", 1), ("RepairGameRestartLevel", 4),
        })
        {
            store.SetInt(key, value);
        }
        // Writes modesavailable1 to modesavailable3, so the route can get past the mode screen
        // into the repair mode.
        for (var mode = 1; mode <= 3; mode++)
        {
            store.SetInt("modesavailable" + mode.ToString(CultureInfo.InvariantCulture), 1);
        }
        // Commits before the store is disposed on return; the game opens this same database next.
        store.Commit();
    }
}
