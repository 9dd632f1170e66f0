/*
 * Tests the panels that count up a reward and pay coins and leaderboard points into the store.
 * Panel builds a small scene around one such component, wires its texts and hidden objects, and
 * then activates it, which starts the count. The tests advance frames and compare the store with
 * worked totals; in the checked cases points are three times the coins. They also cover how a
 * reward is split into rows, repeated video multipliers, the counting sound, and the simpler
 * counters that have no panel.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.UI;
using Garage.Game.Repair.CountUps;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class CountPanelTests
{
    /// <summary>
    /// The holder stays inactive while its fields are filled, because activating it starts the
    /// count, which needs the reward, the divisor and the text fields. The optional setUp runs last
    /// before that, so it can override anything set here.
    /// </summary>
    private static GameDriver Panel<T>(int reward, int divide, Action<T>? setUp = null, params (string Key, object Value)[] saved) where T : CountTaskPanel, new() =>
        RepairLaunch.StartIn("CountFixture", _ =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
            var holder = new GameObject("Panel");
            holder.SetActive(false);
            holder.AddComponent<AudioSource>().enabled = false;
            var panel = holder.AddComponent<T>();
            panel.Remote_Score = reward;
            panel.DivideNumber = divide;
            panel.Display = [.. Enumerable.Range(0, 10).Select(i => Text(canvas, "Row" + i))];
            panel.LBDisplay = [.. Enumerable.Range(0, 10).Select(i => Text(canvas, "LBRow" + i))];
            panel.WinText = Text(canvas, "WinText");
            panel.LBWinText = Text(canvas, "LBWinText");
            panel.Show_Coins = Text(canvas, "ShowCoins");
            panel.LBScore_Display = Text(canvas, "LBShow");
            panel.Show_Coins_Score = Hidden("CoinsFinal");
            panel.LB_Score_C = Hidden("PointsFinal");
            panel.Ok = Hidden("Ok");
            // Only the multiplier panels have reward buttons, so only they get the X2 object,
            // hidden until the reward is paid.
            if (panel is MultiplierPanel multiplier)
            {
                multiplier.rewardButtons = [Hidden("X2")];
            }
            setUp?.Invoke(panel);
            holder.SetActive(true);
        }, saved.ToDictionary(s => s.Key, s => s.Value));

    private static Text Text(GameObject canvas, string name)
    {
        var text = new GameObject(name, typeof(RectTransform), typeof(Text));
        text.transform.SetParent(canvas.transform);
        return text.GetComponent<Text>()!;
    }

    private static GameObject Hidden(string name)
    {
        var hidden = new GameObject(name);
        hidden.SetActive(false);
        return hidden;
    }

    /// <summary>
    /// Reads the coin rows, one number per row, which together must make up the reward.
    /// </summary>
    private static int[] CoinRows<T>(GameDriver game) where T : CountTaskPanel => game.Get<T>("Panel").z;

    [Fact]
    public void Count_Task4_pays_its_reward_at_once_with_rows_around_the_mean()
    {
        using var game = Panel<Count_Task4>(100, 4);
        var panel = game.Get<Count_Task4>("Panel");
        var rows = panel.z;
        Assert.Equal(100, rows.Sum());
        // The mean is 100 / 4 = 25 and the first three rows may differ from it by 3 at most. The
        // last row takes whatever is left, so it is not held to this range.
        Assert.All(rows.Take(3), r => Assert.InRange(r, 22, 28));
        Assert.Equal(rows.Select(r => r * 3), panel.ScoreCalculate);
        Assert.Equal(rows[0].ToString(System.Globalization.CultureInfo.InvariantCulture), panel.Display[0]!.text);
        Assert.Equal("170", panel.WinText!.text);
        Assert.Equal("+100", panel.Show_Coins!.text);
        // Payment comes just after the first second: nothing at 1.0, everything by 1.1.
        game.RunFor(1f);
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        game.RunFor(0.1f);
        Assert.Equal(100, game.Store.GetInt("Diamond"));
        Assert.Equal(300, game.Store.GetInt("LB_Score"));
        Assert.True(panel.Ok!.activeSelf);
        Assert.True(game.FindAny("X2").activeSelf);
    }

    [Fact]
    public void Count_Task5_keeps_the_remainder_in_its_last_row()
    {
        using var game = Panel<Count_Task5>(101, 5);
        var rows = CoinRows<Count_Task5>(game);
        Assert.Equal(101, rows.Sum());
        // 101 / 5 gives 20 with 1 left over, so the last row is 101 - 4 * 20 = 21. The first two
        // rows may be uneven, but their offsets cancel and they still add up to 40.
        Assert.Equal(21, rows[4]);
        Assert.Equal(40, rows[0] + rows[1]);
    }

    [Theory]
    [InlineData(60, 0, true)]
    [InlineData(60, 1, true)]
    [InlineData(60, 2, true)]
    [InlineData(7, 40, false)]
    public void Empty_or_negative_offset_bounds_draw_no_offsets_and_the_rows_always_add_up(int reward, int divide, bool noOffsets)
    {
        using var game = Panel<Count_Task6>(reward, divide);
        var panel = game.Get<Count_Task6>("Panel");
        if (noOffsets)
        {
            Assert.All(panel.y, offset => Assert.Equal(0, offset));
        }
        Assert.Equal(reward, panel.z.Sum());
    }

    [Fact]
    public void Count_Task6_1_pays_the_same_coins_for_every_video_while_its_points_compound()
    {
        using var game = Panel<Count_Task6_1>(60, 6);
        var panel = game.Get<Count_Task6_1>("Panel");
        game.RunFor(1.2f);
        Assert.Equal(60, game.Store.GetInt("Diamond"));
        Assert.Equal(180, game.Store.GetInt("LB_Score"));

        // RewardX chooses the factor and RewardEvent then applies it, so they are called in this
        // order for each video.
        panel.RewardX(2);
        panel.RewardEvent();
        game.Step();
        Assert.Equal("+120", panel.Show_Coins!.text);
        Assert.Equal("+360", panel.LBScore_Display!.text);
        // The wait lets this payment reach the store before the next video changes the amounts.
        game.RunFor(1.2f);
        panel.RewardX(2);
        panel.RewardEvent();
        game.Step();
        Assert.Equal("+120", panel.Show_Coins!.text);
        Assert.Equal("+720", panel.LBScore_Display!.text);
        game.RunFor(1.2f);
        // Coins always double the original 60, giving 120 each time, while points double the last
        // amount: 180, 360, 720. The store ends at 300 coins and 1260 points.
        Assert.Equal(60 + 120 + 120, game.Store.GetInt("Diamond"));
        Assert.Equal(180 + 360 + 720, game.Store.GetInt("LB_Score"));
    }

    [Fact]
    public void Count_Task7_coins_compound_with_every_video_and_stop_at_the_largest_total()
    {
        using var game = Panel<Count_Task7>(70, 7);
        var panel = game.Get<Count_Task7>("Panel");
        game.RunFor(1.2f);
        // Here the coins themselves double from the last amount: 70, 140, 280, which is 490 in the
        // store.
        foreach (var expected in new[] { 140, 280 })
        {
            panel.RewardX(2);
            panel.RewardEvent();
            game.Step();
            Assert.Equal("+" + expected, panel.Show_Coins!.text);
            game.RunFor(1.2f);
        }
        Assert.Equal(70 + 140 + 280, game.Store.GetInt("Diamond"));
        // Starting from 280, the ninth multiplication by 6 already exceeds the largest int, so
        // most of the 40 presses act on a total that has reached its limit. Without the limit the
        // amount would wrap round.
        for (var press = 0; press < 40; press++)
        {
            panel.RewardX(6);
            panel.RewardEvent();
            game.Step();
        }
        game.RunFor(1.2f);
        Assert.Equal(int.MaxValue, panel.Remote_Score);
        // The store already holds 490, so adding the largest int must stop at the limit as well.
        Assert.Equal(int.MaxValue, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void Count_Task3_counts_one_per_frame_and_pays_each_total_after_its_count()
    {
        using var game = Panel<Count_Task3>(60, 3);
        var panel = game.Get<Count_Task3>("Panel");
        var shown = new List<string> { panel.WinText!.text };
        // Counting from 10 to 60 takes 50 frames, and the 51st shows that it stops there. The list
        // then has 52 entries but 51 different values, and the last two are both 60.
        for (var frame = 0; frame < 51; frame++)
        {
            game.Step();
            shown.Add(panel.WinText!.text);
        }
        Assert.Equal("10", shown[0]);
        Assert.Equal("60", shown[^2]);
        Assert.Equal(51, shown.Distinct().Count());
        // The payments follow one another: coins about a second after the count ends, points a
        // second later. Ok appears only with the points, so the player cannot leave between the
        // two.
        game.RunFor(1.1f);
        Assert.Equal(60, game.Store.GetInt("Diamond"));
        Assert.Equal(0, game.Store.GetInt("LB_Score"));
        Assert.False(panel.Ok!.activeSelf);
        game.RunFor(1f);
        Assert.Equal(180, game.Store.GetInt("LB_Score"));
        Assert.True(panel.Ok!.activeSelf);
    }

    [Fact]
    public void A_count_starting_above_its_total_pays_at_once()
    {
        // Score is set before the panel is activated. An ordinary count needs 50 frames before its
        // one-second wait, so coins at 1.1 seconds show that no counting took place.
        using var game = Panel<Count_Task3>(60, 3, p => p.Score = -500);
        game.RunFor(1.1f);
        Assert.Equal(60, game.Store.GetInt("Diamond"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_counting_sound_plays_while_counting_unless_music_is_off(int musicOff, bool playing)
    {
        // The saved value works in reverse: 1 silences the sound and 0 lets it play.
        using var game = Panel<Count_Task8>(80, 8, saved: ("S", musicOff));
        game.Step(3);
        Assert.Equal(playing, game.Get<AudioSource>("Panel").enabled);
        // The count is over by now, so the source must be off in both cases, even where it was
        // playing.
        game.RunFor(0.5f);
        Assert.False(game.Get<AudioSource>("Panel").enabled);
    }

    [Theory]
    [InlineData(typeof(COUNT), 16)]
    [InlineData(typeof(Count2), 15)]
    [InlineData(typeof(Count3), 13)]
    public void The_fixed_counters_pay_their_coins_one_per_frame_after_their_first_second(Type counter, int coins)
    {
        using var game = RepairLaunch.StartIn("CounterFixture", _ => new GameObject("Counter").AddComponent(counter));
        game.RunFor(0.9f);
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        game.RunFor(0.2f);
        // About 12 frames pass between the two checks and the first coin falls somewhere among
        // them, so only a range can be given. The next second is long enough for even the 16 coins
        // of COUNT.
        Assert.InRange(game.Store.GetInt("Diamond"), 1, coins);
        game.RunFor(1f);
        Assert.Equal(coins, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void The_bonus_counts_its_last_fifty_with_clicks_and_pays_the_whole_bonus_once()
    {
        using var game = RepairLaunch.StartIn("BonusFixture", _ =>
        {
            var bonus = new GameObject("Bonus").AddComponent<BonusScoreCounter>();
            bonus.Remote_Score = 200;
        });
        var bonus = game.Get<BonusScoreCounter>("Bonus");
        // After 48 frames the bonus is still being counted and nothing is paid. Twelve frames
        // later the whole 200 arrives in one sum, not coin by coin.
        game.RunFor(48f / 60f);
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        game.RunFor(0.2f);
        Assert.Equal(200, game.Store.GetInt("Diamond"));
        // Calling the counting step again after payment must not pay a second time.
        bonus.Score_C1();
        Assert.Equal(200, game.Store.GetInt("Diamond"));
    }
}
