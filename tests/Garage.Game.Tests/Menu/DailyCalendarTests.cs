/*
 * Covers the daily reward calendar: when it wakes, which day it offers, what a claim pays and
 * stores, and when its window opens. Most tests start from Woken, which saves an awake calendar
 * and an optional last claim, then read the offered day with Available and claim it with
 * ClaimByTap. Later days are reached by advancing GameClock and then running ReturnToMenu, because
 * the offer is looked at again when the menu starts. Days count from 1, while the window's list
 * and the coin table count from 0.
 */
using Garage.Game.Common;
using Garage.Game.Menu.Build;
using Garage.Game.Menu.Daily;
using Garage.Testing;

namespace Garage.Game.Tests.Menu;

public class DailyCalendarTests
{
    private const int Coins = 1000;

    /// <summary>A player whose calendar is awake, with the last claim (day and hours before now) saved.</summary>
    private static GameDriver Woken(int? lastDay = null, double? hoursAgo = null, string? lastTime = null)
    {
        var saved = new Dictionary<string, object>(MenuGame.Returning(Coins))
        {
            [DailyBonusKeys.Woken] = 1,
            [DailyBonusKeys.FirstStartStored] = 1,
            [DailyBonusKeys.FirstStart] = DateText.Write(MenuGame.Start.AddDays(-10)),
        };
        // A value left null writes no key, so a save with a day but no time, or with neither, can
        // be set up as well.
        if (lastDay is { } day)
        {
            saved[DailyBonusKeys.LastReward] = day;
        }
        if (hoursAgo is { } hours)
        {
            // A negative number of hours puts the last claim in the future.
            saved[DailyBonusKeys.LastRewardTime] = DateText.Write(MenuGame.Start.AddHours(-hours));
        }
        // Written after the hours, so a raw text replaces a computed time when both are given.
        if (lastTime != null)
        {
            saved[DailyBonusKeys.LastRewardTime] = lastTime;
        }
        return MenuGame.Launch(saved);
    }

    private static DailyRewardsInterface Window(GameDriver game) => game.Get<DailyRewardsInterface>(MenuDaily.CalendarName);

    /// <summary>
    /// The offered day counted from 1, or 0 when there is nothing to claim.
    /// </summary>
    private static int Available(GameDriver game) => game.Get<DailyRewards>(MenuDaily.CalendarName).availableReward;

    private static void ClaimByTap(GameDriver game, int day) => game.Tap(Window(game).dailyRewardsUI[day - 1].gameObject);

    private static int DayCoins(int day) => MenuConfig.DailyCoins[day - 1];

