/*
 * Drives the main menu's link buttons, its online-only buttons and the mini-games panel by tapping
 * them in a launched game, then checks the recorded links and the panels on show. Tests that start
 * at the menu launch through MenuGame with its Returning save, so the start-up bonus and the
 * low-coin warning do not cover the buttons. The settings test runs two launches in turn, menu and
 * then repair scene, over one temporary data directory to show that both read the same file.
 */
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class HomeButtonTests
{
    [Theory]
    [InlineData("RateButton", "https://store.example/apps/details?id=com.garagekids.garage")]
    [InlineData("MoreGamesButton", "https://store.example/developer?id=Garage+Kids")]
    [InlineData("PrivacyButton", "https://garagekids.example/privacy")]
    public void Link_buttons_open_their_page_when_online(string button, string link)
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Tap(button);
        Assert.Equal([link], game.OpenedLinks);
        Assert.False(game.IsShown("NoInternetPanel"));
    }

    [Fact]
    public void Every_link_comes_from_the_promotion_settings_file_the_level_ends_rate_us_reads()
    {
        var directory = Directory.CreateTempSubdirectory("garage-links-");
        try
        {
            // Written before either launch, with addresses that differ from those in the link test
            // above, so a match can only come from this file.
            File.WriteAllText(Path.Combine(directory.FullName, "promo.json"), """
                { "storePage": "https://links.example/store", "developerPage": "https://links.example/developer",
                  "privacyPolicy": "https://links.example/privacy", "shareText": "Come and play" }
                """);
            // The inner using blocks dispose each game before the next one starts and before the
            // directory is deleted.
            using (var game = MenuGame.Launch(MenuGame.Returning(), dataDirectory: directory.FullName))
            {
                game.Tap("RateButton");
                game.Tap("MoreGamesButton");
                game.Tap("PrivacyButton");
                // Sharing puts its text on the clipboard and opens nothing, so the list below
                // still holds just three links.
                game.Get<MainMenuScript>("MainMenu").ShareThisApp();
                Assert.Equal(["https://links.example/store", "https://links.example/developer", "https://links.example/privacy"], game.OpenedLinks);
                Assert.Equal("Come and play", game.Clipboard!.Text);
            }
            using (var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.CarRepairingMode, DataDirectory = directory.FullName }))
            {
                game.Step();
                game.Get<CharacterEnd>("EndCharacters").RateUs();
                Assert.Equal(["https://links.example/store"], game.OpenedLinks);
            }
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("RateButton")]
    [InlineData("MoreGamesButton")]
    [InlineData("PrivacyButton")]
    [InlineData("CoinsButton")]
    public void Online_only_buttons_show_the_no_internet_panel_offline(string button)
    {
        using var game = MenuGame.Launch(MenuGame.Returning(), online: false);
        game.Tap(button);
        game.RunFor(0.5f);
        Assert.True(game.IsShown("NoInternetPanel"));
        Assert.Empty(game.OpenedLinks);
        // This matters for the CoinsButton row, which has no link: offline, its own panel must
        // stay closed.
        Assert.False(game.IsShown("CoinsPanel"));
        game.Tap("NoInternetOk");
        game.RunFor(0.5f);
        Assert.False(game.IsShown("NoInternetPanel"));
    }

    [Theory]
    [InlineData("ColouringButton", "Paint")]
    [InlineData("LettersButton", "Main")]
    public void The_mini_games_panel_loads_its_games(string button, string scene)
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Tap("MiniGamesButton");
        game.RunFor(0.5f);
        game.Tap(button);
        Assert.True(game.IsShown("MiniGamesLoading"));
        var wait = game.TimeUntil(() => game.ActiveScene.name == scene, 1f, scene);
        // The lower bound fails a switch that leaves no time for the loading panel, the upper one
        // a slow switch.
        Assert.InRange(wait, 0.05f, 0.3f);
    }
}
