/*
 * Calls the handlers that run when a shop is finished and checks the keys they leave and the scene
 * they load. Prepared sets markers for both cars, so a write to the wrong car's keys would show.
 * The table gives the expected outcome per handler, and one test checks it by calling the handler
 * by name. The keys are written at once and the scene follows half a second later; the last test
 * uses that gap to show that further presses are ignored.
 */
using Garage.Game.Common;
using Garage.Game.Maps;

namespace Garage.Game.Tests.Maps;

/// <summary>The shop-finished handlers of both cars from a prepared store: what they write, what they leave, where they go.</summary>
public sealed class ShopFinishTests
{
    /// <summary>A store in the middle of a game: every marker of both cars set, nothing finished or opened.</summary>
    private static Dictionary<string, object> Prepared() => new()
    {
        ["L1"] = 1,
        ["2L1"] = 1,
        ["C_L3"] = 1,
        ["C2_L3"] = 1,
        ["RepairCom1"] = 0,
        ["RepairCom2"] = 0,
        ["RepairCom3"] = 0,
        ["RepairCom6"] = 0,
        ["RepairCom7"] = 0,
        ["Splash"] = 1,
        ["Main"] = 1,
        ["Diamond"] = 50,
    };

    /// <summary>
    /// A null completion flag means that car 2 records none, and a null marker that the markers are
    /// left as they were. Car 1's chassis shop opens three shops at once and its chain skips to
    /// "L6". Car 2 opens one at a time, with denting, marker 5, before the car wash, marker 4.
    /// </summary>
    public static TheoryData<int, string, string?, string?, string[], string> Handlers => new()
    {
        // car, handler, completion flag, next-shop marker, unlock keys opened, scene loaded
        { 1, "Tyre_OK", "RepairCom1", "L2", ["Electrician_B_Locked"], "CarRepairingMode" },
        { 1, "Electrician_OK", "RepairCom2", "L3", ["ChassisRepair_B_Locked"], "CarRepairingMode" },
        { 1, "Chassis_OK", "RepairCom3", "L6", ["DentingShop_B_Locked", "CarWash_B_Locked", "PaintShop_B_Locked"], "CarRepairingMode" },
        { 1, "Car_Paint_OK", "RepairCom6", "L7", ["FuelShop_B_Locked"], "CarRepairingMode" },
        { 1, "Car_Fuel_OK", "RepairCom7", "L1", [], "MainMenu" },
        { 1, "Car_Denting_OK", "RepairCom4", null, [], "MainMenu" },
        { 1, "Car_Wash_OK", "RepairCom5", null, [], "MainMenu" },
        { 2, "Tyre_OK", null, "2L2", ["Car2_Electrician_B_Locked"], "LevelSelectionCar2" },
        { 2, "Electrician_OK", null, "2L3", ["Car2_ChassisRepair_B_Locked"], "LevelSelectionCar2" },
        { 2, "Chassis_OK", null, "2L5", ["Car2_DentingShop_B_Locked"], "LevelSelectionCar2" },
        { 2, "Car_Denting_OK", null, "2L4", ["Car2_CarWash_B_Locked"], "LevelSelectionCar2" },
        { 2, "Car_Wash_OK", null, "2L6", ["Car2_PaintShop_B_Locked"], "LevelSelectionCar2" },
        { 2, "Car_Paint_OK", null, "2L7", ["Car2_FuelShop_B_Locked"], "LevelSelectionCar2" },
        { 2, "Car_Fuel_OK", null, "2L1", [], "MainMenu" },
    };

    /// <summary>
    /// Base names as car 1 stores them; car 2 uses the same names behind "Car2_".
    /// </summary>
    private static readonly string[] AllUnlockKeys =
        ["Electrician_B_Locked", "ChassisRepair_B_Locked", "CarWash_B_Locked", "DentingShop_B_Locked", "PaintShop_B_Locked", "FuelShop_B_Locked"];

