/*
 * Follows the ways out of the maps: car 1's new-car notice, home, the back key, the mode screen
 * and the assembly. FullRun builds a store in which the notice is due, and tests change single
 * keys in it to find what the notice depends on. The denting and car wash finish handlers trigger
 * the check; they either open the notice or leave for the main menu. Exits are told apart by their
 * delay and by the progress keys they clear or keep.
 */
using Garage.Game.Assembly;
using Garage.Game.Common;
using Garage.Game.Tests.Repair;

namespace Garage.Game.Tests.Maps;

/// <summary>Car 1's new-car notice, each condition on its own, its exits, and the map's other exits.</summary>
public sealed class NoticeAndExitTests
{
    /// <summary>
    /// The changes are applied last, so one pair replaces a single condition and leaves the rest of
    /// the full run in place.
    /// </summary>
    private static Dictionary<string, object> FullRun(params (string Key, object Value)[] changes)
    {
        var saved = new Dictionary<string, object> { ["AssemblyUnlockedLevels"] = 6, ["PlayedFullGame"] = 0 };
        for (var shop = 1; shop <= 7; shop++)
        {
            saved["RepairCom" + shop] = 1;
        }
        foreach (var (key, value) in changes)
        {
            saved[key] = value;
        }
        return saved;
    }

