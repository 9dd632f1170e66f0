/*
 * Plays longer journeys through the assembly scenes and checks the saved store and the scene they
 * end in. One test goes through all stages from an empty store; the others start at a saved stage,
 * or in the story, and leave by the back key or the pause buttons. Scene changes take game time,
 * so they are awaited with RunUntil and a limit.
 */
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Assembly;

/// <summary>Both cars built from an empty store by drags and taps alone, stage after stage, back to the main menu.</summary>
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData(SceneNames.CarAssembly)]
    [InlineData(SceneNames.CarAssemblyCar2)]
    public void Each_car_is_built_through_all_six_stages_and_returns_to_the_main_menu(string scene)
    {
        using var game = AssemblyGame.Launch(scene);
        var car = scene == SceneNames.CarAssembly ? AssemblyCar.Car1 : AssemblyCar.Car2;
        game.PlayAllStages(car);
        Assert.Equal(1, game.Store.GetInt("Levels"));
        Assert.Equal(1, game.Store.GetInt(AssemblyKeys.SecondCarAssemblyComplete));
        // Only car one records unlocked levels. The start flag also differs: car two's last stage
        // clears it, while car one's run leaves it at 1.
        Assert.Equal(car == AssemblyCar.Car1 ? 6 : 0, game.Store.GetInt(AssemblyKeys.AssemblyUnlockedLevels));
        Assert.Equal(car == AssemblyCar.Car1 ? 1 : 0, game.Store.GetInt(AssemblyKeys.StartAssembleProcess));
        // Turns each slot's style flags into a style number, 0 if no flag is 1.
        // WheelGame.DressAndBuy gives slot n style n + 1, that is 2, 3, 4, 5, and its purchase
        // then changes slot 1 to style 1.
        Assert.Equal([1, 3, 4, 5], WheelSlots.All.Select(slot => WheelGame.Keys(game, slot).ToList().IndexOf(1) + 1));
        game.AssertNoUnexpectedErrors();
    }

    [Fact]
    public void The_back_key_pauses_and_resumes_a_view_and_leaves_the_story_for_the_main_menu()
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 5));
        game.PressStart();
        game.CloseIntro("DashBoard");
        game.Back();
        Assert.True(game.IsActive("DashBoard_PausePanel"));
        Assert.Equal(0f, Garage.Engine.Time.timeScale);
        game.Step(2);
        game.Back();
        Assert.False(game.IsActive("DashBoard_PausePanel"));
        Assert.Equal(1f, Garage.Engine.Time.timeScale);

        using var story = AssemblyGame.Launch(SceneNames.CarAssembly);
        story.RunFor(3f);
        story.Back();
        Assert.True(story.IsActive("Loading"));
        story.RunUntil(() => story.ActiveScene.name == SceneNames.MainMenu, 2f, "the main menu");
    }

    [Theory]
    [InlineData("Restart", SceneNames.CarAssembly)]
    [InlineData("MainMenu", SceneNames.MainMenu)]
    public void A_pause_leads_to_a_fresh_stage_or_the_main_menu(string button, string scene)
    {
        using var game = AssemblyGame.Launch(SceneNames.CarAssembly, AssemblyGame.AtStage(AssemblyCar.Car1, 3));
        game.PressStart();
        game.CloseIntro("RightSide");
        game.Drag(game.Find("RightSide_Part0_0"), game.FindAny("RightSide_Place0_0"));
        var tasks = game.Tasks();
        game.Tap("RightSide_Pause");
        Assert.Equal(0f, Garage.Engine.Time.timeScale);
        game.Tap("RightSide_" + button);
        // A restart loads a scene of the same name, so the name alone would match at once. A
        // different or absent CarAssemblyTasks shows that the old scene is gone.
        game.RunUntil(() => game.ActiveScene.name == scene && !ReferenceEquals(game.TryFind("CarAssemblyTasks")?.GetComponent<CarAssemblyTasks>(), tasks), 3f, scene);
        Assert.Equal(1f, Garage.Engine.Time.timeScale);
        Assert.Equal(1, game.Store.GetInt("L_Task3"));
        if (button == "Restart")
        {
            game.PressStart();
            game.CloseIntro("RightSide");
            // The part dragged here before the restart is not kept: the stage key survives, the
            // placed parts do not.
            Assert.False(game.FindAny("RightSide_Place0_0").GetComponent<Garage.Engine.Rendering.SpriteRenderer>()!.enabled);
        }
    }
}
