using Garage.Game.Common;

namespace Garage.Game.Tests.Menu;

public class FirstRunTests
{
    [Fact]
    public void First_run_offers_the_bonus_and_pays_it_once()
    {
        using var game = MenuGame.Launch();
        Assert.True(game.IsShown("StartUpBonusPanel"));
        Assert.False(game.IsShown("PlayButton"));
        game.Tap("ClaimBonusButton");
        game.Tap("ClaimBonusButton");
        game.RunFor(1f);
        Assert.Equal(200, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(1, game.Store.GetInt(MenuKeys.Bonus));
        Assert.True(game.IsShown("PlayButton"));
    }
}
