/*
 * Checks the clip that introduces a repair station: when its skip button appears, which lines it
 * types, when it hands over to the shop and which marks it leaves. StartAt builds a save that
 * leads to the wanted station, ClipOf finds that station's clip object, and the tests then step
 * the game and measure from the frame in which the clip became active. Running to the end,
 * skipping and restarting all finish in AssertHandedOver, so the three ways out must leave the
 * same state.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Maps;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Game.Repair.Shops.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class IntroClipTests
{
    /// <summary>Station, its mode keys (the two mode shops open straight in), skip-button time and hand-over time from the clip's start.</summary>
    public static TheoryData<int, float, float> Clips => new()
    {
        { RepairStations.Tyre, 1f, 12f },
        { RepairStations.Electrician, 0f, 27f },
        { RepairStations.ChassisRepair, 1f, 15f },
        { RepairStations.Paint, 16f, 35f },
        { RepairStations.Fuel, 1f, 12.5f },
        { RepairStations.Denting, 7f, 20f },
        { RepairStations.CarWash, 8.5f, 20.3f },
    };

    /// <summary>
    /// A mode shop is reached through its save keys alone, so EnterShop is called only for the
    /// other stations. The extra keys come after the defaults: the restart test passes CarWashLevel
    /// 2 behind the default 6 and relies on the later entry winning.
    /// </summary>
    internal static GameDriver StartAt(int station, params (string Key, object Value)[] more)
    {
        var saved = station switch
        {
            RepairStations.CarWash => RepairGame.AllOpen([("car_wash", 1), ("CarWashLevel", 6), .. more]),
            RepairStations.Denting => RepairGame.AllOpen([("car_denting", 1), ("CarDentingLevel", 4), .. more]),
            _ => RepairGame.AllOpen(more),
        };
        var game = RepairLaunch.Start(saved);
        if (!RepairStations.IsModeShop(station))
        {
            game.EnterShop(station);
        }
        return game;
    }

    /// <summary>
    /// The hub's clips are indexed by the station's task panel, not by the station number itself.
    /// </summary>
    private static GameObject ClipOf(GameDriver game, int station) => game.Hub().levelTasksClips[RepairStations.All[station].TaskPanel]!;

    /// <summary>The lines a clip has finished typing, in order, each with the bubble it stood in.</summary>
    private static IEnumerable<string> TypedLines(GameObject clip) =>
        clip.GetComponentsInChildren<Text>(true)
            .Where(text => text.name == "Line" && text.gameObject.activeInHierarchy && text.text.Length > 0)
            .Select(text => text.transform.parent!.name + ": " + text.text);

    /// <summary>
    /// Builds the lines in the form TypedLines reports them, bubble name first. The electrician's
    /// clip is a dialogue, so its four customer lines and three officer lines are interleaved by
    /// hand; the order of that list is the order the test demands.
    /// </summary>
    private static string[] ExpectedLines(int station)
    {
        var shop = RepairContent.Shops[RepairStations.All[station].TaskPanel];
        if (station != RepairStations.Electrician)
        {
            return [.. shop.ClipLines.Select(line => "Bubble: " + line)];
        }
        string Customer(int n) => "CustomerBubble: " + shop.ClipLines[n];
        string Officer(int n) => "OfficerBubble: " + RepairContent.OfficerLines[n];
        return [Customer(0), Officer(0), Customer(1), Officer(1), Officer(2), Customer(2), Customer(3)];
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_shows_its_skip_button_speaks_its_lines_in_order_and_hands_over_on_time(int station, float skipAt, float handOverAt)
    {
        using var game = StartAt(station);
        var clip = ClipOf(game, station);
        game.RunUntil(() => clip.activeInHierarchy, 5f, "the intro clip");
        // Time zero is the first frame in which the clip is seen active, so loading and entering
        // the shop do not count towards the times in Clips.
        var started = game.Now;
        float? skipShown = null;
        var lines = new List<string>();
        while (clip.activeSelf)
        {
            game.Step();
            // Bounds the loop: a clip that never switches itself off fails one second after its
            // expected end instead of hanging the test.
            Assert.True(game.Now - started < handOverAt + 1f, "the clip never ended");
            if (skipShown == null && game.IsActive("ClipSkipButton"))
            {
                skipShown = game.Now - started;
            }
            foreach (var line in TypedLines(clip))
            {
                // Text grows while it is being typed, so a line counts only once it equals a
                // complete expected line. It then stays up for many frames, which is why it is
                // compared with the last one recorded. Two finished lines visible together would
                // be recorded in turn on each frame and fail the order check.
                var full = ExpectedLines(station).Contains(line);
                if (full && (lines.Count == 0 || lines[^1] != line))
                {
                    lines.Add(line);
                }
            }
        }

        Assert.Equal(skipAt, skipShown!.Value, 0.05f);
        Assert.Equal(handOverAt, game.Now - started, 0.05f);
        Assert.Equal(ExpectedLines(station), lines);
        AssertHandedOver(game, clip.GetComponent<IntroClip>()!.MapIndex);
        game.RunUntil(() => game.IsActive("StartButton"), 2f, "the start button");
        // The start button follows the hand-over by 1.5 seconds, so for the tyre shop it is due at
        // 12 + 1.5 = 13.5 seconds from the clip's start.
        Assert.Equal(handOverAt + 1.5f, game.Now - started, 0.05f);
    }

    /// <summary>
    /// The end step's marks: the shop's arrival signal (and no other), the panel keys, the restart key
    /// back at -1. Car 1's map in the repair scene takes its own signal on its next frame to start
    /// the travel, so car 2's signals show what the clip raised.
    /// </summary>
    private static void AssertHandedOver(GameDriver game, int mapIndex)
    {
        // Seven flags for map indexes 1 to 7, with just the clip's own index set: index 1 gives
        // true followed by six times false.
        var expected = Enumerable.Range(1, 7).Select(index => index == mapIndex).ToArray();
        Assert.Equal(expected, ArrivalSignals.Car2());
        Assert.Equal(-1, game.Store.GetInt("RepairGameRestartLevel"));
        Assert.Equal([0, 0, 1], new[] { game.Store.GetInt("Splash"), game.Store.GetInt("Main"), game.Store.GetInt("Levels") });
    }

    /// <summary>Counts how often the start button comes up while the game runs on.</summary>
    private static int StartButtonShowings(GameDriver game, float seconds)
    {
        var showings = 0;
        // Reading the state before the first step keeps a button that is already up from being
        // counted; only a change from hidden to shown adds one.
        var shown = game.IsActive("StartButton");
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            game.Step();
            var now = game.IsActive("StartButton");
            showings += now && !shown ? 1 : 0;
            shown = now;
        }
        return showings;
    }

    [Fact]
    public void A_skip_mid_clip_hands_over_once()
    {
        using var game = StartAt(RepairStations.Tyre);
        var clip = ClipOf(game, RepairStations.Tyre);
        game.RunUntil(() => clip.activeInHierarchy, 5f, "the intro clip");
        var started = game.Now;
        game.RunUntil(() => game.Now - started >= 5f, 6f);
        var customer = clip.transform.Find("Customer")!.GetComponent<Engine.Animation.Animation>()!;
        // Proves that the clip is in the middle of its talk when the skip arrives, well before its
        // own end at 12 seconds.
        Assert.True(customer.IsPlaying("talk2"));
        game.Tap("ClipSkipButton");

        Assert.False(clip.activeSelf);
        Assert.False(TyreShopClip1_Script.Check_Skip);
        AssertHandedOver(game, 1);
        // The clip's own timeline would bring the start button at 13.5 seconds, about 8.5 seconds
        // after this skip. Watching for 10 seconds therefore covers a second hand-over from a
        // timeline that was not stopped.
        Assert.Equal(1, StartButtonShowings(game, 10f));
    }

    [Theory]
    [InlineData(RepairStations.Paint, "RepairGameRestartLevel", 3)]
    [InlineData(RepairStations.CarWash, "CarWashLevel", 2)]
    [InlineData(RepairStations.Denting, "CarDentingLevel", 2)]
    public void A_restart_and_the_modes_earlier_levels_hand_over_at_once(int station, string key, int value)
    {
        // The paint case starts straight from the restart key, without EnterShop; the other two go
        // through StartAt with an earlier mode level.
        using var game = station == RepairStations.Paint ? RepairLaunch.Start(RepairGame.AllOpen((key, value))) : StartAt(station, (key, value));
        var clip = ClipOf(game, station);
        game.RunUntil(() => ArrivalSignals.Car2().Any(signal => signal), 3f, "the hand-over");
        Assert.False(clip.activeSelf);
        Assert.False(game.IsActive("ClipSkipButton"));
        Assert.Equal(1f, Time.timeScale);
        AssertHandedOver(game, clip.GetComponent<IntroClip>()!.MapIndex);
        Assert.Equal(1.5f, game.TimeUntil(() => game.IsActive("StartButton"), 2f, "the start button"), 0.05f);
        // Forty seconds outlast the longest clip in the table, 35 seconds, so a clip still running
        // in the background would be noticed.
        Assert.Equal(0, StartButtonShowings(game, 40f));
    }

    /// <summary>
    /// The driver's clock keeps full speed while Time.timeScale is 0.2: the slow part lasts from 5
    /// to 10 on that clock but only one second of scaled time. The skip button, due at 16 on the
    /// same clock, must still be hidden when it ends.
    /// </summary>
    [Fact]
    public void The_paint_clip_runs_a_fifth_as_fast_for_five_real_seconds_from_its_fifth_second()
    {
        using var game = StartAt(RepairStations.Paint);
        var clip = ClipOf(game, RepairStations.Paint);
        game.RunUntil(() => clip.activeInHierarchy, 5f, "the intro clip");
        var started = game.Now;
        game.RunUntil(() => Time.timeScale < 1f, 6f, "the slow motion");
        Assert.Equal(5f, game.Now - started, 0.05f);
        Assert.Equal(0.2f, Time.timeScale, 0.001f);
        game.RunUntil(() => Time.timeScale >= 1f, 6f, "the end of the slow motion");
        Assert.Equal(10f, game.Now - started, 0.05f);
        Assert.False(game.IsActive("ClipSkipButton"));
    }
}
