/*
 * Plays whole levels from the main menu, through a garage scene and on to whatever follows. Each
 * test launches with a returning player's save, taps through the menu, and hands over to PlayLevel
 * once a shop has been entered. The tests then wait for the next map or level and read the rewards
 * and unlocks from the store.
 */
using Garage.Game.Common;
using Garage.Game.Repair;
using Garage.Game.Tests.Menu;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

/// <summary>From the main menu through a repair level and back, by taps alone.</summary>
public sealed class PlaythroughTests
{
    /// <summary>
    /// Call this only after a shop is entered: FinishAllTasks picks its steps from the hub's
    /// current level number. It returns right after the tap on Next, so the caller must wait for
    /// the next scene.
    /// </summary>
    private static void PlayLevel(GameDriver game)
    {
        game.ToPlay();
        game.FinishAllTasks();
        game.RunUntil(() => game.IsActive("NextButton"), 30f, "the Next button");
        game.Tap("NextButton");
    }

    [Fact]
    public void The_repair_route_plays_the_tyre_shop_on_car_1s_map_and_opens_the_electrician()
    {
        using var game = MenuGame.Launch(new(MenuGame.Returning()) { [MenuKeys.CurrentSelectedMode] = MenuMode.CarRepairing });
        MenuSteps.OpenModes(game);
        game.Tap("NextButton");
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode" && game.IsActive("Level_Selection"), 5f, "car 1's garage map");
        Assert.True(game.IsActive("Lock2"));

        game.TapMapShop(1);
        PlayLevel(game);
        // The map shown after the level has the same object name as this one. Keeping the old
        // component lets the wait accept only a different instance, and the null check covers
        // frames with no map at all.
        var before = game.Get<Game.Maps.Select_Level>("Select_Level");
        game.RunUntil(() => game.FindAnyOrNull("Select_Level")?.GetComponent<Game.Maps.Select_Level>() is { } map && map != before && game.IsActive("Level_Selection"), 5f, "the map again");

        Assert.Equal(1000 + 172, game.Store.GetInt("Diamond"));
        Assert.Equal(516, game.Store.GetInt("LB_Score"));
        Assert.Equal(1, game.Store.GetInt("RepairCom1"));
        Assert.Equal(1, game.Store.GetInt("L2"));
        Assert.Equal(1, game.Store.GetInt("Electrician_B_Locked"));
        Assert.False(game.IsActive("Lock2"));
        // The glow list counts from 0, so position 1 is the second shop, the one just unlocked.
        Assert.True(game.Get<Game.Maps.Select_Level>("Select_Level").currentLevelGlow[1]!.activeSelf);
    }

    [Fact]
    public void The_car_wash_route_plays_its_first_level_and_moves_on_to_the_second()
    {
        using var game = MenuGame.Launch(MenuGame.Returning());
        MenuSteps.OpenCars(game);
        game.Tap("NextButton");
        game.RunUntil(() => game.ActiveScene.name == "CarRepairingMode" && game.IsMainShown(UIManager.ShopEntryPanel), 5f, "the car wash");
        Assert.Equal(RepairStations.CarWash, game.Hub().currentLevelNo);

        PlayLevel(game);
        // The reward panel is optional here: it gets half a second to appear and is closed only if
        // it did.
        game.RunFor(0.5f);
        if (game.IsActive("RewardOkButton"))
        {
            game.Tap("RewardOkButton");
        }
        // The scene name and entry panel are the same for both levels, so the saved level number
        // is what tells the second from the first.
        game.RunUntil(() => game.Store.GetInt("CarWashLevel") == 2 && game.ActiveScene.name == "CarRepairingMode" && game.IsMainShown(UIManager.ShopEntryPanel), 5f, "the second level");
        Assert.Equal(0, game.Store.GetInt("CW_LevelLock1"));
        Assert.Equal(1, game.Store.GetInt("car_wash"));
        Assert.Equal(RepairStations.CarWash, game.Hub().currentLevelNo);
    }
}
