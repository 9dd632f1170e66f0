using Garage.Game.Assembly;
using Garage.Game.Common;

namespace Garage.Game.Tests.Assembly;

public sealed class PlaythroughTests
{
    [Fact]
    public void Stage_one_plays_by_drags_from_the_story_to_its_stage_complete_panel()
    {
        using var game = AssemblyGame.Launch();
        game.PlayStage(AssemblyStage.Frame);
        Assert.True(game.IsActive("StageComplete1_Next"));
        game.Tap("StageComplete1_Next");
        game.RunFor(1f);
        Assert.Equal(1, game.Store.GetInt("L_Task2"));
        Assert.Equal(SceneNames.CarAssembly, game.ActiveScene.name);
        game.AssertNoUnexpectedErrors();
    }
}
