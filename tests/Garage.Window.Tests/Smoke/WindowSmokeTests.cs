/*
 * Runs the game on a script file while the test follows its output, so the two sides meet at
 * printed lines: ready, press, back and still-open. With xdotool the script waits for a real press
 * and later for a line from the test; without it the script clicks by itself and the back-key part
 * drops out. The log and the three screenshots are read after the process has exited, and the
 * settings picture is compared with the menu picture to prove that the click worked.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The real desktop build in a real window: it opens at a size, boots into the main menu, claims
/// the first run's start-up bonus, takes a mouse click on the Settings button (real X events through
/// xdotool when installed, else the build's own input script), shows the settings panel, stays open
/// when Escape (the back key) is pressed, saves screenshots under artifacts/screenshots and quits
/// with exit code 0.
/// </summary>
public class WindowSmokeTests(ITestOutputHelper output)
{
    /// <summary>
    /// These points are in design pixels: the script's click steps take them unchanged, while
    /// xdotool and the screenshot comparison need them mapped through the letterbox. One set
    /// therefore serves both window sizes.
    /// </summary>
    private static readonly Vector2 ClaimBonusButton = new(960f, 240f);
    private static readonly Vector2 SettingsButton = new(140f, 110f);
    private static readonly Vector2 PanelMiddle = new(960f, 640f);

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_window_shows_the_game_takes_a_click_and_quits_cleanly(int width, int height)
    {
        var size = $"{width}x{height}";
        // Decided once for both the script and the steps below; if the two disagreed, the route
        // could wait for a press that is not sent.
        var useXdotool = XdoTool.Available;
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-smoke-");
        try
        {
            var script = Path.Combine(work.FullName, "route.txt");
            // The menu picture is saved after the bonus panel has gone and before the ready
            // signal, so the test's click cannot get into it and it can serve as the "before"
            // picture.
            File.WriteAllLines(script,
            [
                "wait 10",
                $"screenshot boot-{size}",
                "wait-scene MainMenu",
                "wait-object ClaimBonusButton",
                "wait 40",
                string.Create(CultureInfo.InvariantCulture, $"click {ClaimBonusButton.X} {ClaimBonusButton.Y}"),
                "wait-gone StartUpBonusPanel",
                "wait 30",
                $"screenshot menu-{size}",
                "signal ready",
                useXdotool ? "await-press" : string.Create(CultureInfo.InvariantCulture, $"click {SettingsButton.X} {SettingsButton.Y}"),
                "wait 20",
                $"screenshot settings-{size}",
                .. useXdotool ? (string[])["signal back", "await", "wait 20", "signal still-open"] : [],
                "quit",
            ]);
            var data = Path.Combine(work.FullName, "data");
            using var game = DesktopProcess.Start(
                // Offline, so no simulated ad card comes up over the menu at a moment that depends on the machine's speed.
                ["--offline", "--size", size, "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });

            Assert.True(game.WaitForLine("script: ready", TimeSpan.FromSeconds(120)) != null, "the main menu never came up:\n" + game.Output);
            var letterbox = Letterbox.Fit(width, height);
            if (useXdotool)
            {
                XdoTool.Click(display, letterbox.DesignToWindow(SettingsButton));
                var press = game.WaitForLine("script: press", TimeSpan.FromSeconds(30));
                Assert.True(press != null, "the window never saw the mouse press:\n" + game.Output);
                var parts = press!.Split(' ');
                // The words after "script: press" are the point in design pixels. The tolerance of
                // 3 leaves room for xdotool's target being rounded to whole window pixels.
                var seen = new Vector2(float.Parse(parts[2], CultureInfo.InvariantCulture), float.Parse(parts[3], CultureInfo.InvariantCulture));
                Assert.True(Vector2.Distance(seen, SettingsButton) < 3f, $"the press landed at {seen} in design pixels, not {SettingsButton}");
                Assert.True(game.WaitForLine("script: back", TimeSpan.FromSeconds(30)) != null, "the route stopped before the back key:\n" + game.Output);
                // The route is held at its await step after printing back, so Escape arrives while
                // the game is still running. The line sent next releases it, and still-open can
                // appear only if the key did not end the game.
                XdoTool.Key(display, "Escape");
                game.WriteLine("go");
                Assert.True(game.WaitForLine("script: still-open", TimeSpan.FromSeconds(30)) != null, "Escape closed the window:\n" + game.Output);
            }
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("First frame presented", File.ReadAllText(Path.Combine(data, "logs", "garage.log")), StringComparison.Ordinal);

            var boot = Screenshots.Load($"boot-{size}", width, height);
            var menu = Screenshots.Load($"menu-{size}", width, height);
            var settings = Screenshots.Load($"settings-{size}", width, height);
            foreach (var frame in (RasterImage[])[boot, menu, settings])
            {
                Assert.True(FrameCheck.DistinctColours(frame) > 20, $"a {size} frame has only {FrameCheck.DistinctColours(frame)} colours");
                Assert.True(FrameCheck.BrightnessSpread(frame) > 10, $"a {size} frame is nearly flat");
            }
            // Subtracting (300, -80) from (960, 640) gives (660, 720), so the compared area starts
            // 80 below the panel's middle and is 600 by 160 design pixels, centred across it. Its
            // size is scaled too, because the screenshots are in window pixels.
            var corner = letterbox.DesignToWindow(PanelMiddle - new Vector2(300f, -80f));
            var changed = FrameCheck.ChangedShare(menu, settings, (int)corner.X, (int)corner.Y, (int)(600 * letterbox.Scale), (int)(160 * letterbox.Scale));
            Assert.True(changed > 0.3, $"the click did not open the settings panel ({changed:P0} of its middle changed)");
        }
        finally
        {
            // The process is declared inside the try, so it is disposed before the folder holding
            // its data is deleted.
            work.Delete(recursive: true);
        }
    }
}