    [Theory]
    [MemberData(nameof(Handlers))]
    public void A_handler_writes_its_cars_keys_only_and_leaves_after_half_a_second(int car, string handler, string? completion, string? marker, string[] opened, string scene)
    {
        using var game = car == 1 ? MapGame.Car1(Prepared()) : MapGame.Car2(Prepared());
        var map = game.Map();
        // Car 2's handlers must leave car 1's completion flag as it was, so its value is kept for
        // comparison.
        var before = game.Store.GetInt("RepairCom1");
        typeof(GarageMap).GetMethod(handler)!.Invoke(map, null);

        var own = car == 1 ? "C_L" : "C2_L";
        var other = car == 1 ? "C2_L" : "C_L";
        for (var shop = 1; shop <= 7; shop++)
        {
            // The prepared entry marker 3 of the playing car has to be cleared, while the other
            // car's marker 3, checked below, stays 1.
            Assert.Equal(0, game.Store.GetInt(own + shop));
        }
        Assert.Equal(1, game.Store.GetInt(other + 3));
        var markers = car == 1 ? "L" : "2L";
        var otherMarkers = car == 1 ? "2L" : "L";
        for (var n = 1; n <= 7; n++)
        {
            // With a null marker the prepared 1 on the first shop stays. Otherwise only the named
            // marker is 1: after car 1's Tyre_OK, "L1" is 0 and "L2" is 1.
            var expected = marker == null ? (n == 1 ? 1 : 0) : (markers + n == marker ? 1 : 0);
            Assert.Equal(expected, game.Store.GetInt(markers + n));
        }
        Assert.Equal(1, game.Store.GetInt(otherMarkers + 1));
        if (completion != null)
        {
            Assert.Equal(1, game.Store.GetInt(completion));
        }
        else
        {
            Assert.Equal(before, game.Store.GetInt("RepairCom1"));
        }
        foreach (var key in AllUnlockKeys)
        {
            var name = car == 1 ? key : "Car2_" + key;
            Assert.Equal(opened.Contains(name) ? 1 : 0, game.Store.GetInt(name));
            // HasKey is stricter than reading a 0: the other car's unlock key must not have been
            // written at all.
            Assert.False(game.Store.HasKey(car == 1 ? "Car2_" + key : key));
        }
        // Only the fuel shop ends the chain and resets "Levels". Car 1's denting and car wash also
        // go to the main menu, yet they keep "Levels" at 1.
        var closing = handler == "Car_Fuel_OK";
        Assert.Equal(0, game.Store.GetInt("Splash"));
        Assert.Equal(0, game.Store.GetInt("Main"));
        Assert.Equal(closing ? 0 : 1, game.Store.GetInt("Levels"));
        Assert.Equal(!closing, map.Check_Level_Unlocked);

        var left = game.UntilLeft();
        // Slightly early is accepted as well as slightly late, since the time is counted in whole
        // frames.
        Assert.InRange(left, 0.5f - 0.02f, 0.5f + 0.05f);
        Assert.Equal(scene, game.ActiveScene.name);
    }

    [Fact]
    public void Car_1s_fuel_handler_switches_to_the_play_music_before_it_goes_to_the_menu()
    {
        // The music is read from the sound controller, so this launch boots the game's services as
        // well as the map.
        using var game = MapGame.WithServices(SceneNames.CarRepairingMode);
        Assert.Equal("music.map", Music());
        game.Map1().Car_Fuel_OK();
        // Read with no step in between, so the handler itself must have changed the clip, before
        // any scene load.
        Assert.Equal("music.station", Music());
    }

    private static string? Music() => Game.Shell.GlobalSoundController.Instance!.bgAudioSource!.clip!.name;

    [Fact]
    public void A_second_press_before_the_load_does_nothing()
    {
        // Six assembly levels alone are not a full run, so no notice opens and the exit can be
        // timed.
        using var game = MapGame.Car1(new() { ["AssemblyUnlockedLevels"] = 6 });
        var map = game.Map1();
        map.Car_Wash_OK();
        Assert.Equal(1, game.Store.GetInt("RepairCom5"));
        // The handler writes 1, so a 7 that survives proves that the second call wrote nothing.
        game.Store.SetInt("RepairCom5", 7);
        map.Car_Wash_OK();
        map.Tyre_OK();
        // Home would leave after about a tenth of a second; the half second measured below shows
        // that the first exit still counts.
        map.Home();
        Assert.Equal(7, game.Store.GetInt("RepairCom5"));
        Assert.Equal(0, game.Store.GetInt("L2"));
        Assert.InRange(game.UntilLeft(), 0.48f, 0.55f);
        Assert.Equal("MainMenu", game.ActiveScene.name);
    }
}
