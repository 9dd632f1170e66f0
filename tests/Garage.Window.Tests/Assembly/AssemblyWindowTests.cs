using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Window.Tests.Smoke;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Assembly;

/// <summary>
/// Car assembly in the real desktop build, played with the real mouse (X events through xdotool)
/// from a prepared save: the main menu's Next into the assembly entry's car choice, car 1 to the
/// level carousel, which has moved on to the body stage, its Play into the stage scene, the start
/// panel and task popup by taps, the first glowing part pressed in the tray, held beside its place, then let go on the place; the part is taken (hidden, its
/// fixed look on the place) and the next comes out, and the pause covers the screen. Screenshots land
/// under artifacts/screenshots/assembly-window-*.
/// </summary>
public class AssemblyWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Stage = 3;
    private const string View = "RightSide";
    private static readonly string[] Shots = ["first-view", "part-held", "part-taken", "pause"];

    [WindowFact]
    public void A_part_is_dragged_home_with_the_mouse_and_the_pause_opens()
    {
        if (!XdoTool.Available)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-assembly-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            SavedGame.Seed(data, ReturningBuilder());
            var script = Path.Combine(work.FullName, "route.txt");
            var part = $"{View}_Part0_0";
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "tap-object NextButton",
                "wait-scene CarAssemblyEntry", "wait-object Car1Button", "wait-gone StartGamePannelAnim", "wait 30", "tap-object Car1Button",
                "wait-object PlayStage", "wait 30", "tap-object PlayStage",
                "wait-scene CarAssembly", "signal assembly", "wait-object StartNext", "wait 40", "tap-object StartNext",
                $"wait-object {View}_OK", "wait 40", $"tap-object {View}_OK",
                $"wait-object {part}", "wait 150", "screenshot assembly-window-first-view",
                $"where {part}", $"where {View}_Place0_0", "signal press", "await",
                "wait 20", "screenshot assembly-window-part-held", "signal held", "await",
                $"wait-gone {part}", "signal gone", $"wait-object {View}_Part0_1", "signal taken", "wait 30", "screenshot assembly-window-part-taken",
                $"tap-object {View}_Pause", $"wait-object {View}_Resume", "wait 30", "screenshot assembly-window-pause",
                "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            var box = Letterbox.Fit(Width, Height);

            Assert.True(game.WaitForLine("script: assembly", TimeSpan.FromSeconds(120)) != null, "the menu never led into car assembly:\n" + game.Output);
            var from = ScriptReply.Where(game.WaitForLine($"script: where {part} ", TimeSpan.FromSeconds(90)));
            var place = ScriptReply.Where(game.WaitForLine($"script: where {View}_Place0_0 ", TimeSpan.FromSeconds(30)));
            Assert.True(game.WaitForLine("script: press", TimeSpan.FromSeconds(30)) != null, "the route stopped before the drag:\n" + game.Output);

            // Pressed on the part and held well beside its place, so the picture shows it in the hand.
            var beside = place + new Vector2(from.X < place.X ? -260f : 260f, 0f);
            var window = XdoTool.WindowId(display);
            Mouse(display, Steps(window, box.DesignToWindow(from), box.DesignToWindow(beside), press: true));
            game.WriteLine("go");
            Assert.True(game.WaitForLine("script: held", TimeSpan.FromSeconds(30)) != null, "the route stopped while the part was held:\n" + game.Output);
            Mouse(display, [.. Steps(window, box.DesignToWindow(beside), box.DesignToWindow(place), press: false), "sleep", "0.2", "mouseup", "1"]);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: gone", TimeSpan.FromSeconds(15)) != null, "the part was not taken on its place (it is still shown):\n" + game.Output);
            Assert.True(game.WaitForLine("script: taken", TimeSpan.FromSeconds(15)) != null, "the next part never came out after the first was taken:\n" + game.Output);
            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(60)) != null, "the pause never opened:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);

            var frames = Shots.Select(name => Screenshots.Load("assembly-window-" + name, Width, Height)).ToList();
            foreach (var frame in frames)
            {
                Assert.True(FrameCheck.DistinctColours(frame) > 20, "an assembly frame is nearly empty");
            }
            Assert.True(FrameCheck.ChangedShare(frames[2], frames[3], 0, 0, Width, Height) > 0.3, "the pause did not cover the screen");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player who chose car assembly in the menu and left it at the body stage.</summary>
    private static Dictionary<string, object> ReturningBuilder()
    {
        var keys = new Dictionary<string, object>
        {
            [MenuKeys.Bonus] = 1,
            [MenuKeys.Diamond] = 1000,
            [ShellKeys.Warning] = 1,
            [MenuKeys.CurrentSelectedMode] = MenuMode.CarAssembly,
            [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 1,
            [MenuKeys.CarAssemblyTasks] = 1,
            [AssemblyKeys.StartAssembleProcess] = 1,
            [EntryKeys.IntroSkipped] = 1,
            // The level carousel opens on the stage after the last finished one.
            [AssemblyKeys.AssemblyUnlockedLevels] = Stage - 1,
            [AssemblyKeys.CarouselPage(Stage - 1)] = 1,
        };
        for (var page = 0; page < Stage; page++)
        {
            keys[AssemblyKeys.CarouselPage(page)] = 1;
        }
        for (var n = 1; n <= AssemblyKeys.Stages; n++)
        {
            keys[AssemblyCar.Car1.StageKey(n)] = n == Stage ? 1 : 0;
        }
        return keys;
    }

    /// <summary>
    /// xdotool steps from the first point to the second a few frames apart; when pressing, it first goes
    /// onto the first point and presses there (a synced move onto where the pointer already is would wait).
    /// </summary>
    private static List<string> Steps(string window, Vector2 from, Vector2 to, bool press)
    {
        List<string> args = press ? ["mousemove", "--window", window, "--sync", Whole(from.X), Whole(from.Y), "mousedown", "1", "sleep", "0.15"] : [];
        const int Count = 16;
        for (var i = 1; i <= Count; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)Count);
            args.AddRange(["mousemove", "--window", window, Whole(at.X), Whole(at.Y), "sleep", "0.03"]);
        }
        return args;
    }

    private static void Mouse(DisplayServer display, List<string> args)
    {
        var (code, said) = display.RunClient("xdotool", [.. args]);
        Assert.True(code == 0, "xdotool could not move the mouse: " + said);
    }

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
