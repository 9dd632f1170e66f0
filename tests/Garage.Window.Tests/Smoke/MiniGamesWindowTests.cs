using System.Globalization;
using System.Numerics;
using Garage.Engine.Raylib.Raster;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The side games in the real window, played by the mouse through the build's input script: from
/// the main menu into the colouring book (a colour, a fill and a brush stroke), home to the
/// mini-games, the letters' album menu and chooser, a letter traced by dragging to its win dialog,
/// and the dodging road from its start panel to the crash. Each screen is saved under artifacts/screenshots.
/// </summary>
public class MiniGamesWindowTests(ITestOutputHelper output)
{
    private static readonly string[] Shots =
        ["minigames-paint", "minigames-home", "minigames-albums", "minigames-chooser", "minigames-tracing", "minigames-tracing-half", "minigames-tracing-won", "minigames-dodging-start", "minigames-dodging-running", "minigames-dodging-failed"];

    private static string Click(float x, float y) => string.Create(CultureInfo.InvariantCulture, $"click {x} {y}");

    private static string Drag(float x1, float y1, float x2, float y2, int frames) =>
        string.Create(CultureInfo.InvariantCulture, $"drag {x1} {y1} {x2} {y2} {frames}");

    [WindowFact]
    public void The_side_games_play_by_mouse_in_the_window()
    {
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-minigames-");
        try
        {
            var script = Path.Combine(work.FullName, "route.txt");
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu",
                "wait-object ClaimBonusButton",
                "wait 40",
                Click(960, 240),
                "wait-gone StartUpBonusPanel",
                "wait 30",
                Click(550, 110),
                "wait 40",
                Click(700, 520),
                "wait-scene Paint",
                "wait 30",
                // A yellow fill inside the car's body.
                Click(110, 630),
                "wait 5",
                Click(1580, 670),
                "wait 5",
                Click(600, 460),
                "wait 10",
                // A brush stroke across the sky.
                Click(1580, 840),
                "wait 5",
                Drag(450, 820, 1350, 820, 30),
                "wait 10",
                "screenshot minigames-paint",
                Click(1820, 1000),
                "wait 10",
                Click(960, 320),
                "wait-scene SampleScene",
                "wait 30",
                "screenshot minigames-home",
                Click(960, 580),
                "wait-scene Main",
                "wait 30",
                "screenshot minigames-albums",
                Click(330, 560),
                "wait 20",
                "screenshot minigames-chooser",
                // The letter I: its stem in two goes (a screenshot half way), then the two bars.
                Click(1720, 770),
                "wait 20",
                "screenshot minigames-tracing",
                Drag(900, 750, 900, 540, 20),
                "wait 5",
                "screenshot minigames-tracing-half",
                Drag(900, 540, 900, 330, 20),
                Drag(774, 750, 1026, 750, 20),
                Drag(774, 330, 1026, 330, 20),
                "wait-object WinDialog",
                "wait 10",
                "screenshot minigames-tracing-won",
                Click(1230, 340),
                "wait-scene SampleScene",
                "wait 20",
                Click(1520, 580),
                "wait-scene CarDodging",
                "wait 30",
                "screenshot minigames-dodging-start",
                Click(1110, 340),
                "wait 200",
                "screenshot minigames-dodging-running",
                "wait-object LevelFailedPanel",
                "wait 30",
                "screenshot minigames-dodging-failed",
                "quit",
            ]);
            var data = Path.Combine(work.FullName, "data");
            using var game = DesktopProcess.Start(
                ["--offline", "--size", "1280x720", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(240)), "the route did not finish:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            foreach (var name in Shots)
            {
                var shot = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, name + ".png"));
                Assert.True(shot != null, $"no screenshot {name}:\n" + game.Output);
                Assert.True(FrameCheck.DistinctColours(shot!) > 20, $"{name} has only {FrameCheck.DistinctColours(shot!)} colours");
            }
            Assert.Contains("Screenshot saved", game.Output, StringComparison.Ordinal);
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }
}
