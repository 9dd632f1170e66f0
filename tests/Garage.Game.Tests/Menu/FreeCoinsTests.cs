/*
 * Follows rewarded videos from the tap on an offer to the coins in the store, the message on
 * screen and the counter on the home screen. The offers of the coins panel pay a fixed amount
 * each, while the button in the low-coin popup also saves the time of its use and is then blocked
 * for a while. The ad network is simulated: a test can script its outcome before the tap and count
 * the requests that reach it.
 */
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Platform.Ads;

namespace Garage.Game.Tests.Menu;

public class FreeCoinsTests
{
    [Theory]
    [InlineData("SmallVideoOffer", MenuConfig.SmallVideoReward)]
    [InlineData("BigVideoOffer", MenuConfig.BigVideoReward)]
    public void A_watched_video_of_the_coins_panel_pays_its_coins_and_says_so(string offer, int coins)
    {
        using var game = MenuGame.Launch(MenuGame.Returning(10));
        game.Tap("CoinsButton");
        game.RunFor(0.5f);
        game.Tap(offer);
        MenuSteps.WatchRewardedAd(game);
        Assert.Equal(10 + coins, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal("YOU HAVE GET" + coins + " COINS", MenuSteps.TextOf(game, "CoinsCollectedText"));
        Assert.True(game.IsShown("CoinsCollected"));
        Assert.Equal((10 + coins).ToString(), MenuSteps.TextOf(game, "HomeCoins"));
        game.Tap("CoinsCollectedContinue");
        game.RunFor(0.5f);
        Assert.False(game.IsShown("CoinsCollected"));
    }

    [Theory]
    [InlineData(AdOutcome.CloseEarly)]
    [InlineData(AdOutcome.FailToLoad)]
    public void A_video_closed_early_or_not_filled_pays_nothing(AdOutcome outcome)
    {
        using var game = MenuGame.Launch(MenuGame.Returning(10));
        // The outcome has to be scripted before the offer is tapped, since the tap is what asks
        // for the video.
        game.AdNetwork.Script(AdFormat.Rewarded, outcome);
        game.Tap("CoinsButton");
        game.RunFor(0.5f);
        game.Tap("BigVideoOffer");
        // The long run gives a wrongly granted reward time to arrive before the balance is
        // checked.
        game.RunFor(16f);
        Assert.Equal(10, game.Store.GetInt(MenuKeys.Diamond));
        Assert.False(game.IsShown("CoinsCollected"));
    }

    [Fact]
    public void The_cool_down_video_pays_then_blocks_the_button_for_ten_seconds()
    {
        // A balance of 20 and a cleared warning flag open the low-coin popup, the way to the
        // button that has the cool-down.
        using var game = MenuGame.Launch(new(MenuGame.Returning(20)) { [ShellKeys.Warning] = 0 });
        game.Tap("LowCoinsFree");
        game.RunFor(0.5f);
        game.Tap("CoinVideoButton");
        MenuSteps.WatchRewardedAd(game);
        Assert.Equal(20 + MenuConfig.CoolDownVideoReward, game.Store.GetInt(MenuKeys.Diamond));
        Assert.True(DateText.TryRead(game.Store.GetString(CoinRewardKeys.VideoButtonUsed), out var used));
        // Reading the saved time and writing it again must give the same text, so the next start
        // can work out the cool-down from it.
        Assert.Equal(game.Store.GetString(CoinRewardKeys.VideoButtonUsed), DateText.Write(used));
        Assert.True(game.IsShown("CoinVideoCollected"));
        game.Tap("CoinVideoCollectedContinue");
        game.RunFor(0.7f);
        Assert.False(game.IsShown("CoinVideoCollected"));
        Assert.True(game.IsShown("CoinVideoTimer"));
        Assert.StartsWith("0:", MenuSteps.TextOf(game, "CoinVideoTime"));

        // The request count is taken before the blocked tap; if it is unchanged afterwards, the
        // tap was refused before an ad was asked for, and not merely left unpaid.
        var requests = game.AdNetwork.Count("request", AdFormat.Rewarded);
        Assert.Equal(1, requests);
        game.Tap("CoinVideoButton");
        // Eight seconds are enough because the block runs from the use of the video. Had the
        // refused tap started a new ten seconds, the label would still be counting here.
        game.RunFor(8f);
        Assert.Equal(requests, game.AdNetwork.Count("request", AdFormat.Rewarded));
        Assert.Equal("Free", MenuSteps.TextOf(game, "CoinVideoTime"));
        game.Tap("CoinVideoButton");
        MenuSteps.WatchRewardedAd(game);
        // The second payment shows that the button really works again once its label reads "Free".
        Assert.Equal(20 + (2 * MenuConfig.CoolDownVideoReward), game.Store.GetInt(MenuKeys.Diamond));
    }
}
