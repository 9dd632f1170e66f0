/*
 * Loads a hand-built menu scene in which the wash price list is too short, and checks that the
 * menu logs the mismatch and still fills the places that have a price. ShortPriceList builds that
 * scene and stands in the build list under the menu's usual name.
 */
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class MenuListCheckTests
{
    /// <summary>A menu whose wash prices are shorter than its six wash overlays.</summary>
    private static void ShortPriceList(Scene scene)
    {
        _ = scene;
        var root = new GameObject("MainMenu", typeof(RectTransform));
        // Kept inactive until its lists are filled, so the script does not start on empty ones.
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var menu = root.AddComponent<MainMenuScript>();
        for (var place = 0; place < MenuKeys.WashLevels; place++)
        {
            var overlay = new GameObject("WashLock" + place, typeof(RectTransform));
            overlay.transform.SetParent(root.transform);
            menu.lockedCarWashLevels.Add(overlay);
            menu.washLevelPricesTxt.Add(overlay.AddComponent<Text>());
        }
        // Three prices face six overlays and labels, which is the mismatch to be reported.
        menu.washLevelPrices = [0, 100, 150];
        root.SetActive(true);
    }

    [Fact]
    public void Lists_of_different_lengths_are_reported_when_the_menu_loads_and_the_menu_keeps_going()
    {
        var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = "MainMenu",
            BuildList = new SceneBuildList().Add("Boot", _ => { }).Add("MainMenu", ShortPriceList),
        });
        game.ExpectError("wash level lists differ in length");
        game.RunFor(0.5f);
        Assert.Contains(game.Log, entry => entry.Message.Contains("washLevelPrices 3", StringComparison.Ordinal));
        Assert.True(game.Find("WashLock1").activeSelf);
        // Place 1 lies within the short list, so its price of 100 must still reach the label.
        Assert.Equal("100", game.Get<Text>("WashLock1").text);
        game.Dispose();
    }
}
