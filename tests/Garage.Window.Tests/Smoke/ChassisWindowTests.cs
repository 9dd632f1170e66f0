/*
 * Plays one repair in the desktop program, with a script and the test taking turns. The script
 * walks through the menus, prints object positions and stops twice at an await; each time the test
 * reads the positions, moves the real mouse and sends "go". After the exit, the printed positions
 * show where the spray went and the save shows what was chosen. The save is prepared before the
 * start, and the temporary folder is removed whatever the outcome.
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
/// The chassis repair in the real desktop build, played with the real mouse (X events through
/// xdotool): from the menu into the shop, a tap on the first spray in its tool list and a drag of
/// the spray onto the first rust spot; the spray then rests beside the next spot and the choice is
/// saved. A screenshot of the stage in play lands under artifacts/screenshots.
/// </summary>
public class ChassisWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void The_chassis_shop_plays_with_the_mouse()
    {
        // Leaving here counts as a pass; the output line is the only sign that nothing was played.
        if (DisplayServer.OnPath("xdotool") == null)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        // The game and xdotool must share this display, which is why it is acquired first and
        // handed to both.
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-chassis-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var shot = $"chassis-{Width}x{Height}";
            // Only "list" and "drag" are followed by an await and need an answer; the other
            // signals merely mark progress in the output. SprayTransform is printed twice, before
            // the drag and after it, and the wait of 200 between them gives the spray time to move
            // on.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "signal menu", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "signal modes", "tap-object NextButton",
                "wait-scene CarRepairingMode", "signal repair", "wait-object StartButton", "wait 20", "tap-object StartButton",
                "wait-object DialogueSkipButton", "wait 20", "signal talk", "tap-object DialogueSkipButton",
                "wait-object ContinueButton", "wait 60", "signal tasks", "tap-object ContinueButton",
                "wait-object SidePanel2_0", "wait 90",
                "where Item1", "signal list", "await", "wait 60",
                "where SprayTransform", "where Rust1", "signal drag", "await", "wait 200",
                "signal moved", "where SprayTransform", "where Rust2", $"screenshot {shot}", "wait 5", "signal done", "quit",
            ]);
            // The save and script live in the temporary folder, but screenshots go to the
            // repository's artifacts folder and so outlast the cleanup.
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            // At 1280 by 720 the scale is 2/3 with no bars, so a design point (960, 540) becomes
            // window pixel (640, 360).
            var box = Letterbox.Fit(Width, Height);

            Assert.True(game.WaitForLine("script: list", TimeSpan.FromSeconds(90)) != null, "the spray list never came up:\n" + game.Output);
            // Item1 is printed before the signal, so its position is known as soon as the wait
            // above succeeds.
            XdoTool.Click(display, box.DesignToWindow(Position(game, "Item1")));
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: drag", TimeSpan.FromSeconds(60)) != null, "the spray never came out:\n" + game.Output);
            // Taken before "go" is sent, while the first SprayTransform line is the only one, so
            // this is the starting point of the drag.
            var spray = Position(game, "SprayTransform");
            var rust = Position(game, "Rust1");
            XdoTool.Drag(display, box.DesignToWindow(spray), box.DesignToWindow(rust), steps: 24);
            // The mouse has to finish its drag before the script goes on, since the next positions
            // it prints are taken as the result.
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(60)) != null, "the route stopped after the drag:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);

            // The last SprayTransform line is the one printed after the drag. Reading it after the
            // exit means that no later line can follow.
            var after = LastPosition(game.Output, "SprayTransform");
            var nextSpot = Position(game, "Rust2");
            // Distances are in design units: 300 is 200 window pixels here. This check proves that
            // the spray left its start, and the next one that it stopped near Rust2; 260 leaves
            // room for it to rest beside the spot rather than on it.
            Assert.True(Vector2.Distance(after, spray) > 300f, $"the spray did not move on from {spray} (now {after})");
            Assert.True(Vector2.Distance(after, nextSpot) < 260f, $"the spray rests at {after}, not beside the next rust spot at {nextSpot}");
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // PrepareSave writes neither of these keys, so the ones come from the tap on the
                // spray.
                Assert.Equal(1, store.GetInt("Spray1"));
                Assert.Equal(1, store.GetInt("P_Spray_1"));
            }
            var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, shot + ".png"));
            Assert.True(frame != null, "no screenshot of the chassis stage");
            Assert.True(FrameCheck.DistinctColours(frame!) > 20, "the chassis frame has hardly any colours");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player with the chassis shop open, who asked for the repair mode and left the game in the chassis shop.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        // These keys are plain strings that must match the game's spelling exactly; a mistyped one
        // would leave the game without that setting and could send the route elsewhere.
        foreach (var (key, value) in new (string, int)[]
        {
            ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("CurrentSelectedMode", 2), ("ChassisRepair_B_Locked", 1),
            ("Electrician_B_Locked", 1), ("RepairGameRestartLevel", 2),
        })
        {
            store.SetInt(key, value);
        }
        for (var mode = 1; mode <= 3; mode++)
        {
            // Writes modesavailable1 to modesavailable3; the invariant culture keeps the key text
            // independent of the machine's settings.
            store.SetInt("modesavailable" + mode.ToString(CultureInfo.InvariantCulture), 1);
        }
        store.Commit();
    }
}
