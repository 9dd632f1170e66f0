/*
 * Checks the ten-second block on the coin video button through its label, which reads "0:n" while
 * blocked and "Free" afterwards. WithLastUse saves a time of last use, launches and opens the
 * popup that holds the button. The tests then compare the label with the time passed since that
 * use, either straight away or after RunTo has moved the game on.
 */
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class CoolDownTests
{
    /// <summary>Opens the not-enough-coins popup (its video button has the cool-down) with the last use saved.</summary>
    private static GameDriver WithLastUse(string? used)
    {
        // A balance of 20 with the warning flag at 0 brings up the low-coin popup at launch, and
        // its free-coins button leads to the video button.
        var saved = new Dictionary<string, object>(MenuGame.Returning(20)) { [ShellKeys.Warning] = 0 };
        if (used != null)
        {
            saved[CoinRewardKeys.VideoButtonUsed] = used;
        }
        var game = MenuGame.Launch(saved);
        game.Tap("LowCoinsFree");
        game.RunFor(0.5f);
        return game;
    }

    /// <summary>
    /// A use 3 seconds ago leaves 10 - 3 = 7. The rows at 1 minute 5 seconds and 1 hour 3 seconds
    /// catch code that looks at the seconds part alone, which would see 5 and 3 and block the
    /// button. A use in the future does not block, and the last row shows that a second date format
    /// is read too.
    /// </summary>
    public static TheoryData<string, string> Uses => new()
    {
        { DateText.Write(MenuGame.Start.AddSeconds(-3)), "0:7" },
        { DateText.Write(MenuGame.Start.AddSeconds(-10)), "Free" },
        { DateText.Write(MenuGame.Start.AddMinutes(-1).AddSeconds(-5)), "Free" },
        { DateText.Write(MenuGame.Start.AddHours(-1).AddSeconds(-3)), "Free" },
        { DateText.Write(MenuGame.Start.AddMinutes(5)), "Free" },
        { MenuGame.Start.AddSeconds(-4).ToString("MM/dd/yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture), "0:6" },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void The_video_button_is_blocked_only_for_ten_seconds_after_a_use(string used, string shown)
    {
        using var game = WithLastUse(used);
        // The rows are worked out for the moment of launch, but opening the popup takes game time.
        // With "0:7" and 1.2 seconds gone, one whole second is taken off and "0:6" is expected.
        var expected = shown == "Free" ? shown : "0:" + (int.Parse(shown[2..]) - (int)game.Now);
        Assert.Equal(expected, MenuSteps.TextOf(game, "CoinVideoTime"));
        Assert.Equal(shown == "Free", game.IsShown("CoinVideoSparkle"));
        if (shown != "Free")
        {
            Assert.Contains(expected, game.ShownTexts());
        }
    }

    [Fact]
    public void The_countdown_runs_down_to_free()
    {
        using var game = WithLastUse(DateText.Write(MenuGame.Start));
        // Whole elapsed seconds are subtracted: at 3.5 the label shows 10 - 3 = 7, and at 9.9 it
        // shows 10 - 9 = 1. The last check, at 65.5, lies beyond a full minute, where the seconds
        // part is 5 again and must not restart the block.
        RunTo(game, 3.5f);
        Assert.Equal("0:7", MenuSteps.TextOf(game, "CoinVideoTime"));
        RunTo(game, 9.9f);
        Assert.Equal("0:1", MenuSteps.TextOf(game, "CoinVideoTime"));
        RunTo(game, 10.1f);
        Assert.Equal("Free", MenuSteps.TextOf(game, "CoinVideoTime"));
        RunTo(game, 65.5f);
        Assert.Equal("Free", MenuSteps.TextOf(game, "CoinVideoTime"));
    }

    /// <summary>Runs until the given real seconds since launch (the use was saved at launch).</summary>
    private static void RunTo(GameDriver game, float seconds) => game.RunUntil(() => game.Now >= seconds, seconds + 1f);

    /// <summary>
    /// Here the label stays empty and the timer hidden, unlike a readable but old use, which shows
    /// "Free".
    /// </summary>
    [Theory]
    [InlineData("not a date")]
    [InlineData("")]
    public void An_unreadable_last_use_counts_as_none(string used)
    {
        using var game = WithLastUse(used);
        Assert.False(game.IsShown("CoinVideoTimer"));
        Assert.Equal("", MenuSteps.TextOf(game, "CoinVideoTime"));
    }
}
