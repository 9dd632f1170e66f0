/*
 * Checks the home-to-modes panel switch by timing it from the tap on Play, and checks that the
 * modes carousel opens on the saved mode.
 */
using Garage.Game.Common;

namespace Garage.Game.Tests.Menu;

public class PanelSwitchTests
{
    [Fact]
    public void Play_switches_home_to_modes_behind_the_overlay_for_two_and_a_quarter_seconds()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Tap("PlayButton");
        Assert.True(game.IsShown("SwitchOverlay"));
        Assert.True(game.IsShown("Home"));
        // The timings run back to back: about 1 s until the screens change under the overlay, then
        // about 1.25 s until the overlay goes, 2.25 s in all.
        var swap = game.TimeUntil(() => game.IsShown("Selection"), 3f, "the selection screen");
        Assert.InRange(swap, 0.95f, 1.05f);
        Assert.False(game.IsShown("Home"));
        Assert.True(game.IsShown("Modes"));
        var cleared = game.TimeUntil(() => !game.IsShown("SwitchOverlay"), 3f, "the overlay to go");
        Assert.InRange(cleared, 1.2f, 1.3f);
    }

    [Fact]
    public void Play_centres_the_mode_entered_last()
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { [MenuKeys.CurrentSelectedMode] = MenuMode.CarDenting });
        MenuSteps.OpenModes(game);
        Assert.Equal(MenuMode.CarDenting, MenuSteps.Carousel(game, "Modes").btnCounter);
    }
}
