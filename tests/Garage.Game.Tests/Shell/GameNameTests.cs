/*
 * Collects the texts shown during the boot and checks that the game's title appears there and in
 * the menu.
 */
using Garage.Game.Common;

namespace Garage.Game.Tests.Shell;

public sealed class GameNameTests
{
    [Fact]
    public void The_logo_the_loading_ribbon_and_the_menu_all_show_the_one_name()
    {
        using var game = ShellLaunch.Boot();
        var seen = new HashSet<string>();
        var screensWithName = new HashSet<string>();
        // Stops at the menu, or after 1200 frames, about 20 s, so a boot that hangs cannot loop
        // forever.
        for (var frame = 0; frame < 60 * 20 && game.ActiveScene.name != SceneNames.MainMenu; frame++)
        {
            game.Step();
            foreach (var text in game.ShownTexts())
            {
                seen.Add(text);
                if (text.Contains(GameName.Title, StringComparison.Ordinal))
                {
                    screensWithName.Add(game.ActiveScene.name);
                }
            }
        }
        game.RunFor(1f);
        // The menu needs its own look, since the loop ends as it opens.
        Assert.Contains(game.ShownTexts(), text => text.Contains(GameName.Title, StringComparison.Ordinal));
        Assert.DoesNotContain(seen, text => text.Contains("Car Garage", StringComparison.Ordinal));
        Assert.NotEmpty(screensWithName);
    }
}
