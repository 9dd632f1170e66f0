/*
 * Checks when the low-coin warning appears, that it stays away after a round trip through other
 * scenes, and where its free-coins button leads. The tests start from WithCoins, because the usual
 * Returning save marks the warning as already seen.
 */
using Garage.Game.Common;

namespace Garage.Game.Tests.Menu;

public class LowCoinWarningTests
{
    private static Dictionary<string, object> WithCoins(int coins) => new(MenuGame.Returning(coins)) { [ShellKeys.Warning] = 0 };

    [Theory]
    [InlineData(50, true, 1)]
    [InlineData(100, true, 0)]
    [InlineData(150, false, 0)]
    public void The_warning_shows_at_100_coins_or_fewer(int coins, bool shown, int warningKey)
    {
        using var game = MenuGame.Launch(WithCoins(coins));
        Assert.Equal(shown, game.IsShown("LowCoinsPopup"));
        // The two limits differ: 50 coins show the popup and set the key to 1, exactly 100 show it
        // but leave the key at 0, and 150 do neither.
        Assert.Equal(warningKey, game.Store.GetInt(ShellKeys.Warning));
    }

    [Fact]
    public void The_warning_shows_once_and_not_again_when_the_menu_returns()
    {
        using var game = MenuGame.Launch(WithCoins(50));
        game.Tap("LowCoinsLater");
        game.RunFor(0.7f);
        Assert.False(game.IsShown("LowCoinsPopup"));
        game.Tap("MiniGamesButton");
        game.RunFor(0.5f);
        game.Tap("ColouringButton");
        game.RunUntil(() => game.ActiveScene.name == "Paint", 2f, "the colouring scene");
        game.Step();
        game.Tap("PauseButton");
        game.Tap("HomeButton");
        game.RunUntil(() => game.ActiveScene.name == "SampleScene", 2f, "the mini-games home");
        game.Step();
        game.Tap("BackButton");
        game.RunUntil(() => game.ActiveScene.name == "MainMenu", 2f, "the menu");
        // A full second in the menu gives a repeated popup time to appear before the check.
        game.RunFor(1f);
        Assert.False(game.IsShown("LowCoinsPopup"));
    }

    [Theory]
    [InlineData(true, "NotEnoughCoinsPopup")]
    [InlineData(false, "InternetNote")]
    public void Free_coins_of_the_warning_open_the_offers_or_the_no_internet_note(bool online, string shown)
    {
        using var game = MenuGame.Launch(WithCoins(20), online);
        game.Tap("LowCoinsFree");
        game.RunFor(0.5f);
        Assert.True(game.IsShown(shown));
    }
}
