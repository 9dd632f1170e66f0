/*
 * Checks the analytics events the menu sends as a player moves from the main screen through mode,
 * level and car selection. Each test performs real taps and swipes, then reads the recorded events
 * through Last for the newest parameters, or through Names for the whole sequence. Loaded events
 * come when a panel switch is done, while click events are there right after the tap, so the order
 * of waits and checks matters.
 */
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class MenuEventTests
{
    /// <summary>
    /// Keeps the recorded order but drops events without "_Screen_" in their name, so unrelated
    /// events cannot upset the sequence check.
    /// </summary>
    private static string[] Names(GameDriver game) => [.. game.Analytics.Events.Select(e => e.Name).Where(n => n.Contains("_Screen_", StringComparison.Ordinal))];

    /// <summary>
    /// Takes the newest event of that name; if none was recorded the index throws and the test
    /// fails.
    /// </summary>
    private static IReadOnlyDictionary<string, object> Last(GameDriver game, string name) => game.Events(name)[^1].Parameters;

    [Fact]
    public void The_way_into_a_wash_level_and_car_reports_every_screen_and_choice()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        Assert.Empty(Assert.Single(game.Events("MainMenu_Screen_Loaded")).Parameters);

        game.Tap("PlayButton");
        Assert.Single(game.Events("MainMenu_Screen_NextButton_Clicked"));
        Assert.Empty(game.Events("ModeSelection_Screen_Loaded"));
        var loaded = game.TimeUntil(() => game.Events("ModeSelection_Screen_Loaded").Count == 1, 3f, "the mode screen event");
        // The screen counts as loaded only once the switch is over, a little under the 2.4 seconds
        // of SwitchSeconds.
        Assert.InRange(loaded, 2.2f, 2.3f);

        game.Tap("NextButton");
        Assert.Equal("Car_Wash", Last(game, "ModeSelection_Screen_NextButton_Clicked")["Selected_Mode_Name"]);
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.Single(game.Events("LevelSelection_Screen_Loaded"));

        // Place 2 is reported as level 3, since places count from zero and names from one. That
        // level is locked, so Next is reported but the carousel stays, which lets the test swipe
        // back to place 0.
        MenuSteps.SwipeTo(game, "WashLevels", 2);
        game.Tap("NextButton");
        Assert.Equal("Cash_Wash_Level_3", Last(game, "LevelSelection_Screen_NextButton_Clicked")["Level_Name"]);
        MenuSteps.SwipeTo(game, "WashLevels", 0);
        game.Tap("NextButton");
        Assert.Equal("Cash_Wash_Level_1", Last(game, "LevelSelection_Screen_NextButton_Clicked")["Level_Name"]);
        game.RunFor(MenuSteps.SwitchSeconds);
        Assert.Single(game.Events("CarSelection_Screen_Loaded"));

        game.Tap("NextButton");
        Assert.Equal("1", Last(game, "CarSelection_Screen_SelectButton_Clicked")["Car_Name"]);
        // Two level clicks stand before a single car screen: the first was on the locked level,
        // the second on the open one.
        Assert.Equal(
            [
                "MainMenu_Screen_Loaded", "MainMenu_Screen_NextButton_Clicked", "ModeSelection_Screen_Loaded",
                "ModeSelection_Screen_NextButton_Clicked", "LevelSelection_Screen_Loaded", "LevelSelection_Screen_NextButton_Clicked",
                "LevelSelection_Screen_NextButton_Clicked", "CarSelection_Screen_Loaded", "CarSelection_Screen_SelectButton_Clicked",
            ],
            Names(game));
    }

    [Theory]
    [InlineData(MenuMode.CarAssembly, "Assembling")]
    [InlineData(MenuMode.CarRepairing, "Repairing")]
    [InlineData(MenuMode.CarDenting, "Denting")]
    public void Each_mode_entry_names_its_mode(int mode, string name)
    {
        // The saved mode decides where the carousel opens, so Next can be tapped without a swipe.
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { [MenuKeys.CurrentSelectedMode] = mode });
        MenuSteps.OpenModes(game);
        game.Tap("NextButton");
        Assert.Equal(name, Last(game, "ModeSelection_Screen_NextButton_Clicked")["Selected_Mode_Name"]);
    }

    [Fact]
    public void A_denting_level_is_reported_by_its_place_counted_from_one()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenLevels(game, LevelKind.Denting);
        game.Tap("NextButton");
        Assert.Equal("Cash_Denting_Level_1", Last(game, "LevelSelection_Screen_NextButton_Clicked")["Level_Name"]);
        Assert.Equal(1, game.Store.GetInt(MenuKeys.CarDentingLevel));
    }

    [Fact]
    public void A_locked_car_is_reported_when_chosen()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenCars(game);
        MenuSteps.SwipeTo(game, "Cars", 3);
        game.Tap("NextButton");
        // Place 3 is car 4. The choice is reported even though the lock keeps the game in the
        // menu.
        Assert.Equal("4", Last(game, "CarSelection_Screen_SelectButton_Clicked")["Car_Name"]);
        Assert.Equal("MainMenu", game.ActiveScene.name);
    }
}
