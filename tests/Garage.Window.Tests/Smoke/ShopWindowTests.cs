using Garage.Engine.Sqlite;
using Xunit.Abstractions;

namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The real desktop build plays into each of the seven shops with mouse clicks on the shown
/// buttons (from a returning player's save) and saves a screenshot of each stage in play.
/// </summary>
public class ShopWindowTests(ITestOutputHelper output)
{
    /// <summary>A returning player's save with every mode open, plus the keys of the route.</summary>
    private static void Seed(string data, params (string Key, int Value)[] keys)
    {
        Directory.CreateDirectory(data);
        using var store = SqliteSettingsStore.Open(Path.Combine(data, "saves.db"));
        foreach (var (key, value) in (ReadOnlySpan<(string, int)>)[("Bonus", 1), ("FirstSession", 1), ("Warning", 1), ("Diamond", 500),
            ("modesavailable1", 1), ("modesavailable2", 1), ("modesavailable3", 1)])
        {
            store.SetInt(key, value);
        }
        foreach (var (key, value) in keys)
        {
            store.SetInt(key, value);
        }
        store.Commit();
    }

    public static TheoryData<string, string[], string[]> Routes => new()
    {
        // The repair mode, restarted into the tyre shop: straight to its start button.
        { "tyre", ["CurrentSelectedMode=2", "RepairGameRestartLevel=0"], ["tap-object NextButton"] },
        // The repair mode, restarted into the electrician.
        { "electrician", ["CurrentSelectedMode=2", "RepairGameRestartLevel=1", "Electrician_B_Locked=1"], ["tap-object NextButton"] },
        // The car wash: its level carousel, then the car carousel.
        { "carwash", ["CurrentSelectedMode=0", "CarWashLevel=1"], ["tap-object NextButton", "wait 200", "tap-object NextButton", "wait 200", "tap-object NextButton"] },
        // The denting shop's fourth level: its level carousel, then the car carousel.
        { "denting", ["CurrentSelectedMode=3", "CarDentingLevel=4", "CDenting_LevelLock3=0"], ["tap-object NextButton", "wait 200", "tap-object NextButton", "wait 200", "tap-object NextButton"] },
        // The repair mode, restarted into the paint shop.
        { "paint", ["CurrentSelectedMode=2", "RepairGameRestartLevel=3", "PaintShop_B_Locked=1"], ["tap-object NextButton"] },
        // The repair mode, restarted into the fuel station.
        { "fuel", ["CurrentSelectedMode=2", "RepairGameRestartLevel=4", "FuelShop_B_Locked=1"], ["tap-object NextButton"] },
    };

    [WindowTheory]
    [MemberData(nameof(Routes))]
    public void A_shop_plays_in_the_window_and_its_stage_is_saved_as_a_screenshot(string shop, string[] saved, string[] toScene)
    {
        using var display = DisplayServer.Acquire();
        var work = Directory.CreateTempSubdirectory("garage-shop-window-");
        try
        {
            var data = Path.Combine(work.FullName, "data");
            Seed(data, [.. saved.Select(pair => (pair.Split('=')[0], int.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture)))]);
            var script = Path.Combine(work.FullName, "route.txt");
            var name = $"shop-{shop}-play";
            File.WriteAllLines(script,
            [
                "wait-scene MainMenu",
                "wait 60",
                "tap-object PlayButton",
                "wait 200",
                .. toScene,
                "wait-scene CarRepairingMode",
                "wait-object StartButton",
                "wait 30",
                "tap-object StartButton",
                "wait-object DialogueSkipButton",
                "tap-object DialogueSkipButton",
                "wait-object ContinueButton",
                "wait 40",
                "tap-object ContinueButton",
                "wait 600",
                $"screenshot {name}",
                "signal shown",
                "quit",
            ]);
            using var game = DesktopProcess.Start(
                ["--offline", "--size", "1280x720", "--data-dir", data, "--script", script, "--screenshot-dir", RepositoryPaths.Screenshots],
                new Dictionary<string, string> { ["DISPLAY"] = display.Display });
            Assert.True(game.WaitForLine("script: shown", TimeSpan.FromSeconds(240)) != null, $"the {shop} never came into play:\n" + game.Output);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not quit:\n" + game.Output);
            output.WriteLine(game.Output);
            Assert.Equal(0, game.ExitCode);
            var shot = Engine.Raylib.Raster.PngFile.Load(Path.Combine(RepositoryPaths.Screenshots, name + ".png"));
            Assert.NotNull(shot);
            Assert.True(FrameCheck.DistinctColours(shot!) > 40, $"the {shop} frame has only {FrameCheck.DistinctColours(shot!)} colours");
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }
}
