/*
 * Checks that a seeded save shows in the menu and that a drag turns the mode carousel by one
 * place. The mouse is moved either by XdoTool from the test or by click and drag steps in the
 * route script, a choice made once at the start and followed on both sides. The test walks through
 * the game's "script:" lines in the order the route prints them, comparing the second bubble's
 * place before and after the drag. Screenshots taken around the drag then confirm that the picture
 * changed too.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine.Raylib;
using Garage.Game.Common;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The desktop build started from a prepared save: the route seeds the save file before launch, the
/// menu comes up as that player left it (coins shown, no first-run bonus), a click on Play opens the
/// mode carousel and a drag across it (press, move, release as real X events through xdotool when
/// installed, else the build's own input script) turns it one place; screenshots of each step.
/// </summary>
public class PreparedSaveDragTests(ITestOutputHelper output)
{
    /// <summary>
    /// Both the seeded balance and the text the route waits for, so the menu has to show these
    /// digits unbroken, as 4321.
    /// </summary>
    private const int Coins = 4321;
    /// <summary>
    /// In design coordinates, like the drag points below. The game's own reply must agree within 2
    /// units before the place is clicked by xdotool.
    /// </summary>
    private static readonly Vector2 PlayButton = new(1020f, 540f);
    /// <summary>
    /// From here to DragTo is 600 units to the left at a constant height.
    /// </summary>
    private static readonly Vector2 DragFrom = new(1260f, 500f);
    private static readonly Vector2 DragTo = new(660f, 500f);

    /// <summary>
    /// The values are typed as object because SavedGame.Seed picks the setter by runtime type; it
    /// takes int, float or string and throws on others.
    /// </summary>
    private static readonly Dictionary<string, object> Returning = new()
    {
        [MenuKeys.Bonus] = 1,
        [MenuKeys.Diamond] = Coins,
        [ShellKeys.Warning] = 1,
    };

    [WindowFact]
    public void A_prepared_save_starts_in_the_menu_and_a_drag_turns_the_mode_carousel()
    {
        const int width = 1280;
        const int height = 720;
        var size = $"{width}x{height}";
        // Read once, because the script and the test must agree: a route that waits for a press
        // nobody sends would stall until a timeout.
        var useXdotool = XdoTool.Available;
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-drag-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            SavedGame.Seed(data, Returning);
            var script = Path.Combine(work.FullName, "route.txt");
            // With xdotool the route stops at "await-press" and "await-drag" until real input
            // arrives; without it the same two places perform the input themselves. The signals
            // before them tell the test when to act.
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu",
                $"wait-text {Coins}",
                "signal coins-shown",
                "wait 30",
                $"screenshot seeded-menu-{size}",
                "where PlayButton",
                "signal ready",
                useXdotool ? "await-press" : Step($"click {PlayButton.X} {PlayButton.Y}"),
                "wait-object Modes",
                "wait 150",
                "where ModesBubble1",
                $"screenshot carousel-before-drag-{size}",
                "signal drag-now",
                useXdotool ? "await-drag" : Step($"drag {DragFrom.X} {DragFrom.Y} {DragTo.X} {DragTo.Y} 12"),
                "wait 60",
                "where ModesBubble1",
                $"screenshot carousel-after-drag-{size}",
                "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", size, "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });

            Assert.True(game.WaitForLine("script: coins-shown", TimeSpan.FromSeconds(120)) != null, "the menu never showed the saved coins:\n" + game.Output);
            var play = ScriptReply.Where(game.WaitForLine("script: where PlayButton", TimeSpan.FromSeconds(30)));
            Assert.True(Vector2.Distance(play, PlayButton) < 2f, $"the Play button is at {play}, not {PlayButton}");
            Assert.True(game.WaitForLine("script: ready", TimeSpan.FromSeconds(30)) != null, "the route stopped before Play:\n" + game.Output);
            var letterbox = Letterbox.Fit(width, height);
            if (useXdotool)
            {
                XdoTool.Click(display, letterbox.DesignToWindow(PlayButton));
            }
            var before = ScriptReply.Where(game.WaitForLine("script: where ModesBubble1", TimeSpan.FromSeconds(30)));
            Assert.True(game.WaitForLine("script: drag-now", TimeSpan.FromSeconds(30)) != null, "the route stopped before the drag:\n" + game.Output);
            if (useXdotool)
            {
                XdoTool.Drag(display, letterbox.DesignToWindow(DragFrom), letterbox.DesignToWindow(DragTo));
                // The space after "drag" keeps the earlier "script: drag-now" line from matching.
                // A timeout becomes an empty text and is reported by the length check. The five
                // numbers are the start point, the end point and the count of moves seen while the
                // button was held.
                var drag = ScriptReply.Numbers(game.WaitForLine("script: drag ", TimeSpan.FromSeconds(30)) ?? "", 2);
                Assert.True(drag.Length == 5, "the window never saw the drag end:\n" + game.Output);
                Assert.True(Vector2.Distance(new Vector2(drag[0], drag[1]), DragFrom) < 3f, $"the drag began at {drag[0]}, {drag[1]}, not {DragFrom}");
                Assert.True(Vector2.Distance(new Vector2(drag[2], drag[3]), DragTo) < 3f, $"the drag ended at {drag[2]}, {drag[3]}, not {DragTo}");
                Assert.True(drag[4] >= 6, $"the window saw the held mouse move only {drag[4]} times");
            }
            // The route asks for this bubble twice with the same words, so the second occurrence
            // is the reply after the drag.
            var after = ScriptReply.Where(game.WaitForLine("script: where ModesBubble1", TimeSpan.FromSeconds(30), occurrence: 2));
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);

            // Together with the next check this needs a real turn: a bubble that ends above x 930
            // must have started beyond 1130.
            Assert.True(after.X < before.X - 200f, $"the drag did not turn the carousel: its second bubble went from {before} to {after}");
            Assert.True(Math.Abs(after.X - 960f) < 30f, $"the second bubble did not settle in the middle: {after}");
            var menu = Screenshots.Load($"seeded-menu-{size}", width, height);
            var shown = Screenshots.Load($"carousel-before-drag-{size}", width, height);
            var turned = Screenshots.Load($"carousel-after-drag-{size}", width, height);
            Assert.True(FrameCheck.DistinctColours(menu) > 20, "the seeded menu frame is nearly empty");
            // The compared strip is centred on the middle of the screen: 560 plus half of 800 is
            // 960. On a 1280 wide window the scale is 2/3, so it measures about 533 by 200 pixels.
            var corner = letterbox.DesignToWindow(new Vector2(560f, 650f));
            var changed = FrameCheck.ChangedShare(shown, turned, (int)corner.X, (int)corner.Y, (int)(800 * letterbox.Scale), (int)(300 * letterbox.Scale));
            Assert.True(changed > 0.2, $"the carousel strip looks the same after the drag ({changed:P0} changed)");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so that a coordinate such as 660.5 keeps
    /// its point under a culture that writes a comma.
    /// </summary>
    private static string Step(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
