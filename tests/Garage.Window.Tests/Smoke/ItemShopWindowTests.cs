/*
 * Checks that a player with too few coins is turned away in the item shop and can get back to the
 * play. The script walks to the spray list and awaits there while the test presses the shop button
 * with the X mouse. After "go" the script does the rest alone: it taps the lock, closes the popup
 * and the panel, and takes a screenshot of each. The test then reads the save to see that nothing
 * was bought.
 */
using System.Globalization;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Sqlite;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The item shop in the real desktop build: in the chassis repair the real mouse presses the shop
/// button of the spray list; the spray panel shows its locks and prices; a press on a lock with too
/// few coins brings the not-enough-coins popup, whose close button and then the panel's own close
/// button put the play back. A screenshot of the panel and of the popup land under artifacts/screenshots.
/// </summary>
public class ItemShopWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    [WindowFact]
    public void The_item_panel_and_its_not_enough_coins_popup_work_with_the_mouse()
    {
        if (DisplayServer.OnPath("xdotool") == null)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-items-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            // The ten coins saved here are what makes the lock bring up the popup instead of a
            // purchase.
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var panelShot = $"item-panel-{Width}x{Height}";
            var popupShot = $"item-not-enough-coins-{Width}x{Height}";
            // There is one "await", after the list signal. From there each "wait-gone" holds the
            // route until a popup or panel has closed, so reaching "done" proves that both close
            // buttons worked.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 120", "tap-if LowCoinsLater", "wait 60", "signal menu", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "signal modes", "tap-object NextButton",
                "wait-scene CarRepairingMode", "signal repair", "wait-object StartButton", "wait 20", "tap-object StartButton",
                "wait-object DialogueSkipButton", "wait 20", "signal talk", "tap-object DialogueSkipButton",
                "wait-object ContinueButton", "wait 60", "signal tasks", "tap-object ContinueButton",
                "wait-object SidePanel2_0", "wait 90",
                "where ItemShopButton", "signal list", "await",
                "wait-object SprayPannel", "wait 40", $"screenshot {panelShot}",
                "tap-object PriceLock", "wait-object NotEnoughCredit", "wait 40", $"screenshot {popupShot}",
                "tap-object NotEnoughCloseButton", "wait-gone NotEnoughCredit", "wait 10",
                "tap-object PanelCloseButton", "wait-gone SprayPannel", "wait 10", "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            var box = Letterbox.Fit(Width, Height);

            // The line itself is kept, because Parse reads the button's position from it. The
            // space after the name keeps a longer object name from matching.
            var line = game.WaitForLine("script: where ItemShopButton ", TimeSpan.FromSeconds(90));
            Assert.True(line != null, "the spray list never came up:\n" + game.Output);
            // The signal directly follows the "where" line in the route, so a short limit is
            // enough here.
            Assert.True(game.WaitForLine("script: list", TimeSpan.FromSeconds(10)) != null, game.Output);
            XdoTool.Click(display, box.DesignToWindow(Parse(line!)));
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(60)) != null, "the route stopped in the item shop:\n" + game.Output);
            // The save is opened only after the game has quit, so its last writes are in place.
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                // The coins must still be the ten that PrepareSave wrote, and P_Spray_2 must read
                // 0: the press on the lock neither took money nor opened the item.
                Assert.Equal(10, store.GetInt("Diamond"));
                Assert.Equal(0, store.GetInt("P_Spray_2"));
            }
            // Panel and popup are checked alike: the file must load and hold more than 20 distinct
            // colours.
            foreach (var shot in new[] { panelShot, popupShot })
            {
                var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, shot + ".png"));
                Assert.True(frame != null, $"no screenshot {shot}");
                Assert.True(FrameCheck.DistinctColours(frame!) > 20, $"{shot} has hardly any colours");
            }
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player with ten coins who left the game in the chassis repair.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        // Two shops are opened as well as the modes, and the route goes to the chassis repair
        // without choosing a shop on a map.
        foreach (var (key, value) in new (string, int)[]
        {
            ("Bonus", 1), ("Diamond", 10), ("Warning", 1), ("CurrentSelectedMode", 2), ("ChassisRepair_B_Locked", 1),
            ("Electrician_B_Locked", 1), ("RepairGameRestartLevel", 2),
        })
        {
            store.SetInt(key, value);
        }
        for (var mode = 1; mode <= 3; mode++)
        {
            store.SetInt("modesavailable" + mode.ToString(CultureInfo.InvariantCulture), 1);
        }
        store.Commit();
    }

    /// <summary>
    /// Reads a position from a line of the form "script: where NAME X Y". For "script: where
    /// ItemShopButton 640 360" the parts are "script:", "where", the name, "640" and "360", giving
    /// (640, 360). Text ahead of "script:" is cut off first, so it cannot shift the indexes. A line
    /// without the marker, or without two numbers after the name, throws.
    /// </summary>
    private static System.Numerics.Vector2 Parse(string line)
    {
        var parts = line[line.IndexOf("script: where ", StringComparison.Ordinal)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The invariant culture reads a decimal point the same way whatever the machine's locale.
        return new System.Numerics.Vector2(float.Parse(parts[3], CultureInfo.InvariantCulture), float.Parse(parts[4], CultureInfo.InvariantCulture));
    }
}
