/*
 * Presses back on four side-game scenes and checks where each press leads. An open layer, such as
 * the stamp chooser or the pause menu, takes the press before the screen beneath it does, so the
 * order of the presses matters.
 */
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Tests.MiniGames;

/// <summary>The phone's back key on the side-game screens steps out the way their own buttons do.</summary>
public class BackKeyTests
{
    [Theory]
    [InlineData(SceneNames.SampleScene, SceneNames.MainMenu)]
    [InlineData(SceneNames.CarDodging, SceneNames.SampleScene)]
    public void Back_leaves_the_home_and_the_dodging_road(string scene, string reaches)
    {
        using var game = MiniGamesLaunch.Launch(scene);
        game.Back();
        // A scene change takes some frames, so the test waits up to 2 s for the new scene's name.
        game.RunUntil(() => game.ActiveScene.name == reaches, 2f, reaches);
    }

    [Fact]
    public void Back_on_the_colouring_page_closes_the_stamps_then_opens_and_closes_the_pause_menu()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.Paint);
        game.Tap("StampsButton");
        game.Back();
        game.Step();
        // One press closes one layer: the stamps go, and the pause menu must not open on that same
        // press.
        Assert.False(game.IsShown("StampsPanel"));
        Assert.False(game.IsShown("PausePanel"));
        game.Back();
        game.Step();
        Assert.True(game.IsShown("PausePanel"));
        Assert.Equal(0f, Time.timeScale);
        game.Back();
        game.Step();
        Assert.False(game.IsShown("PausePanel"));
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Back_in_the_tracing_book_resumes_then_steps_out_screen_by_screen()
    {
        using var game = MiniGamesLaunch.Launch(SceneNames.LetterTracing);
        TraceSteps.Open(game, "NumbersButton", 2, 4);
        game.Tap("PauseButton");
        game.Back();
        game.Step();
        // The first press only ends the pause and the board stays. Later presses then go back from
        // the board to the chooser, the album menu and the home scene.
        Assert.Equal(1f, Time.timeScale);
        Assert.True(game.IsShown("Board"));
        game.Back();
        game.Step();
        Assert.True(game.IsShown("Chooser2"));
        game.Back();
        game.Step();
        Assert.True(game.IsShown("AlbumMenu"));
        game.Back();
        game.RunUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
    }
}