    /// <summary>
    /// Columns are last day, hours since it, raw time text and the day expected. Between 24 and 48
    /// hours the next day follows, so day 3 after 30 hours gives 4, and 47.9 hours is still in
    /// time. After 50 hours the walk starts over at 1, as it does past day 7, for a stored day
    /// outside the calendar and for an unreadable time. A claim dated 30 hours ahead leads on like
    /// one 30 hours old.
    /// </summary>
    public static TheoryData<int?, double?, string?, int> Claims => new()
    {
        { null, null, null, 1 },
        { 3, 30.0, null, 4 },
        { 3, 50.0, null, 1 },
        { 7, 25.0, null, 1 },
        { 1, 47.9, null, 2 },
        { 3, -30.0, null, 4 },
        { 99, 30.0, null, 1 },
        { -4, 30.0, null, 1 },
        { 3, null, "yesterday, probably", 1 },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void The_window_offers_the_day_the_last_claim_leads_to_and_a_tap_claims_it(int? lastDay, double? hoursAgo, string? lastTime, int day)
    {
        using var game = Woken(lastDay, hoursAgo, lastTime);
        Assert.True(game.IsShown("DailyWindow"));
        Assert.Equal(day, Available(game));
        ClaimByTap(game, day);
        game.RunFor(0.2f);
        Assert.Equal(Coins + DayCoins(day), game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(day, game.Store.GetInt(DailyBonusKeys.LastReward));
        Assert.True(DateText.TryRead(game.Store.GetString(DailyBonusKeys.LastRewardTime), out var claimed));
        // Writing the parsed time in the round-trip format "O" must give the stored text again,
        // which proves that the claim was saved in that format without losing precision.
        Assert.Equal(game.Store.GetString(DailyBonusKeys.LastRewardTime), claimed.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
        Assert.False(game.IsShown("DailyWindow"));
        Assert.Equal((Coins + DayCoins(day)).ToString(), MenuSteps.TextOf(game, "HomeCoins"));
    }

    /// <summary>
    /// The accepted range ends at 24 * 3653 = 87672 hours either way, and two rows lie one hour
    /// outside it. int.MinValue matters by itself because it has no positive counterpart: Math.Abs
    /// would throw on it.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData((24 * 3653) + 1)]
    [InlineData(-(24 * 3653) - 1)]
    public void A_saved_debug_offset_outside_its_range_counts_as_none(int hours)
    {
        var saved = new Dictionary<string, object>(MenuGame.Returning(Coins))
        {
            [DailyBonusKeys.Woken] = 1,
            [DailyBonusKeys.FirstStartStored] = 1,
            [DailyBonusKeys.FirstStart] = DateText.Write(MenuGame.Start.AddDays(-10)),
            [DailyBonusKeys.LastReward] = 3,
            [DailyBonusKeys.LastRewardTime] = DateText.Write(MenuGame.Start.AddHours(-30)),
            [DailyBonusKeys.DebugTime] = hours,
        };
        using var game = MenuGame.Launch(saved);
        game.RunFor(1f);
        // Day 3 claimed 30 hours ago leads to day 4 only if the offset adds nothing.
        Assert.Equal(4, Available(game));
        ClaimByTap(game, 4);
        game.RunFor(0.2f);
        Assert.Equal(Coins + DayCoins(4), game.Store.GetInt(MenuKeys.Diamond));
        // The bad offset is also replaced by 0 in the store, not just passed over while reading.
        Assert.Equal(0, game.Store.GetInt(DailyBonusKeys.DebugTime));
    }

    [Fact]
    public void The_back_key_closes_an_open_calendar_and_not_the_menu_behind_it()
    {
        using var game = Woken(3, 30);
        game.RunUntil(() => game.IsShown("DailyWindow"), 5, "the calendar window");
        game.Back();
        // A single step is enough for the window to close, and the quit question must not have
        // opened on the same key press.
        game.Step();
        Assert.False(game.IsShown("DailyWindow"));
        Assert.False(game.IsShown("QuitPanel"));
        Assert.Equal("MainMenu", game.ActiveScene.name);
    }

    [Fact]
    public void Within_a_day_of_the_last_claim_nothing_is_offered_and_the_window_stays_shut()
    {
        using var game = Woken(2, 10);
        // Ten hours is under the 24 that must pass, so the offered day is 0 and the window does
        // not open by itself.
        Assert.Equal(0, Available(game));
        Assert.False(game.IsShown("DailyWindow"));
        Assert.Equal(Coins, game.Store.GetInt(MenuKeys.Diamond));
    }

    [Fact]
    public void A_second_tap_on_the_claimed_day_pays_nothing_more()
    {
        using var game = Woken(2, 30);
        Window(game).canvas!.SetActive(true);
        var item = Window(game).dailyRewardsUI[2].gameObject;
        game.Tap(item);
        // A claim shuts the window, so its canvas is switched on by hand to put the same item
        // under a second tap. Entry 2 is day 3, whose coins may be added once.
        Window(game).canvas!.SetActive(true);
        game.Tap(item);
        Assert.Equal(Coins + DayCoins(3), game.Store.GetInt(MenuKeys.Diamond));
    }

    [Fact]
    public void Claims_walk_along_the_calendar_on_consecutive_days()
    {
        using var game = Woken();
        ClaimByTap(game, 1);
        for (var day = 2; day <= 3; day++)
        {
            // 25 hours is past the 24-hour wait and inside the 48-hour limit, so the next day is
            // due. The 49 hours after the loop overshoot that limit and send the offer back to day
            // 1.
            GameClock.Advance(TimeSpan.FromHours(25));
            ReturnToMenu(game);
            Assert.True(game.IsShown("DailyWindow"));
            Assert.Equal(day, Available(game));
            ClaimByTap(game, day);
        }
        Assert.Equal(Coins + DayCoins(1) + DayCoins(2) + DayCoins(3), game.Store.GetInt(MenuKeys.Diamond));
        GameClock.Advance(TimeSpan.FromHours(49));
        ReturnToMenu(game);
        Assert.Equal(1, Available(game));
    }

    [Fact]
    public void The_calendar_wakes_twelve_hours_after_the_first_menu_start()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        Assert.True(DateText.TryRead(game.Store.GetString(DailyBonusKeys.FirstStart), out var first));
        Assert.Equal(game.Store.GetString(DailyBonusKeys.FirstStart), first.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
        // 11.9 hours plus half a second stays short of twelve; the further 0.2 makes 12.1. The
        // short run after each jump gives the open menu a chance to notice the new time, with no
        // return to the menu needed.
        GameClock.Advance(TimeSpan.FromHours(11.9));
        game.RunFor(0.5f);
        Assert.NotEqual(1, game.Store.GetInt(DailyBonusKeys.Woken));
        Assert.False(game.IsShown("DailyWindow"));
        GameClock.Advance(TimeSpan.FromHours(0.2));
        game.RunFor(0.5f);
        Assert.Equal(1, game.Store.GetInt(DailyBonusKeys.Woken));
        Assert.True(game.IsShown("DailyWindow"));
        Assert.Equal(1, Available(game));
    }

    /// <summary>
    /// The total time has to be compared, not the hours part of the span: 25 hours has an hours
    /// part of 1, and 30 whole days has one of 0, so both would look too early.
    /// </summary>
    [Theory]
    [InlineData(25.0)]
    [InlineData(36.5)]
    [InlineData(24.0 * 30)]
    public void A_menu_started_a_day_or_more_after_the_first_start_wakes_the_calendar_at_once(double hours)
    {
        var saved = new Dictionary<string, object>(MenuGame.Returning())
        {
            [DailyBonusKeys.FirstStartStored] = 1,
            [DailyBonusKeys.FirstStart] = DateText.Write(MenuGame.Start.AddHours(-hours)),
        };
        using var game = MenuGame.Launch(saved);
        Assert.Equal(1, game.Store.GetInt(DailyBonusKeys.Woken));
        Assert.True(game.IsShown("DailyWindow"));
    }

    [Fact]
    public void An_unreadable_first_start_is_stored_again_so_the_calendar_still_wakes()
    {
        var saved = new Dictionary<string, object>(MenuGame.Returning())
        {
            [DailyBonusKeys.FirstStartStored] = 1,
            [DailyBonusKeys.FirstStart] = "31.02.??",
        };
        using var game = MenuGame.Launch(saved);
        Assert.True(DateText.TryRead(game.Store.GetString(DailyBonusKeys.FirstStart), out var stored));
        // The replacement is the current time at launch; the tolerance covers the moments the
        // launch itself takes. Twelve hours later the calendar wakes as it would for a new player.
        Assert.Equal(MenuGame.Start, stored, TimeSpan.FromSeconds(2));
        GameClock.Advance(TimeSpan.FromHours(12));
        game.RunFor(0.5f);
        Assert.Equal(1, game.Store.GetInt(DailyBonusKeys.Woken));
    }

    [Fact]
    public void A_video_doubles_the_day_without_claiming_it()
    {
        using var game = Woken(1, 30);
        Assert.Equal(2, Available(game));
        game.Tap("DailyVideoButton");
        MenuSteps.WatchRewardedAd(game);
        // The video pays twice the coins of day 2 but leaves the last claimed day at 1, so day 2
        // is still on offer. Claiming it afterwards brings the total to three times its coins.
        Assert.Equal(Coins + (2 * DayCoins(2)), game.Store.GetInt(MenuKeys.Diamond));
        Assert.True(game.IsShown("DailyRewardPanel"));
        Assert.Equal($"You got {2 * DayCoins(2)} Coins!", MenuSteps.TextOf(game, "DailyRewardText"));
        Assert.Equal(1, game.Store.GetInt(DailyBonusKeys.LastReward));
        Assert.Equal(2, Available(game));
        game.Tap("DailyRewardOk");
        Assert.False(game.IsShown("DailyRewardPanel"));
        Assert.False(game.IsShown("DailyWindow"));
        ReturnToMenu(game);
        Assert.True(game.IsShown("DailyWindow"));
        ClaimByTap(game, 2);
        Assert.Equal(Coins + (3 * DayCoins(2)), game.Store.GetInt(MenuKeys.Diamond));
        Assert.Equal(2, game.Store.GetInt(DailyBonusKeys.LastReward));
    }

    /// <summary>Leaves the menu for a stand-in scene and comes back, as a player does between levels.</summary>
    private static void ReturnToMenu(GameDriver game)
    {
        // Goes from the mini-games popup to the letter game, back to the mini-games home and back
        // to the menu, so the menu scene starts anew. The step after each scene change lets the
        // new scene run a frame before its button is tapped, and the last wait gives the calendar
        // time to open.
        game.Tap("MiniGamesButton");
        game.RunFor(0.5f);
        game.Tap("LettersButton");
        game.RunUntil(() => game.ActiveScene.name == "Main", 2f, "the letter game");
        game.Step();
        game.Tap("BackButton");
        game.RunUntil(() => game.ActiveScene.name == "SampleScene", 2f, "the mini-games home");
        game.Step();
        game.Tap("BackButton");
        game.RunUntil(() => game.ActiveScene.name == "MainMenu", 2f, "the menu");
        game.RunFor(0.5f);
    }
}