    /// <summary>
    /// "RepairCom4" at 0 still opens the notice because the handler under test, Car_Denting_OK,
    /// sets that flag itself before the check. The assembly needs at least 6 levels, and
    /// "PlayedFullGame" must be exactly 0: both -1 and 1 keep the notice shut.
    /// </summary>
    public static TheoryData<string, int, bool> Conditions => new()
    {
        { "AssemblyUnlockedLevels", 6, true },
        { "AssemblyUnlockedLevels", 7, true },
        { "AssemblyUnlockedLevels", 5, false },
        { "RepairCom4", 0, true },
        { "RepairCom6", 0, false },
        { "RepairCom5", 0, false },
        { "RepairCom7", 0, false },
        { "PlayedFullGame", -1, false },
        { "PlayedFullGame", 1, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void The_notice_opens_only_after_a_full_run_never_seen(string key, int value, bool opens)
    {
        using var game = MapGame.Car1(FullRun((key, value)));
        var map = game.Map1();
        // Read after the map has started and before the handler runs, so a refused notice is
        // compared with the value the handler found.
        var seen = game.Store.GetInt("PlayedFullGame");
        map.Car_Denting_OK();
        game.Step();

        Assert.Equal(opens, game.IsActive(map.newCarNotification));
        Assert.Equal(opens ? 1 : seen, game.Store.GetInt("PlayedFullGame"));
        Assert.Equal(opens ? 1 : 0, game.Store.GetInt("UnlockedCars"));
        if (!opens)
        {
            // Without the notice the handler goes on to the main menu; with it, the player stays
            // until a button is tapped.
            game.UntilLeft();
            Assert.Equal("MainMenu", game.ActiveScene.name);
        }
    }

    [Theory]
    [InlineData("TryNewCarButton", "CarAssembly")]
    [InlineData("GoToHomeButton", "MainMenu")]
    public void The_notice_waits_for_its_buttons_and_a_second_handler_does_not_take_the_player_away(string button, string scene)
    {
        using var game = MapGame.Car1(FullRun(("L6", 1)));
        var map = game.Map1();
        map.Car_Wash_OK();
        game.Step();
        // Both calls come while the notice is open. The two seconds are far longer than the usual
        // half-second exit, so a load started by either would show up as a changed scene.
        map.Car_Wash_OK();
        map.Car_Denting_OK();
        game.RunFor(2f);
        Assert.Equal("CarRepairingMode", game.ActiveScene.name);
        Assert.True(game.IsActive(map.newCarNotification));

        game.Tap(button);
        // Leaving through either button starts the chain again: the marker moves from "L6" back to
        // "L1", and "Levels" 0 keeps the map from opening next time.
        Assert.Equal(1, game.Store.GetInt("L1"));
        Assert.Equal(0, game.Store.GetInt("L6"));
        Assert.Equal(0, game.Store.GetInt("Levels"));
        Assert.InRange(game.UntilLeft(), 0.48f, 0.55f);
        Assert.Equal(scene, game.ActiveScene.name);
    }

    [Fact]
    public void Home_keeps_the_progress_and_the_back_key_is_home_on_car_1()
    {
        using var game = MapGame.Car1(new() { ["L3"] = 1, ["C_L2"] = 1, ["ChassisRepair_B_Locked"] = 1 });
        game.Back();
        // Home leaves after about a tenth of a second, faster than the half second of the finish
        // handlers.
        Assert.InRange(game.UntilLeft(), 0.1f, 0.2f);
        Assert.Equal("MainMenu", game.ActiveScene.name);
        Assert.Equal(1, game.Store.GetInt("L3"));
        // Only the record of the entered shop is dropped; the next-shop marker and the unlock key
        // survive.
        Assert.Equal(0, game.Store.GetInt("C_L2"));
        Assert.Equal(1, game.Store.GetInt("ChassisRepair_B_Locked"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_menu_button_clears_the_markers_and_opens_the_mode_screen(int car)
    {
        var marker = car == 1 ? "L3" : "2L3";
        using var game = car == 1 ? MapGame.Car1(new() { [marker] = 1 }) : MapGame.Car2(new() { [marker] = 1 });
        game.Tap("MenuButton");
        game.Step(2);
        // Unlike Home, the menu button does clear the next-shop marker.
        Assert.Equal(0, game.Store.GetInt(marker));
        Assert.Equal(1, game.Store.GetInt("Main"));
        Assert.True(game.IsActive("MainMenuPanel"));
        Assert.False(game.IsActive("Level_Selection"));
        Assert.True(game.IsActive("MechanicModePanel"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_assembly_button_seeds_stage_1_and_loads_the_assembly(int car)
    {
        using var game = car == 1 ? MapGame.Car1(new() { ["L_Task3"] = 1 }) : MapGame.Car2(new() { ["L_Task3"] = 1 });
        game.Tap("AssemblyButton");
        // The flag is static and is set by the tap itself, so it is read before the scene changes.
        Assert.True(CharacterPlayScript.CheckCompleteFirst);
        Assert.InRange(game.UntilLeft(), 0.1f, 0.2f);
        Assert.Equal(SceneNames.CarAssembly, game.ActiveScene.name);
        Assert.Equal(1, game.Store.GetInt("L_Task1"));
        Assert.Equal(0, game.Store.GetInt("L_Task3"));
        Assert.Equal(1, game.Store.GetInt("Car_Assemble"));
    }

    [Fact]
    public void The_back_key_does_nothing_on_car_2s_map()
    {
        using var game = MapGame.Car2();
        game.Back();
        // One second is well beyond the delay of a home exit, so a late load would be caught.
        game.RunFor(1f);
        Assert.Equal(SceneNames.LevelSelectionCar2, game.ActiveScene.name);
    }

    [Fact]
    public void After_a_prepared_full_run_the_denting_shops_level_end_opens_the_notice_and_its_button_leads_to_the_assembly()
    {
        // Only denting's own flag is missing, so finishing that shop is what completes the run.
        // Here the handler is reached through the hub's level end and not called directly.
        using var game = MapGame.Car1(FullRun(("RepairCom4", 0)));
        game.TapMapShop(5);
        Assert.Equal(Game.Repair.RepairStations.Denting, game.Hub().currentLevelNo);
        game.Hub().LevelCompleteOk();
        game.RunUntil(() => game.IsActive("TryNewCarButton"), 3f, "the new-car notice");
        // The notice gets a moment to run on before its button is tapped.
        game.RunFor(0.4f);
        Assert.Equal(1, game.Store.GetInt("RepairCom4"));
        Assert.Equal(1, game.Store.GetInt("UnlockedCars"));
        game.Tap("TryNewCarButton");
        game.UntilLeft();
        Assert.Equal(SceneNames.CarAssembly, game.ActiveScene.name);
    }
}
