using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Raster;
using Garage.Engine.Sqlite;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The item shop's popups in the real desktop build, played with the real mouse: the tyre shop from
/// the lift to a tyre pumped until it bursts, the burst popup with its six wheels (a screenshot) and
/// a wheel bought there. The screenshots land under artifacts/screenshots.
/// </summary>
public class ItemsWindowTests(ITestOutputHelper output)
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly string[] ToTyreShop =
    [
        "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-object PlayButton",
        "wait-object NextButton", "wait 160", "tap-object NextButton",
        "wait-scene CarRepairingMode", "wait-object StartButton", "wait 20", "tap-object StartButton",
        "wait-object DialogueSkipButton", "wait 20", "tap-object DialogueSkipButton",
        "wait-object ContinueButton", "wait 60", "tap-object ContinueButton",
    ];

    private static string[] Bolt(string zone) => ["wait-object " + zone, "wait 30", "where Screw_Transform", $"where {zone}", "signal " + zone, "await", "wait 270"];

    /// <summary>
    /// The front wheel's bolts: the screwdriver rests right beside them, and from there the route drags
    /// it through the window's input (where the layout puts it) rather than with the X mouse, whose
    /// short hop from that rest place the game does not always take as a drag.
    /// </summary>
    private static string[] SecondBolt(string zone) => ["wait-object " + zone, "wait 30", "drag 1348.8 259.4 1219.2 322.5 40", "wait 300"];

    private static string[] Pick(int list) => [$"wait-object SidePanel0_{list}", "wait 60", "tap-object Item1", "wait 40"];

    [WindowFact]
    public void A_tyre_burst_in_play_opens_the_burst_popup_whose_wheel_is_bought_with_the_mouse()
    {
        if (!XdoTool.Available)
        {
            output.WriteLine("xdotool is not installed: the mouse cannot be driven, so this check does not run.");
            return;
        }
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-window-burst-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Directory.CreateDirectory(data);
            Seed(Path.Combine(data, "saves.db"));
            var script = Path.Combine(work.FullName, "route.txt");
            const string shot = "items-burst-popup";
            File.WriteAllLines(script,
            [
                .. ToTyreShop,
                "wait-object Jack_Transform", "wait 60", "where Jack_Transform", "where PointOffLift", "signal lift", "await",
                "wait-object JackButton", "wait 20", "where JackButton", "signal jack", "await",
                .. Pick(0), .. Bolt("PointL1"), .. SecondBolt("PointR1"),
                "wait-object WheelButton1", "wait 30", "tap-object WheelButton1", .. Pick(1),
                "wait-object WheelButton2", "wait 30", "tap-object WheelButton2", .. Pick(1),
                .. Bolt("PointL2"), .. SecondBolt("PointR2"), .. Pick(2),
                "wait-object InflatorTransform", "wait 30", "where InflatorTransform", "where ValveRear", "signal pump", "await",
                "wait-object TyreBurstPanel", "wait 60", $"screenshot {shot}", "where BurstWheel2", "signal popup", "await",
                "wait-gone TyreBurstPanel", "wait 30", "signal done", "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", $"{Width}x{Height}", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            var box = Letterbox.Fit(Width, Height);
            void Step(string signal, Action act)
            {
                Assert.True(game.WaitForLine("script: " + signal, TimeSpan.FromSeconds(120)) != null, $"the route never reached {signal}:\n" + game.Output);
                act();
                game.WriteLine("go");
            }
            void DragTo(string from, string to, float hold = 0f) =>
                XdoTool.Drag(display, box.DesignToWindow(ScriptWhere.Position(game, from)), box.DesignToWindow(ScriptWhere.Position(game, to)), steps: 20, hold: 0.1f + hold);

            Step("lift", () => DragTo("Jack_Transform", "PointOffLift"));
            Step("jack", () => DragTo("JackButton", "JackButton", hold: 5f));
            foreach (var zone in (string[])["PointL1", "PointL2"])
            {
                Step(zone, () => DragTo("Screw_Transform", zone, hold: 0.6f));
            }
            // Held on the valve past the burst count (ten a second, bursting at 45).
            Step("pump", () => DragTo("InflatorTransform", "ValveRear", hold: 6.5f));
            Step("popup", () => XdoTool.Click(display, box.DesignToWindow(ScriptWhere.Position(game, "BurstWheel2"))));

            Assert.True(game.WaitForLine("script: done", TimeSpan.FromSeconds(60)) != null, "the burst popup never closed after the purchase:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            using (var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"), _ => { }))
            {
                Assert.Equal(1, store.GetInt("Wheel2"));
                Assert.Equal(0, store.GetInt("P_Wheel_2"));
                Assert.Equal(1000 - 50, store.GetInt("Diamond"));
            }
            var frame = PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, shot + ".png"));
            Assert.True(frame != null, "no screenshot of the burst popup");
            Assert.True(FrameCheck.DistinctColours(frame!) > 20, "the burst popup frame has hardly any colours");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }

    /// <summary>A returning player who asked for the repair mode and left the game in the tyre shop.</summary>
    private static void Seed(string path)
    {
        using var store = SqliteSettingsStore.Open(path, _ => { });
        foreach (var (key, value) in new (string, int)[]
        {
            ("Bonus", 1), ("Diamond", 1000), ("Warning", 1), ("CurrentSelectedMode", 2), ("RepairGameRestartLevel", 0),
            ("modesavailable1", 1), ("modesavailable2", 1), ("modesavailable3", 1),
        })
        {
            store.SetInt(key, value);
        }
        store.Commit();
    }
}
