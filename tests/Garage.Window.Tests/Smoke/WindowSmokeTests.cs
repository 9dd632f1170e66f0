using System.Globalization;
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The real desktop build in a real window: it opens at a size, shows its first screen, takes a
/// mouse click on the Play button (real X events through xdotool when installed, else the
/// build's own input script), shows the greeting, saves screenshots under artifacts/screenshots
/// and quits with exit code 0.
/// </summary>
public class WindowSmokeTests(ITestOutputHelper output)
{
    private static readonly Vector2 PlayButton = new(960f, 100f);
    private static readonly Vector2 Greeting = new(960f, 270f);

    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_window_shows_the_game_takes_a_click_and_quits_cleanly(int width, int height)
    {
        var size = $"{width}x{height}";
        var useXdotool = DisplayServer.OnPath("xdotool") != null;
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-smoke-");
        try
        {
            var script = Path.Combine(work.FullName, "route.txt");
            File.WriteAllLines(script,
            [
                "wait 20",
                $"screenshot title-{size}",
                "signal ready",
                useXdotool ? "await-press" : string.Create(CultureInfo.InvariantCulture, $"click {PlayButton.X} {PlayButton.Y}"),
                "wait 20",
                $"screenshot greeting-{size}",
                "quit",
            ]);
            var data = Path.Combine(work.FullName, "data");
            using var game = DesktopProcess.Start(
                ["--size", size, "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });

            Assert.True(game.WaitForLine("script: ready", TimeSpan.FromSeconds(90)) != null, "the first screen never came up:\n" + game.Output);
            var letterbox = Letterbox.Fit(width, height);
            if (useXdotool)
            {
                ClickWithXdotool(display, letterbox.DesignToWindow(PlayButton));
                var press = game.WaitForLine("script: press", TimeSpan.FromSeconds(30));
                Assert.True(press != null, "the window never saw the mouse press:\n" + game.Output);
                var parts = press!.Split(' ');
                var seen = new Vector2(float.Parse(parts[2], CultureInfo.InvariantCulture), float.Parse(parts[3], CultureInfo.InvariantCulture));
                Assert.True(Vector2.Distance(seen, PlayButton) < 3f, $"the press landed at {seen} in design pixels, not {PlayButton}");
            }
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("First frame presented", File.ReadAllText(Path.Combine(data, "logs", "garage.log")), StringComparison.Ordinal);

            var title = LoadShot($"title-{size}", width, height);
            var greeting = LoadShot($"greeting-{size}", width, height);
            foreach (var frame in (RasterImage[])[title, greeting])
            {
                Assert.True(FrameCheck.DistinctColours(frame) > 200, $"a {size} frame has only {FrameCheck.DistinctColours(frame)} colours");
                Assert.True(FrameCheck.BrightnessSpread(frame) > 20, $"a {size} frame is nearly flat");
            }
            var corner = letterbox.DesignToWindow(Greeting - new Vector2(200f, -40f));
            var changed = FrameCheck.ChangedShare(title, greeting, (int)corner.X, (int)corner.Y, (int)(400 * letterbox.Scale), (int)(80 * letterbox.Scale));
            Assert.True(changed > 0.3, $"the click did not bring up the greeting ({changed:P0} of its area changed)");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    private static void ClickWithXdotool(DisplayServer display, Vector2 at)
    {
        var (code, found) = display.RunClient("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Garage$");
        Assert.True(code == 0, "xdotool could not find the window: " + found);
        var window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0].Trim();
        var x = ((int)MathF.Round(at.X)).ToString(CultureInfo.InvariantCulture);
        var y = ((int)MathF.Round(at.Y)).ToString(CultureInfo.InvariantCulture);
        // Held for a tenth of a second, as a person clicks (the window polls its events about every millisecond).
        var (moved, said) = display.RunClient("xdotool", "mousemove", "--window", window, "--sync", x, y, "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        Assert.True(moved == 0, "xdotool could not click: " + said);
    }

    private static RasterImage LoadShot(string name, int width, int height)
    {
        var path = Path.Combine(RepositoryPaths.Screenshots, name + ".png");
        var shot = PngFile.Load(path);
        Assert.True(shot != null, $"no screenshot at {path}");
        Assert.Equal((width, height), (shot!.Width, shot.Height));
        return shot;
    }
}
