/*
 * Runs the desktop program as a separate process against a prepared save and steers it from two
 * sides. A script file taps through the scenes and prints positions, while the test waits for its
 * signal lines, clicks with xdotool and answers "go" to release the script's await. Once the
 * program has quit, the test reads the save and the screenshot files. PrepareSave must run before
 * the start, and the save is checked only after the exit.
 */
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Sqlite;
using Garage.Game.Assembly;
using Garage.Game.Common;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The tyre stage in the real desktop build: from the menu through the car choice and the level
/// carousel (which has jumped to the tyre page) into car assembly's stage 4, the wheel
/// list of slot 1 picked with the real mouse, then the wheel shop and, a style too dear for the
/// purse, its not-enough-coins panel. Screenshots land under artifacts/screenshots.
/// </summary>
public class AssemblyWheelsWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The same two numbers set the window size, the letterbox and the screenshot names. If the
    /// program and the letterbox disagreed, the click would land beside its target.
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly string[] Shots = ["level-carousel", "wheel-list", "wheel-dressed", "wheel-shop", "wheel-shop-no-coins"];

    [WindowFact]
    public void The_wheels_are_dressed_and_the_shop_opens_in_the_window()
    {
        // Without xdotool the method returns early, so the test ends as passed and the reason
        // shows only in its output.
        if (DisplayServer.OnPath("xdotool") == null)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        // The program gets this display through DISPLAY and xdotool gets the same object, so the
        // mouse events reach the window under test.
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-wheels-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            PrepareSave(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            var size = $"{Width}x{Height}";
            // The shared route goes first and ends in the tyre view, where the steps from Route
            // take over.
            File.WriteAllLines(script, [.. AssemblyWindowRoute.ToTyreView(), .. Route(size)]);
            // Declared inside the try block, the process is disposed before the finally block
            // deletes the folder that holds its save and script.
            using var game = DesktopProcess.Start(
                ["--offline", "--size", size, "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            var box = Letterbox.Fit(Width, Height);

            Assert.True(game.WaitForLine("script: list", TimeSpan.FromSeconds(120)) != null, "the wheel list never came up:\n" + game.Output);
            // The script prints where Wheel3 is before it signals "list", so the line is already
            // due here. Positions are in design units, and the letterbox turns them into window
            // pixels, at 2/3 for this size.
            XdoTool.Click(display, box.DesignToWindow(ScriptReply.Where(game.WaitForLine("script: where Wheel3 ", TimeSpan.FromSeconds(10)))));
            // The script stands at its await until this line arrives; without it "done" would
            // never be printed.
            game.WriteLine("go");

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(90)) != null, "the route stopped in the tyre view:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                Assert.Equal(1, store.GetInt(WheelSlots.Slot1.Key(3)));
                // The amount equals the one PrepareSave wrote: the tap on the wheel in the shop
                // must bring up the panel without taking coins or, as the next check shows,
                // granting the wheel.
                Assert.Equal(120, store.GetInt(RepairKeys.Diamond));
                Assert.Equal(0, store.GetInt(CarAssemblyUnlockedItems.OwnedKey(3)));
            }
            foreach (var shot in Shots)
            {
                // The name must match the script's screenshot argument plus the extension, such as
                // wheel-list-1280x720.png.
                var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, $"{shot}-{size}.png"));
                Assert.True(frame != null, $"no screenshot of the {shot}");
                Assert.True(FrameCheck.DistinctColours(frame!) > 20, $"the {shot} screenshot is nearly blank");
            }
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The script taps everything here except Wheel3 in the list: it only prints that position and
    /// then awaits, leaving the choice to the real mouse. Waits and a settle step come before each
    /// screenshot so that it does not catch a moving picture.
    /// </summary>
    private static IEnumerable<string> Route(string size) =>
    [
        "wait-object WheelSlot1", "wait 30", "tap-object WheelSlot1", "wait-object Wheel3", "wait 20", "settle 20",
        $"screenshot wheel-list-{size}", "where Wheel3", "signal list", "await",
        "wait-gone Clickable", "wait 20", "settle 20", $"screenshot wheel-dressed-{size}", "tap-object WheelShop", "wait-object CF_Wheel3", "wait 30", "settle 20",
        $"screenshot wheel-shop-{size}", "tap-object CF_Wheel3", "wait-object NotEnoughCredit", "wait 30", "settle 20",
        $"screenshot wheel-shop-no-coins-{size}", "tap-object NotEnoughCredit_Close", "wait 20", "signal done", "quit",
    ];

    /// <summary>A returning player with car assembly open, 120 coins, and car 1's stage 4 up next.</summary>
    private static void PrepareSave(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        store.SetInt(MenuKeys.Bonus, 1);
        // The final coin check expects this same number, so change both together. It must also
        // stay below the price of wheel 3, or the panel the route waits for would not open.
        store.SetInt(MenuKeys.Diamond, 120);
        store.SetInt(ShellKeys.Warning, 1);
        store.SetInt(MenuKeys.CurrentSelectedMode, MenuMode.CarAssembly);
        store.SetInt(MenuKeys.ModeAvailable(MenuMode.CarAssembly), 1);
        store.SetInt(MenuKeys.CarAssemblyTasks, 1);
        store.SetInt(EntryKeys.IntroSkipped, 1);
        store.SetInt(AssemblyKeys.StartAssembleProcess, 1);
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            store.SetInt(AssemblyCar.Car1.StageKey(stage), stage == 4 ? 1 : 0);
        }
        store.SetInt(AssemblyKeys.CarouselPage(0), 1);
        store.SetInt(AssemblyKeys.CarouselPage(3), 1);
        store.SetInt(AssemblyKeys.AssemblyUnlockedLevels, 3);
        store.SetInt(EntryKeys.IntroSkipped, 1);
        // The values are committed before the store closes, because another process opens this
        // file next.
        store.Commit();
    }
}
