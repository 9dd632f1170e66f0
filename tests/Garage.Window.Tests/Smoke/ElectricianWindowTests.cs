/*
 * Plays the electrician stage in the running game, with a script and the test taking turns. The
 * script taps through the menus, prints where objects are, signals and then awaits; the test reads
 * those positions from the output, moves the X mouse and writes "go" to release the script. The
 * save is prepared before the game starts and read again only after it has quit. The screenshot
 * taken on the way is checked last.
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
/// The electrician in the real desktop build, played with the real mouse (X events through xdotool):
/// from the menu into the shop, the scanner dragged onto the car front, the green wire onto its
/// terminal (the other two by the script), and a tap on the first screwdriver of the list that
/// slides in; the choice is saved. A screenshot of the wiring panel lands under artifacts/screenshots.
/// </summary>
public class ElectricianWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The size goes to the game, the letterbox and the screenshot name alike, so mouse positions
    /// and file names follow a change made here.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void The_electrician_plays_with_the_mouse()
    {
        if (DisplayServer.OnPath("xdotool") == null)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        // Taken outside the try block, the display is disposed after the game, which therefore
        // never loses its server while running.
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-electrician-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            // Must come before the game starts, because the route relies on the stage and modes
            // this save opens.
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var shot = $"electrician-{Width}x{Height}";
            // Signals followed by "await" are the points where the test takes over: scan, wire and
            // list. The others, such as menu or talk, do not pause the route and only mark
            // progress in the output shown on failure.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "signal menu", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "signal modes", "tap-object NextButton",
                "wait-scene CarRepairingMode", "signal repair", "wait-object StartButton", "wait 20", "tap-object StartButton",
                "wait-object DialogueSkipButton", "wait 20", "signal talk", "tap-object DialogueSkipButton",
                "wait-object ContinueButton", "wait 60", "signal tasks", "tap-object ContinueButton",
                "wait-object Scanner", "wait 120",
                "where Scanner", "where ScanSpot", "signal scan", "await",
                "wait-object WiringPanel", "wait 60",
                "where WireGreen", "where TerminalGreen", "signal wire", "await", "wait 80",
                $"screenshot {shot}", "wait 5",
                "drag-object WireRed TerminalRed 20", "wait 80", "drag-object WirePurple TerminalPurple 20",
                "wait-object SidePanel1_0", "wait 60",
                "where Item1", "signal list", "await", "wait 60",
                "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            // Positions are reported in design coordinates, so each one passes through this box to
            // become a window pixel before the mouse uses it.
            var box = Letterbox.Fit(Width, Height);

            // The script prints both "where" lines ahead of the signal, so once "script: scan" has
            // arrived the positions are already in the output. The long limit also covers start-up
            // and the menus.
            Assert.True(game.WaitForLine("script: scan", TimeSpan.FromSeconds(90)) != null, "the scanner never came up:\n" + game.Output);
            XdoTool.Drag(display, box.DesignToWindow(Position(game, "Scanner")), box.DesignToWindow(Position(game, "ScanSpot")), steps: 24);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: wire", TimeSpan.FromSeconds(60)) != null, "the wiring panel never opened:\n" + game.Output);
            // Only the green wire is dragged by the X mouse; after "go" the script drags the red
            // and purple ones itself.
            XdoTool.Drag(display, box.DesignToWindow(Position(game, "WireGreen")), box.DesignToWindow(Position(game, "TerminalGreen")), steps: 24);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: list", TimeSpan.FromSeconds(60)) != null, "the panel never finished:\n" + game.Output);
            XdoTool.Click(display, box.DesignToWindow(Position(game, "Item1")));
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(60)) != null, "the route stopped after the wires:\n" + game.Output);
            // The exit code can be read, and the save opened, only once the process has ended.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // Clicking Item1 must have been saved as S_Screw1, while no Wires key may remain
                // once the wiring is finished.
                Assert.Equal(1, store.GetInt("S_Screw1"));
                Assert.False(store.HasKey("Wires"));
            }
            var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, shot + ".png"));
            Assert.True(frame != null, "no screenshot of the electrician's stage");
            Assert.True(FrameCheck.DistinctColours(frame!) > 20, "the electrician frame has hardly any colours");
        }
        finally
        {
            // By now the game and the store have been disposed, as both are declared inside the
            // try block.
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player with the electrician open, who asked for the repair mode and left the game in the electrician.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        foreach (var (key, value) in new (string, int)[]
        {
            ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("CurrentSelectedMode", 2), ("Electrician_B_Locked", 1),
            ("RepairGameRestartLevel", 1),
        })
        {
            store.SetInt(key, value);
        }
        // Writes modesavailable1 to modesavailable3; the invariant culture keeps the key text the
        // same on each machine.
        for (var mode = 1; mode <= 3; mode++)
        {
            store.SetInt("modesavailable" + mode.ToString(CultureInfo.InvariantCulture), 1);
        }
        store.Commit();
    }
}
