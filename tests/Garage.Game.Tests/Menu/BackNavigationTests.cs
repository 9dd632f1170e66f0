/*
 * Drives the menu by taps and the back key and checks which named screen or popup is left showing.
 * GoTo walks to a starting screen through MenuSteps, the test presses back, and simulated time
 * runs on before anything is asserted, because a check made straight after the input would see the
 * screen before it has changed. Most cases launch with a returning player's save; the start-up
 * bonus case launches without one, so that the bonus panel is up.
 */
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class BackNavigationTests
{
    public enum Start
    {
        Modes,
        WashLevels,
        DentingLevels,
        CarsAfterWash,
        CarsAfterDenting,
    }

    private static void GoTo(GameDriver game, Start start)
    {
        switch (start)
        {
            case Start.Modes:
                MenuSteps.OpenModes(game);
                break;
            case Start.WashLevels:
                MenuSteps.OpenLevels(game, LevelKind.Wash);
                break;
            case Start.DentingLevels:
                MenuSteps.OpenLevels(game, LevelKind.Denting);
                break;
            case Start.CarsAfterWash:
                MenuSteps.OpenCars(game);
                break;
            // This arm serves CarsAfterDenting, reaching the cars by the next button of the
            // denting levels. A value added to Start without its own case would land here too.
            default:
                MenuSteps.OpenLevels(game, LevelKind.Denting);
                game.Tap("NextButton");
                game.RunFor(MenuSteps.SwitchSeconds);
                break;
        }
    }

    /// <summary>
    /// Back does not simply undo the last step: cars reached from the wash levels return to those
    /// levels, while cars reached from the denting levels go straight to the modes.
    /// </summary>
    [Theory]
    [InlineData(Start.Modes, "Home")]
    [InlineData(Start.WashLevels, "Modes")]
    [InlineData(Start.DentingLevels, "Modes")]
    [InlineData(Start.CarsAfterWash, "WashLevels")]
    [InlineData(Start.CarsAfterDenting, "Modes")]
    public void The_back_key_steps_back_through_the_carousels(Start start, string shown)
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        GoTo(game, start);
        game.Back();
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown(shown), $"{shown} should be on screen");
    }

    [Fact]
    public void The_back_button_of_the_selection_screen_does_the_same()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenLevels(game, LevelKind.Wash);
        game.Tap("SelectionBack");
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("Modes"));
    }

    [Theory]
    [InlineData("SettingsButton", "SettingsPanel")]
    [InlineData("CoinsButton", "CoinsPanel")]
    [InlineData("MiniGamesButton", "MiniGamesPanel")]
    public void On_the_home_screen_the_back_key_closes_the_open_popup(string button, string popup)
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Tap(button);
        game.RunFor(0.5f);
        Assert.True(game.IsShown(popup));
        game.Back();
        game.RunFor(0.5f);
        Assert.False(game.IsShown(popup));
        // One press must do one thing. If the key closed the popup and also reached the home
        // screen behind it, the quit question would open here.
        Assert.False(game.IsShown("QuitPanel"));
    }

    [Fact]
    public void On_the_bare_home_screen_back_asks_to_quit_and_the_back_key_then_does_nothing()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Back();
        game.RunFor(0.5f);
        Assert.True(game.IsShown("QuitPanel"));
        // With the question already open a second back neither closes it nor quits; the two
        // buttons have to answer it.
        game.Back();
        game.RunFor(0.5f);
        Assert.True(game.IsShown("QuitPanel"));
        Assert.False(game.Engine.HasQuit);
        game.Tap("QuitNo");
        game.RunFor(0.5f);
        Assert.False(game.IsShown("QuitPanel"));
        // After the answer no, back has to raise the question again, which also brings back the
        // yes button tapped next.
        game.Back();
        game.RunFor(0.5f);
        game.Tap("QuitYes");
        Assert.True(game.Engine.HasQuit);
    }

    [Fact]
    public void Back_does_nothing_while_the_start_up_bonus_waits()
    {
        using var game = MenuGame.Launch();
        game.Back();
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.True(game.IsShown("StartUpBonusPanel"));
        Assert.False(game.IsShown("QuitPanel"));
        // A balance of zero shows that back did not collect the bonus on its way.
        Assert.Equal(0, game.Store.GetInt(MenuKeys.Diamond));
    }
}
