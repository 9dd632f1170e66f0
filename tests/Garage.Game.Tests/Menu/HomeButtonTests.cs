using Garage.Game.Menu.Build;

namespace Garage.Game.Tests.Menu;

public class HomeButtonTests
{
    [Theory]
    [InlineData("RateButton", MenuConfig.StorePageLink)]
    [InlineData("MoreGamesButton", MenuConfig.DeveloperPageLink)]
    [InlineData("PrivacyButton", MenuConfig.PrivacyPolicyLink)]
    public void Link_buttons_open_their_page_when_online(string button, string link)
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        game.Tap(button);
        Assert.Equal([link], game.OpenedLinks);
        Assert.False(game.IsShown("NoInternetPanel"));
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
        Assert.InRange(wait, 0.05f, 0.3f);
    }
}
