/*
 * Builds a bare scene with a colour swatch and a line toggle that have no canvas, image or toggle
 * to work with, and checks that they log this and carry on. The errors are announced to the driver
 * before any frame runs, so the closing check fails on any other error.
 */
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.MiniGames.Colouring;
using Garage.Testing;

namespace Garage.Game.Tests.MiniGames;

/// <summary>Controls whose scene links are missing say so in the log and do no harm.</summary>
public class MissingLinkTests
{
    private static void BareControls(Scene scene)
    {
        _ = scene;
        new GameObject("Swatch").AddComponent<ColorUIManager>();
        new GameObject("LineToggle").AddComponent<ToggleLineModeUI>();
    }

    [Fact]
    public void A_colour_manager_and_a_mode_toggle_with_nothing_linked_log_what_is_missing()
    {
        using var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = "Bare",
            BuildList = new SceneBuildList().Add("Boot", _ => { }).AddByName("Bare", BareControls),
        });
        // Must come before the first step, because the components log while they start.
        game.ExpectError("No painting canvas found for Swatch");
        game.ExpectError("No image component founded at Swatch");
        game.ExpectError("No painting canvas found for LineToggle");
        game.ExpectError("No toggle component founded at LineToggle");
        game.Step(3);
        // Missing colour pickers are only a warning, so they are looked up in the log instead of
        // being expected as an error.
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message == "No colorpickers assigned at Swatch");
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error && entry.Message == "No image component founded at Swatch");
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error && entry.Message == "No toggle component founded at LineToggle");
        // Called with nothing linked, these must neither throw nor log a further error.
        game.Get<ColorUIManager>("Swatch").B3();
        game.Get<ToggleLineModeUI>("LineToggle").SetMode(true);
        game.AssertNoUnexpectedErrors();
    }
}
