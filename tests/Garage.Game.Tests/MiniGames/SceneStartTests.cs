/*
 * Launches the mini-games home and its three games directly, runs each for two seconds, and checks
 * that it stays active and logs no unexpected error.
 */
using Garage.Game.Common;

namespace Garage.Game.Tests.MiniGames;

public class SceneStartTests
{
    [Theory]
    [InlineData(SceneNames.SampleScene)]
    [InlineData(SceneNames.Paint)]
    [InlineData(SceneNames.LetterTracing)]
    [InlineData(SceneNames.CarDodging)]
    public void Each_side_scene_starts_and_runs_without_errors(string scene)
    {
        using var game = MiniGamesLaunch.Launch(scene);
        game.RunFor(2f);
        Assert.Equal(scene, game.ActiveScene.name);
        game.AssertNoUnexpectedErrors();
    }
}
