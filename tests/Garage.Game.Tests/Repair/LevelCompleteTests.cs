/*
 * Covers the stretch from a shop's last finished task to the Next button and beyond: the
 * celebration, the level-complete panel, the count-up, the pay-out into the save, the multipliers
 * and the reload. ToCelebration plays up to the end characters, and most tests carry on from there
 * by running the game until the panel or the button shows. Coins are saved under Diamond and
 * points under LB_Score, with three points for each coin in a row. The two count-up tests halt the
 * hub's own run and replay the panel with one row of a chosen size, so exact values can be
 * checked.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class LevelCompleteTests
{
    /// <summary>Plays the tyre shop to its last task with the given level score; returns when the end characters appear.</summary>
    private static GameDriver ToCelebration(int score = 175, Dictionary<string, object>? saved = null, ISettingsStore? store = null)
    {
        var game = RepairLaunch.Start(saved ?? RepairGame.AllOpen(), store: store);
        // The shop is entered only when the hub stands on the tyre station and its entry panel is
        // not already up; a save that leads elsewhere is played from where it lands.
        if (game.Hub().currentLevelNo == RepairStations.Tyre && !game.IsMainShown(UIManager.ShopEntryPanel))
        {
            game.EnterShop(RepairStations.Tyre);
        }
        if (game.Hub().StationControllerOf(game.Hub().currentLevelNo) is RepairShopController shop)
        {
            // The score has to be in place before the tasks are finished, because the rows on the
            // panel are shares of it.
            shop.taskDistributedScore = score;
        }
        game.ToPlay();
        game.FinishAllTasks();
        return game;
    }

    private static int[] Rows(GameDriver game, Func<FillLevelCompleteData, int> value) =>
        [.. game.Hub().staticObjs!.Select(r => value(r.GetComponent<FillLevelCompleteData>()!))];

    [Fact]
    public void The_celebration_raises_the_level_complete_event_after_seven_point_eight_seconds()
    {
        using var game = ToCelebration();
        Assert.True(game.IsActive("EndCharacters"));
        Assert.False(game.IsChildShown(UIManager.PlayScreenChild));
        var elapsed = game.TimeUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
        // t7 hands over to T1 with a zero delay, which runs in the next frame.
        Assert.Equal(7.8f + RepairGame.Frame, elapsed, RepairGame.HalfFrame);
        // By the time the panel shows, the mechanic is gone and the seven customers, EndCustomer0
        // to EndCustomer6, have their walking behaviour switched on.
        Assert.False(game.FindAny("EndMechanic").activeSelf);
        Assert.All(Enumerable.Range(0, 7), i => Assert.True(game.FindAny("EndCustomer" + i).GetComponent<MechanicMove>()!.enabled));
    }

    /// <summary>
    /// Zero names leave the dance list empty and one name leaves a single dance for seven
    /// customers. Both lists are too short to give each customer a different dance, and neither may
    /// keep the celebration from reaching its event.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_celebration_runs_to_its_event_with_one_dance_for_all_or_none_at_all(int names)
    {
        string[] dances = names == 0 ? [] : ["dance2"];
        using var game = RepairLaunch.Start(RepairGame.AllOpen());
        game.EnterShop(RepairStations.Tyre);
        game.ToPlay();
        // The list is replaced before the last task is finished, since finishing it starts the
        // celebration that uses the list.
        game.FindAny("EndCharacters").GetComponent<CharacterEnd>()!.danceAnim = [.. dances];
        game.FinishAllTasks();
        game.RunFor(2.1f);
        var customers = Enumerable.Range(0, 7).Select(i => game.FindAny("EndCustomer" + i).GetComponent<Engine.Animation.Animation>()!);
        Assert.All(customers, c => Assert.Equal(dances.Length == 1, c.IsPlaying("dance2")));
        // The 2.1 seconds already run plus this limit of 7 leave room for the event at 7.8
        // seconds.
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 7f, "the level-complete panel");
    }

    [Fact]
    public void A_released_customer_walks_along_its_own_forward_axis_at_six_units_a_second()
    {
        using var game = RepairLaunch.Start();
        var walker = new GameObject("Walker");
        walker.AddComponent<MechanicMove>();
        game.RunFor(1f);
        Assert.Equal(6f, walker.transform.position.Z, 0.05f);
        // A yaw of 90 degrees turns the forward axis from Z to X. X is still 0 after the first
        // walk, so half a second at six units a second must bring it to 3.
        walker.transform.localEulerAngles = new System.Numerics.Vector3(0f, 90f, 0f);
        game.RunFor(0.5f);
        Assert.Equal(3f, walker.transform.position.X, 0.05f);
    }

    [Fact]
    public void A_pause_inside_the_celebration_holds_it()
    {
        using var game = ToCelebration();
        var hub = game.Hub();
        game.RunFor(3f);
        hub.GoToPausePanel();
        game.RunFor(10f);
        Assert.False(game.IsMainShown(UIManager.LevelCompletePanel));
        hub.ClosePausePanel();
        var elapsed = game.TimeUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
        // Three of the 7.8 seconds had passed before the pause, so 4.8 remain; the ten paused
        // seconds must not count. The extra frame is the same zero-delay step as in an unpaused
        // run.
        Assert.Equal(4.8f + RepairGame.Frame, elapsed, RepairGame.HalfFrame);
    }

    [Fact]
    public void The_tyre_shop_splits_175_coins_over_four_tasks_and_pays_them_once_whatever_the_celebration_raises()
    {
        using var game = ToCelebration(175, RepairGame.AllOpen(("Diamond", 10), ("LB_Score", 5)));
        // Counts the raises of the event, so that the second one, forced below, is known to have
        // happened and the unchanged coins are not just the result of a call that did nothing.
        var raised = 0;
        void Count() => raised++;
        CharacterEnd.showingLevelCompletePanel += Count;
        try
        {
            game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
            // The whole-number mean of 175 over four tasks is 43, and each pair of rows, 22 and
            // 64, adds up to twice that. The four rows make 172, so 3 of the 175 are not paid. The
            // points are three times each row: 66 and 192, 516 in all.
            Assert.Equal([22, 64, 22, 64], Rows(game, r => r.userScore));
            Assert.Equal([66, 192, 66, 192], Rows(game, r => r.userLBScore));
            Assert.Equal("Next", game.Hub().levelCompleteBtnTxts[0]!.text);
            game.RunUntil(() => game.IsActive("NextButton"), 10f, "the Next button");
            Assert.Equal(10 + 172, game.Store.GetInt("Diamond"));
            Assert.Equal(5 + 516, game.Store.GetInt("LB_Score"));
            Assert.True(game.IsActive("Multiplier2"));

            // Raises the event again after the pay-out. The panel must keep its four rows and
            // neither total may grow.
            game.FindAny("EndCharacters").GetComponent<CharacterEnd>()!.Later();
            game.RunFor(6f);
            Assert.Equal(2, raised);
            Assert.Equal(4, game.FindAny("LevelCompleteRows").transform.childCount);
            Assert.Equal(10 + 172, game.Store.GetInt("Diamond"));
            Assert.Equal(5 + 516, game.Store.GetInt("LB_Score"));
        }
        finally
        {
            // The event is static, so the handler would outlive this test and go on counting in
            // others if it were not removed, even after a failed assertion.
            CharacterEnd.showingLevelCompletePanel -= Count;
        }
    }

    [Fact]
    public void A_kill_at_any_frame_of_the_pay_out_leaves_coins_points_and_progress_in_agreement()
    {
        // Each recorded commit holds the three values in this order: progress key, coins, points.
        // The triples in the allowed list below follow the same order.
        var store = new CommitRecordingStore("RepairCom1", "Diamond", "LB_Score");
        using var game = ToCelebration(175, RepairGame.AllOpen(("Diamond", 10), ("LB_Score", 5)), store);
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        // A factor of 2 turns the 172 coins and 516 points into 344 and 1032, which are added to
        // what the level end has already paid.
        game.Hub().xFactor = 2;
        game.Hub().SettingUpLevelCompletePanelAd();
        game.RunFor(1f);

        // Before the level end, at it, and after each multiplier: nothing in between is ever on disk.
        int[][] allowed = [[0, 10, 5], [1, 10 + 172, 5 + 516], [1, 10 + 172 + 344, 5 + 516 + 1032]];
        // A commit with progress but no coins, or coins but no points, matches none of the three
        // triples and fails. That makes the writes of one pay-out a single unit: saving between
        // them would break this test.
        Assert.All(store.Commits, commit => Assert.Contains(allowed, state => state.SequenceEqual(commit)));
        Assert.Equal(allowed[^1], store.Commits[^1]);
    }

    [Fact]
    public void The_tyre_shop_level_end_writes_the_chain_keys()
    {
        using var game = ToCelebration();
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
        Assert.Equal(1, game.Store.GetInt("RepairCom1"));
        Assert.Equal(1, game.Store.GetInt("L2"));
        // The value 1 under a _B_Locked key means that the shop is open, despite the name; the map
        // tests read it the same way.
        Assert.Equal(1, game.Store.GetInt("Electrician_B_Locked"));
        Assert.Equal(0, game.Store.GetInt("C_L1"));
        Assert.Equal(1, game.Store.GetInt("Levels"));
    }

    /// <summary>
    /// The small totals 4, 5 and 6 have a tenth that is less than one, so a step taken as a plain
    /// fraction could round down to zero and never arrive. The totals 139 and 140 cover one that
    /// does not divide evenly by ten and one that does.
    /// </summary>
    [Theory]
    [InlineData(100, 300)]
    [InlineData(4, 12)]
    [InlineData(5, 15)]
    [InlineData(6, 18)]
    [InlineData(140, 420)]
    [InlineData(139, 417)]
    public void The_count_up_reaches_its_totals_in_steps_of_at_least_one_without_passing_them(int coins, int points)
    {
        using var game = ToCelebration(saved: RepairGame.AllOpen());
        var hub = game.Hub();
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
        var shownCoins = new List<int>();
        var shownPoints = new List<int>();
        // Stops the count-up that the real panel has just begun and clears its done flag and its
        // rows, so that the call below starts a fresh count instead of mixing with the first.
        hub.StopAllCoroutines();
        hub.isCountingDone = false;
        hub.staticObjs = null;
        // Taken after the first panel opened and before the replay, so the last assertion sees
        // only the coins of the replayed row.
        var before = game.Store.GetInt("Diamond");
        var row = game.FindAny("LevelCompleteRows").transform.GetChild(0).gameObject;
        row.GetComponent<FillLevelCompleteData>()!.SetObjInfo(null, coins, points);
        hub.GoToLevelCompletePanel([row]);
        for (var frame = 0; frame < 60 * 40 && !game.IsActive("NextButton"); frame++)
        {
            game.Step();
            var c = int.Parse(hub.userScoreTxt!.text, System.Globalization.CultureInfo.InvariantCulture);
            var l = int.Parse(hub.userLBScoreTxt!.text, System.Globalization.CultureInfo.InvariantCulture);
            // Stores a pair only when either number changed, since a value stays on screen for
            // several frames. The last entries are then the final totals, and the range checks
            // catch any value that went past them on the way.
            if (shownCoins.Count == 0 || shownCoins[^1] != c || shownPoints[^1] != l)
            {
                shownCoins.Add(c);
                shownPoints.Add(l);
            }
        }
        Assert.True(game.IsActive("NextButton"));
        Assert.Equal(coins, shownCoins[^1]);
        Assert.Equal(points, shownPoints[^1]);
        Assert.All(shownCoins, c => Assert.InRange(c, 0, coins));
        Assert.All(shownPoints, l => Assert.InRange(l, 0, points));
        Assert.Equal(before + coins, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void The_count_up_shows_one_value_every_0_15_s_and_pays_one_pass_after_both_totals_at_3_3_s()
    {
        using var game = ToCelebration(saved: RepairGame.AllOpen());
        var hub = game.Hub();
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 10f, "the level-complete panel");
        hub.StopAllCoroutines();
        hub.isCountingDone = false;
        hub.staticObjs = null;
        var row = game.FindAny("LevelCompleteRows").transform.GetChild(0).gameObject;
        row.GetComponent<FillLevelCompleteData>()!.SetObjInfo(null, 100, 300);
        hub.GoToLevelCompletePanel([row]);
        var opened = game.Now;
        var shown = new List<(float At, string Coins, string Points)>();
        while (!game.IsActive("NextButton") && game.Now - opened < 10f)
        {
            // Emptying the text before each step makes every write visible: text found afterwards
            // was written in that very frame. Without this, a pass that shows the same number
            // again could not be told from no pass at all.
            hub.userScoreTxt!.text = "";
            game.Step();
            if (hub.userScoreTxt.text.Length > 0)
            {
                shown.Add((game.Now - opened, hub.userScoreTxt.text, hub.userLBScoreTxt!.text));
            }
        }
        var paidAt = game.Now - opened;

        // Coins rise by 10 from 0 to 90, then by one from 91 to 100, while points rise by 15 from
        // 0 to 285 and then show 300. Coins get there first and repeat 100 until the points are
        // done. Both lists have 22 entries, and 22 passes of 0.15 seconds give the 3.3 seconds
        // checked below.
        string[] coins = [.. Enumerable.Range(0, 10).Select(i => $"{i * 10}"), .. Enumerable.Range(91, 10).Select(i => $"{i}"), "100", "100"];
        string[] points = [.. Enumerable.Range(0, 20).Select(i => $"{i * 15}"), "300", "300"];
        Assert.Equal(coins, shown.Select(s => s.Coins));
        Assert.Equal(points, shown.Select(s => s.Points));
        // The first value, 0, appears after one full interval and not at once, hence the pass
        // number plus one.
        Assert.All(shown.Select((s, pass) => (s.At, pass)), s => Assert.Equal(0.15f * (s.pass + 1), s.At, RepairGame.HalfFrame));
        Assert.Equal(3.3f, paidAt, RepairGame.HalfFrame);
    }

    [Fact]
    public void Multiplied_totals_are_paid_again_and_compound()
    {
        using var game = ToCelebration(saved: RepairGame.AllOpen());
        var hub = game.Hub();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        var coins = game.Store.GetInt("Diamond");
        var points = game.Store.GetInt("LB_Score");

        hub.xFactor = 2;
        hub.SettingUpLevelCompletePanelAd();
        Assert.False(game.IsActive("Multiplier2"));
        game.RunFor(0.2f);
        // The doubled total, 2 × 172 = 344, is paid on top of the 172 already in the save; the
        // points gain 2 × 516 = 1032 in the same way.
        Assert.Equal(coins + 344, game.Store.GetInt("Diamond"));
        Assert.Equal(points + 1032, game.Store.GetInt("LB_Score"));
        Assert.Equal("344", hub.userScoreTxt!.text);
        Assert.True(game.IsActive("Multiplier2"));

        // The next factor applies to the last total and not to the first one: 6 × 344 = 2064,
        // where 6 × 172 would give only 1032.
        hub.xFactor = 6;
        hub.SettingUpLevelCompletePanelAd();
        game.RunFor(0.2f);
        Assert.Equal(coins + 344 + 2064, game.Store.GetInt("Diamond"));
    }

    /// <summary>
    /// The saved coins start 10 below the largest int, so the first pay-out of 172 already passes
    /// the limit. The running coin total of 172 needs ten factors of six to pass it, and the points
    /// need nine. The remaining presses check that a total at the limit stays there and does not
    /// wrap to a negative number.
    /// </summary>
    [Fact]
    public void Compounding_multipliers_stop_at_the_largest_total()
    {
        using var game = ToCelebration(saved: RepairGame.AllOpen(("Diamond", int.MaxValue - 10)));
        var hub = game.Hub();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        for (var press = 0; press < 14; press++)
        {
            hub.xFactor = 6;
            hub.SettingUpLevelCompletePanelAd();
            game.RunFor(0.2f);
        }
        Assert.Equal(int.MaxValue, hub.totalUserScore);
        Assert.Equal(int.MaxValue, hub.totalLBScore);
        Assert.Equal(int.MaxValue, game.Store.GetInt("Diamond"));
        Assert.Equal(int.MaxValue, game.Store.GetInt("LB_Score"));
    }

    /// <summary>
    /// No level has been finished here, so there is no total to multiply and the save must stay at
    /// zero coins.
    /// </summary>
    [Fact]
    public void A_multiplier_reward_before_the_panel_opened_is_ignored()
    {
        using var game = RepairLaunch.Start();
        var hub = game.Hub();
        hub.xFactor = 4;
        hub.SettingUpLevelCompletePanelAd();
        game.RunFor(0.3f);
        Assert.Equal(0, game.Store.GetInt("Diamond"));
    }

    [Fact]
    public void Next_reloads_the_repair_scene_onto_car_1s_map_once_however_often_it_is_pressed()
    {
        using var game = ToCelebration();
        var resets = 0;
        void Count() => resets++;
        ShopStateReset.Ran += Count;
        try
        {
            game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
            var hub = game.Hub();
            var next = game.Find("NextButton");
            game.Input.Position = game.ScreenPositionOf(next);
            // Three requests arrive close together: the real press, a direct call before the
            // release has been stepped, and another one a frame later. The reset counter must
            // still stand at one.
            game.Input.Down = true;
            game.Step();
            game.Input.Down = false;
            hub.LevelCompleteOk();
            game.Step();
            hub.LevelCompleteOk();
            Assert.Equal(1, resets);
            Assert.True(Game.Shell.Splash.Check_Splash && Game.Shell.CheckMain.Check_Main);
            game.RunUntil(() => game.FindAnyOrNull("Level_Selection") is { activeInHierarchy: true }, 2f, "car 1's garage map");
            Assert.Single(game.Engine.OpenScenes);
            Assert.False(game.IsMainShown(UIManager.ShopMapPanel));
            Assert.True(game.Get<Game.Maps.Select_Level>("Select_Level").currentLevelGlow[1]!.activeSelf);
        }
        finally
        {
            ShopStateReset.Ran -= Count;
        }
    }
}
