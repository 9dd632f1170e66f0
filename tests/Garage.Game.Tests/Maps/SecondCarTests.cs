/*
 * Plays car 2 in its own scene and proves that car 1's progress is untouched. Car1Progress fills
 * the store with a few of car 1's keys, and Snapshot records the state of the whole key list
 * before and after a shop is played. The second test restarts a level and checks that both the
 * scene and the entered shop stay car 2's.
 */
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Tests.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Maps;

/// <summary>Car 2 plays in car 2's scene: car 1's progress keys stay exactly as they were.</summary>
public sealed class SecondCarTests
{
    private static readonly string[] Car1Keys =
    [
        "RepairCom1", "RepairCom2", "RepairCom3", "RepairCom4", "RepairCom5", "RepairCom6", "RepairCom7",
        "L1", "L2", "L3", "L4", "L5", "L6", "L7", "C_L1", "C_L2", "C_L3", "C_L4", "C_L5", "C_L6", "C_L7",
        "Electrician_B_Locked", "ChassisRepair_B_Locked", "CarWash_B_Locked", "DentingShop_B_Locked", "PaintShop_B_Locked", "FuelShop_B_Locked",
    ];

    /// <summary>
    /// Mixes set keys, a key written as 0 and absent keys, so that different kinds of change can
    /// show.
    /// </summary>
    private static Dictionary<string, object> Car1Progress() => new()
    {
        ["L3"] = 1,
        ["RepairCom1"] = 1,
        ["RepairCom2"] = 0,
        ["Electrician_B_Locked"] = 1,
    };

    /// <summary>
    /// Presence is kept beside the value, so a key newly written as 0 also counts as a change.
    /// </summary>
    private static Dictionary<string, (bool, int)> Snapshot(GameDriver game) =>
        Car1Keys.ToDictionary(k => k, k => (game.Store.HasKey(k), game.Store.GetInt(k)));

    [Fact]
    public void Playing_the_tyre_shop_on_car_2_leaves_every_car_1_key_unchanged_and_stays_in_car_2s_scene()
    {
        using var game = MapGame.Car2(Car1Progress());
        game.Step();
        // Taken after the map's first step, so the comparison covers the play and not the launch.
        var before = Snapshot(game);
        game.TapMapShop(1);
        game.ToPlay();
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the Next button");
        game.Tap("NextButton");
        // The old map stays up for a while after the marker is written, so the wait also needs a
        // map that is not leaving.
        game.RunUntil(() => game.FindAnyOrNull("LevelSelectionCar2") != null && game.Store.GetInt("2L2") == 1 && game.IsActive("Level_Selection") && !game.Map2().IsLeaving, 5f, "car 2's map again");

        Assert.Equal(SceneNames.LevelSelectionCar2, game.ActiveScene.name);
        Assert.Equal(before, Snapshot(game));
        Assert.Equal(1, game.Store.GetInt("Car2_Electrician_B_Locked"));
        Assert.False(game.IsActive("Lock2"));
    }

    [Fact]
    public void The_frames_restart_in_car_2s_scene_reloads_car_2s_scene()
    {
        using var game = MapGame.Car2();
        game.TapMapShop(1);
        game.Hub().GoToRestartLevel();
        game.UntilLeft();
        Assert.Equal(SceneNames.LevelSelectionCar2, game.ActiveScene.name);
        // "C2_L1" survives the reload, and the tyre shop is entered again without a press on the
        // map.
        Assert.Equal(RepairStations.Tyre, game.Hub().currentLevelNo);
        Assert.Equal(0, game.Store.GetInt("C_L1"));
        Assert.Equal(1, game.Store.GetInt("C2_L1"));
    }
}
