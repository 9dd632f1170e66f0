/*
 * Plays the paint stage in a separate game process and judges it by its log, its save file and its
 * screenshots. PrepareSave writes the save first. Then the route script and the test take turns:
 * the route prints positions and a signal and stops at an await, and the test moves the mouse
 * through XdoTool and writes a line to let it go on. Positions arrive in design coordinates and
 * pass through the Letterbox before the mouse uses them. The save is read back after the process
 * has ended.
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
/// The paint shop in the real desktop build, played with the real mouse (X events through xdotool):
/// from the menu into the shop, a click on the first colour, the paint gun dragged along the car's
/// three zones; the pattern list then slides in and the colour is saved. A screenshot of the painted
/// stage in play lands under artifacts/screenshots.
/// </summary>
public class PaintWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Width and Height feed the game's size option, the Letterbox and the screenshot names, so
    /// clicks land correctly as long as they all use this one pair.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void The_paint_shop_plays_with_the_mouse()
    {
        // This comes before a display or a folder is taken, so the early return leaves nothing to
        // clean up. The test then ends as passed, with the message as its trace.
        if (DisplayServer.OnPath("xdotool") == null)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-paint-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            // SQLite creates a missing database file but not a missing folder, so the folder has
            // to be there before the save is opened.
            Directory.CreateDirectory(data);
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var shot = $"paint-{Width}x{Height}";
            var chain = $"items-paint-chain-rims-{Width}x{Height}";
            // Each "where" stands before its "signal", so the position is already in the log when
            // the test sees the signal. The two bare "await" steps hold the game still until the
            // test has used the mouse and written "go". After the spray the route needs no more
            // help: it waits for SidePanel5_1, buys a pattern and signals "done".
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "tap-object NextButton",
                "wait-scene CarRepairingMode", "wait-object StartButton", "wait 20", "tap-object StartButton",
                "wait-object DialogueSkipButton", "wait 20", "tap-object DialogueSkipButton",
                "wait-object ContinueButton", "wait 60", "tap-object ContinueButton",
                "wait-object SidePanel5_0", "wait 90",
                "where Item1", "signal list", "await", "wait-object PaintTransform", "wait 60",
                "where PaintTransform", "where B", "where F", "signal spray", "await",
                "wait-object SidePanel5_1", "wait 60", $"screenshot {shot}", "wait 5",
                // The pattern list's shop: a bought pattern leads on to the rims panel of the paint chain.
                "tap-object ItemShopButton", "wait-object Paint_Design", "wait 60", "tap-object Variant2",
                "wait-object RimsPannel", "wait 40", $"screenshot {chain}", "signal done", "quit",
            ]);
            // Declared inside the try, so the process is disposed before the finally block deletes
            // the folder it works in.
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            var box = Letterbox.Fit(Width, Height);

            Assert.True(game.WaitForLine("script: list", TimeSpan.FromSeconds(120)) != null, "the colour list never came up:\n" + game.Output);
            XdoTool.Click(display, box.DesignToWindow(Position(game, "Item1")));
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: spray", TimeSpan.FromSeconds(60)) != null, "the paint gun never came out:\n" + game.Output);
            var gun = box.DesignToWindow(Position(game, "PaintTransform"));
            var back = box.DesignToWindow(Position(game, "B"));
            var front = box.DesignToWindow(Position(game, "F"));
            // The path begins on the gun itself, so that the press takes hold of it, then runs by
            // B to F.
            XdoTool.DragAlong(display, 16, 0.1f, gun, back, front);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(60)) != null, "the pattern list or the paint chain's rims panel never came after the spray:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            // Opened after the exit, when the game has finished writing; the block closes the
            // store again before the folder is deleted.
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // PrepareSave sets none of these three keys, so a 1 here can come only from what
                // was played.
                Assert.Equal(1, store.GetInt("Paint1"));
                Assert.Equal(1, store.GetInt("P_Paint_1"));
                Assert.Equal(1, store.GetInt("Paint_Design_2"));
            }
            var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, shot + ".png"));
            Assert.True(frame != null, "no screenshot of the paint stage");
            Assert.True(FrameCheck.DistinctColours(frame!) > 20, "the paint frame has hardly any colours");
            Assert.True(File.Exists(Path.Combine(RepositoryPaths.Screenshots, chain + ".png")), "no screenshot of the paint chain's rims step");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player with the paint shop open, who asked for the repair mode and left the game in the paint shop.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        // With Bonus set the menu opens without the start-up bonus, for which the route has no
        // closing step.
        foreach (var (key, value) in new (string, int)[]
        {
            ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("CurrentSelectedMode", 2), ("ChassisRepair_B_Locked", 1),
            ("Electrician_B_Locked", 1), ("PaintShop_B_Locked", 1), ("RepairGameRestartLevel", 3),
        })
        {
            store.SetInt(key, value);
        }
        for (var mode = 1; mode <= 3; mode++)
        {
            store.SetInt("modesavailable" + mode.ToString(CultureInfo.InvariantCulture), 1);
        }
        // The save is committed and closed before the game process starts and opens the same file.
        store.Commit();
    }
}
