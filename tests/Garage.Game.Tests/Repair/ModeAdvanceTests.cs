/*
 * Checks what happens when a car-wash or car-denting level is finished and Next is pressed: the
 * level number moves on, one reward may be given, and play continues or returns to the menu.
 * FinishModeLevel plays a level from a prepared save up to the Next button; the helpers for cars
 * and towels decide what the save already owns. Rewards are looked for in a fixed order, cars,
 * then towels, then flushes, so a test for a later kind must mark the earlier kinds as owned.
 */
using Garage.Game.Repair;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class ModeAdvanceTests
{
    /// <summary>
    /// The extra keys are written last through the indexer, so they replace the mode and level
    /// entries if they name the same key.
    /// </summary>
    private static GameDriver FinishModeLevel(string mode, string levelKey, int level, params (string Key, object Value)[] more)
    {
        var saved = new Dictionary<string, object> { [mode] = 1, [levelKey] = level };
        foreach (var (key, value) in more)
        {
            saved[key] = value;
        }
        var game = RepairLaunch.Start(saved);
        game.ToPlay();
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the Next button");
        return game;
    }

    /// <summary>Every towel and its denting copy owned: the shop's seeding writes the keys of all six.</summary>
    private static (string, object)[] AllTowels() =>
        [.. Enumerable.Range(1, 6).SelectMany(n => new[] { "P_Towel_" + n, "P_Towel_2_" + n }).Select(key => (key, (object)1))];

    /// <summary>
    /// Writes all five keys, 1 for a locked car and 0 for an open one. None is left out because the
    /// colour scan gives up at the first missing key; Cars() with no arguments therefore means that
    /// every colour is open.
    /// </summary>
    private static (string, object)[] Cars(params int[] locked) => [.. Enumerable.Range(0, 5).Select(n => ("LockedCar" + n, (object)(locked.Contains(n) ? 1 : 0)))];

    [Fact]
    public void A_car_wash_level_unlocks_the_first_locked_car_colour_and_plays_the_next_level()
    {
        using var game = FinishModeLevel("car_wash", "CarWashLevel", 2, Cars(1, 2, 3, 4));
        Assert.Equal("Next", game.Hub().levelCompleteBtnTxts[0]!.text);
        Assert.Equal(0, game.Store.GetInt("CW_LevelLock2"));
        Assert.Equal(0, game.Store.GetInt("RepairCom5"));
        game.Tap("NextButton");

        Assert.Equal(3, game.Store.GetInt("CarWashLevel"));
        // Cars 1 to 4 were locked and only the first of them opens. The same number goes into
        // car_sprite, so the new colour is also the chosen one.
        Assert.Equal(0, game.Store.GetInt("LockedCar1"));
        Assert.Equal(1, game.Store.GetInt("LockedCar2"));
        Assert.Equal(1, game.Store.GetInt("car_sprite"));
        Assert.Equal(1, game.Store.GetInt("car_wash"));
        Assert.Equal(0, game.Store.GetInt("car_denting"));
        game.RunFor(0.5f);
        Assert.True(game.IsMainShown(UIManager.ModeRewardPanel));
        Assert.Contains("Color", game.Hub().levelRewardTxt!.text);

        game.Tap("RewardOkButton");
        game.RunFor(0.5f);
        Assert.Equal(RepairStations.CarWash, game.Hub().currentLevelNo);
        Assert.False(game.IsMainShown(UIManager.ShopMapPanel));
    }

    /// <summary>
    /// Level 6 is the end of the mode: the level number stays at 6, the mode key is cleared, and
    /// car 1 remains locked because no reward is given on the way to the menu. RepairCom5, still 0
    /// after level 2, is set here.
    /// </summary>
    [Fact]
    public void The_last_car_wash_level_reads_Main_Menu_and_returns_to_the_menu()
    {
        using var game = FinishModeLevel("car_wash", "CarWashLevel", 6, Cars(1));
        Assert.Equal("Main Menu", game.Hub().levelCompleteBtnTxts[0]!.text);
        Assert.Equal(1, game.Store.GetInt("RepairCom5"));
        Assert.Equal(0, game.Store.GetInt("CW_LevelLock6"));
        game.Tap("NextButton");
        game.RunFor(0.5f);
        Assert.Equal("MainMenu", game.ActiveScene.name);
        Assert.Equal(0, game.Store.GetInt("car_wash"));
        Assert.Equal(6, game.Store.GetInt("CarWashLevel"));
        Assert.Equal(1, game.Store.GetInt("LockedCar1"));
    }

    /// <summary>
    /// P_Towel_2 is towel 2 in the first set of keys, while P_Towel_2_1 and P_Towel_2_2 are towels
    /// 1 and 2 in the second. Towel 1 is owned in both sets and towel 2 only in the first, which
    /// still counts as missing, and the reward leaves both of its keys at 1.
    /// </summary>
    [Fact]
    public void With_every_car_colour_open_the_first_towel_missing_in_either_mode_is_the_reward()
    {
        using var game = FinishModeLevel("car_denting", "CarDentingLevel", 2,
            [.. Cars(), ("P_Towel_1", 1), ("P_Towel_2_1", 1), ("P_Towel_2", 1), ("P_Towel_2_2", 0)]);
        Assert.Equal(0, game.Store.GetInt("CDenting_LevelLock2"));
        Assert.Equal(1, game.Store.GetInt("RepairCom4"));
        game.Tap("NextButton");

        Assert.Equal(3, game.Store.GetInt("CarDentingLevel"));
        Assert.Equal(1, game.Store.GetInt("P_Towel_2"));
        Assert.Equal(1, game.Store.GetInt("P_Towel_2_2"));
        Assert.Equal(1, game.Store.GetInt("car_denting"));
        Assert.Equal(0, game.Store.GetInt("car_wash"));
        game.RunFor(0.5f);
        Assert.Contains("Towel", game.Hub().levelRewardTxt!.text);
    }

    [Fact]
    public void A_missing_flush_is_the_reward_after_cars_and_towels()
    {
        // Cars and towels are all owned and flushes 1 and 2 as well, so flush 3 is the first thing
        // the search can find.
        using var game = FinishModeLevel("car_wash", "CarWashLevel", 4,
            [.. Cars(), .. AllTowels(), ("P_Flush_1", 1), ("P_Flush_2", 1), ("P_Flush_3", 0)]);
        game.Tap("NextButton");
        Assert.Equal(1, game.Store.GetInt("P_Flush_3"));
        game.RunFor(0.5f);
        Assert.Contains("Flush", game.Hub().levelRewardTxt!.text);
    }

    [Fact]
    public void Without_a_reward_Next_plays_the_next_level_at_once()
    {
        // The shop's seeding writes every towel and flush key, so only a save owning them all earns nothing.
        (string, object)[] everythingOwned = [.. Enumerable.Range(1, 6).SelectMany(n => new[] { "P_Towel_" + n, "P_Towel_2_" + n, "P_Flush_" + n })
            .Select(key => (key, (object)1))];
        using var game = FinishModeLevel("car_wash", "CarWashLevel", 1, [.. Cars(), .. everythingOwned]);
        game.Tap("NextButton");
        game.RunFor(0.5f);
        Assert.Equal(2, game.Store.GetInt("CarWashLevel"));
        Assert.Equal(RepairStations.CarWash, game.Hub().currentLevelNo);
        Assert.False(game.IsMainShown(UIManager.ModeRewardPanel));
    }

    [Fact]
    public void The_level_complete_rows_are_the_mode_levels_tasks()
    {
        using var game = FinishModeLevel("car_wash", "CarWashLevel", 3, Cars());
        var hub = game.Hub();
        Assert.Equal(3, hub.staticObjs!.Count);
        // 140 over three tasks: mean 46, half 23.
        Assert.Equal([23, 69, 23], hub.staticObjs.Select(r => r.GetComponent<FillLevelCompleteData>()!.userScore));
    }

    /// <summary>
    /// With keys 0 and 1 present, car 0 is open and car 1 is locked, so 1 is returned. With keys 0
    /// and 2, the scan ends at the missing key 1 and returns -1, although car 2 is locked. An empty
    /// save gives -1 too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, 1)]
    [InlineData(new[] { 0, 2 }, -1)]
    [InlineData(new int[0], -1)]
    public void The_car_colour_scan_stops_at_the_first_missing_key(int[] present, int expectedCar)
    {
        using var game = RepairLaunch.Start(present.ToDictionary(n => "LockedCar" + n, n => (object)(n == 0 ? 0 : 1)));
        Assert.Equal(expectedCar, UIManager.IsCarAvailable());
    }
}
