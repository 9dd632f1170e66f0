/*
 * Follows the title scene from splash to title to menu, and checks that the menu panel keys are
 * written only as the title leaves. The menu scene opens while the title scene is still loaded, so
 * the test waits for each stage in turn.
 */
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class SceneRoadTests
{
    [Fact]
    public void The_title_road_leaves_the_menu_on_its_own_with_the_menu_panel_keys()
    {
        using var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.TitleScreen });
        game.Step();
        Assert.True(game.IsShown("TitleRoad/Splash"));

        // The splash gives way to the title after about two seconds.
        game.RunFor(2.1f);
        Assert.True(game.IsShown("TitleRoad/TittleScreen"));
        Assert.False(game.IsShown("TitleRoad/Splash"));
        Assert.Contains(GameName.Title, game.ShownTexts());

        game.RunUntil(() => game.Engine.OpenScenes.Any(s => s.name == SceneNames.MainMenu), 5f, "the menu scene");
        Assert.Equal(0, game.Store.GetInt(ShellKeys.PanelMain));

        game.RunUntil(() => game.Get<Garage.Engine.Animation.Animation>("Animated_Pannel").IsPlaying("Tittle_AnimOut"), 1f, "the title's exit");
        // The key must still be 0 during the exit animation; it becomes 1 by the time the title
        // scene is gone.
        Assert.Equal(0, game.Store.GetInt(ShellKeys.PanelMain));
        Assert.True(game.FindAny("Touch").activeSelf);
        game.RunUntil(() => game.Engine.OpenScenes.All(s => s.name != SceneNames.TitleScreen), 3f, "the title road to go");

        Assert.Equal(1, game.Store.GetInt(ShellKeys.PanelMain));
        Assert.Equal(0, game.Store.GetInt(ShellKeys.PanelLevels));
        Assert.True(game.IsShown("MainMenu"));
        Assert.Equal(SceneNames.MainMenu, Assert.Single(game.Engine.OpenScenes).name);
    }
}
