/*
 * Earns coins in the menu in four ways and compares the stored balance, and where it matters the
 * home screen's counter, with the limits. Rewarded does the work: it builds a save with the wanted
 * balance, launches, opens the screen that offers the reward and collects it. It returns the game
 * still running, so the test reads the result from it and then disposes it.
 */
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

/// <summary>Coins stop at the top of their range, and a damaged negative balance counts as none.</summary>
public class CoinBalanceTests
{
    /// <summary>
    /// Ten below the limit, so a reward above ten would overflow. Plain int addition of the 200
    /// bonus coins would wrap round to int.MinValue + 189.
    /// </summary>
    private const int NearTop = int.MaxValue - 10;

    /// <summary>
    /// A bonus value of 1 marks the start-up bonus as taken, so its panel stays away; 0 leaves it
    /// to be claimed. The indexer replaces an entry already in the copied save, where Add would
    /// throw.
    /// </summary>
    private static Dictionary<string, object> Rich(int coins, int bonus = 1) =>
        new(MenuGame.Returning(coins)) { [MenuKeys.Bonus] = bonus };

    /// <summary>
    /// These names must match the cases in Rewarded; "daily" has no case of its own and runs the
    /// default arm.
    /// </summary>
    public static TheoryData<string> Rewards => ["bonus", "free coins", "coin video", "daily"];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_menu_reward_on_a_large_balance_stops_at_the_top(string reward)
    {
        using var game = Rewarded(reward, NearTop);
        Assert.Equal(int.MaxValue, game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(int.MaxValue.ToString(), MenuSteps.TextOf(game, "HomeCoins"));
    }

    [Fact]
    public void A_saved_negative_balance_reads_as_none_and_a_reward_counts_from_zero()
    {
        // Added to the saved number, the reward would leave a balance 5000 lower than the one
        // expected here.
        using var game = Rewarded("free coins", -5000);
        Assert.Equal(MenuConfig.BigVideoReward, game.Store.GetInt(MenuKeys.Diamond));
    }

    [Fact]
    public void A_saved_negative_balance_shows_as_zero()
    {
        using var game = MenuGame.Launch(Rich(int.MinValue));
        Assert.Equal("0", MenuSteps.TextOf(game, "HomeCoins"));
    }

    private static GameDriver Rewarded(string reward, int coins)
    {
        GameDriver game;
        switch (reward)
        {
            case "bonus":
                game = MenuGame.Launch(Rich(coins, bonus: 0));
                game.Tap("ClaimBonusButton");
                game.RunFor(0.5f);
                break;
            case "free coins":
                game = MenuGame.Launch(Rich(coins));
                game.Tap("CoinsButton");
                game.RunFor(0.5f);
                game.Tap("BigVideoOffer");
                MenuSteps.WatchRewardedAd(game);
                break;
            case "coin video":
                // The low-coin popup comes only for a small balance: the balance grows while it is up.
                game = MenuGame.Launch(new(Rich(20)) { [ShellKeys.Warning] = 0 });
                game.Tap("LowCoinsFree");
                game.RunFor(0.5f);
                // Changing the store behind the open popup means the payout has to read the
                // balance afresh: one remembered from launch would end at 20 plus the reward.
                game.Store.SetInt(MenuKeys.Diamond, coins);
                game.Tap("CoinVideoButton");
                MenuSteps.WatchRewardedAd(game);
                break;
            default:
                // The calendar is already awake and no claim is saved, so day 1 is on offer, which
                // is entry 0 of the window's list.
                game = MenuGame.Launch(new(Rich(coins))
                {
                    [DailyBonusKeys.Woken] = 1,
                    [DailyBonusKeys.FirstStartStored] = 1,
                    [DailyBonusKeys.FirstStart] = DateText.Write(MenuGame.Start.AddDays(-10)),
                });
                game.Tap(game.Get<Garage.Game.Menu.Daily.DailyRewardsInterface>(MenuDaily.CalendarName).dailyRewardsUI[0].gameObject);
                game.RunFor(0.2f);
                break;
        }
        return game;
    }
}
