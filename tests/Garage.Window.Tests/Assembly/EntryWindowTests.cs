/*
 * Drives the desktop game as a separate process along two tracks: a route script taps objects and
 * takes screenshots inside the game, while the test drags a book page with xdotool. The two meet
 * through signals: the game prints a line the test waits for, then pauses at an await until the
 * test writes go. The waits in the test must therefore keep the order of the route. Once the game
 * has quit, the screenshots are loaded and compared.
 */
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Game.Common;
using Garage.Window.Tests.Smoke;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Assembly;

/// <summary>
/// The assembly entry in the real desktop build, played with the real mouse from the main menu on a
/// first visit: the intro's talk, the car pick, a page of the task book dragged over with the mouse
/// (held mid-turn, then let go past the spine), the skip to the car choice and car 1 into its
/// stages. Screenshots land under artifacts/screenshots/entry-window-*.
/// </summary>
public class EntryWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// Order matters: the last check compares entries 2 and 3. The carousel picture is also taken
    /// by the route but is not listed, so it is not checked.
    /// </summary>
    private static readonly string[] Shots = ["intro-dialogue", "car-pick", "book-mid-turn", "book-turned", "car-choice"];

    [WindowFact]
    public void The_intro_book_and_car_choice_play_by_mouse_into_car_1s_stages()
    {
        // Returning here makes the test pass without playing anything; only the output line tells
        // that it did not run.
        if (!XdoTool.Available)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-entry-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            // The save has to be on disk before the process starts, since the game is pointed at
            // this folder by --data-dir.
            SavedGame.Seed(data, FirstVisit());
            var script = Path.Combine(work.FullName, "route.txt");
            // Each await needs exactly one go from the test. The position of Book0 is printed
            // before the press signal, so the test knows where to drag by the time it is told to
            // begin. The book-turned picture waits behind the second await, so it cannot be taken
            // before the mouse is let go.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-object PlayButton",
                "wait-object NextButton", "wait 160", "tap-object NextButton",
                "wait-scene CarAssemblyEntry", "signal entry", "wait-object Line0", "wait 60", "screenshot entry-window-intro-dialogue",
                "wait-object PickCar0Button", "wait 30", "screenshot entry-window-car-pick", "tap-object PickCar0Button",
                "wait-object Book0", "wait 150", "where Book0", "signal press", "await",
                "wait 20", "screenshot entry-window-book-mid-turn", "signal held", "await",
                "wait 60", "screenshot entry-window-book-turned",
                "tap-object IntroSkip", "wait-object Car1Button", "wait-gone StartGamePannelAnim", "wait 30", "screenshot entry-window-car-choice",
                "tap-object Car1Button", "wait-object PlayStage", "wait 60", "screenshot entry-window-carousel", "tap-object PlayStage", "wait-scene CarAssembly", "wait-object StoryStart", "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            // Reported positions are in the game's design space; this maps them to pixels of the
            // 1280 by 720 window before xdotool uses them.
            var box = Letterbox.Fit(Width, Height);

            Assert.True(game.WaitForLine("script: entry", TimeSpan.FromSeconds(120)) != null, "the menu never led into the assembly entry:\n" + game.Output);
            var book = ScriptReply.Where(game.WaitForLine("script: where Book0 ", TimeSpan.FromSeconds(120)));
            Assert.True(game.WaitForLine("script: press", TimeSpan.FromSeconds(30)) != null, "the route stopped before the page drag:\n" + game.Output);

            // Pressed on the right-hand page and held halfway to the spine: the page stands up mid-turn.
            var window = XdoTool.WindowId(display);
            // Offsets count from the book's reported position: the drag starts 420 to its right,
            // is held at 300, and ends 400 to its left, well over the middle.
            var right = book + new Vector2(420f, 0f);
            var middle = book + new Vector2(300f, 0f);
            // No mouseup follows, so the button stays down after xdotool exits and the page is
            // still held while the game takes its picture.
            Mouse(display, Steps(window, box.DesignToWindow(right), box.DesignToWindow(middle), press: true));
            game.WriteLine("go");
            Assert.True(game.WaitForLine("script: held", TimeSpan.FromSeconds(30)) != null, "the route stopped while the page was held:\n" + game.Output);
            // Carries on from the held point without a second press. The short sleep lets the
            // pointer rest at the end before the button is released.
            Mouse(display, [.. Steps(window, box.DesignToWindow(middle), box.DesignToWindow(book - new Vector2(400f, 0f)), press: false), "sleep", "0.2", "mouseup", "1"]);
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(90)) != null, "the car choice never led into car 1's stages:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);

            var frames = Shots.Select(name => Screenshots.Load("entry-window-" + name, Width, Height)).ToList();
            foreach (var frame in frames)
            {
                Assert.True(FrameCheck.DistinctColours(frame) > 20, "an entry frame is nearly empty");
            }
            // Frame 2 is the held page and frame 3 the turned one; more than 2 percent of the
            // picture must differ, which a page that stayed put would not give.
            Assert.True(FrameCheck.ChangedShare(frames[2], frames[3], 0, 0, Width, Height) > 0.02, "the page did not move between the held turn and the turned spread");
        }
        finally
        {
            // The game is declared inside the try, so it is disposed before this runs and its data
            // folder is deleted only afterwards.
            work.Delete(recursive: true);
        }
    }

    /// <summary>A player who opened car assembly in the menu and has never been in its entry scene.</summary>
    private static Dictionary<string, object> FirstVisit() => new()
    {
        [MenuKeys.Bonus] = 1,
        [MenuKeys.Diamond] = 1000,
        [ShellKeys.Warning] = 1,
        [MenuKeys.CurrentSelectedMode] = MenuMode.CarAssembly,
        [MenuKeys.ModeAvailable(MenuMode.CarAssembly)] = 1,
    };

    /// <summary>
    /// Builds one xdotool argument list of 16 equal moves, 0.03 seconds apart, about half a second
    /// in all. From x 400 to 240 it visits 390, 380 and so on down to 240, so the game sees a drag
    /// and not a jump.
    /// </summary>
    private static List<string> Steps(string window, Vector2 from, Vector2 to, bool press)
    {
        // The synced move waits until the pointer has arrived, so the press cannot land at the old
        // spot. A continued drag leaves it out, since the pointer is already there and a synced
        // move might wait for a motion that never comes.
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
        // Blocks until the whole list has been played, so a go written after this call comes after
        // the last move or release.
        var (code, said) = display.RunClient("xdotool", [.. args]);
        Assert.True(code == 0, "xdotool could not move the mouse: " + said);
    }

    /// <summary>
    /// Invariant formatting keeps the number readable to xdotool under any system language; halves
    /// round to the even neighbour, so 2.5 becomes 2.
    /// </summary>
    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
