/*
 * Plays a whole level in each shop and checks what finishing it leaves behind. PlayToLevelComplete
 * prepares the saved locks, enters from the map, completes the work and waits for the
 * level-complete panel. The test then compares the reported event, the result rows and the saved
 * progress keys with that shop's table row. Finally it sets off the celebration a second time and
 * checks that nothing is counted or paid again.
 */
using Garage.Game.Repair;
using Garage.Game.Tests.Repair.Chassis;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>The level end of all seven shops, played from the map: the event, the rows and the progress keys.</summary>
public sealed class LevelEndTests
{
    private static readonly string[] NextMarkers = ["L1", "L2", "L3", "L4", "L5", "L6", "L7"];

    /// <summary>
    /// A null means that the shop has nothing of that kind. The next marker doesn't simply count
    /// up: the chassis shop leads to L6, and the fuel station wraps round to L1 without an unlock
    /// key.
    /// </summary>
    public static TheoryData<int, string?, int, string?, string?, string?> Shops() => new()
    {
        // station, event value, rows, completion flag, next-shop marker, shop unlock key
        { RepairStations.Tyre, "7", 4, "RepairCom1", "L2", "Electrician_B_Locked" },
        { RepairStations.Electrician, "8", 4, "RepairCom2", "L3", "ChassisRepair_B_Locked" },
        { RepairStations.ChassisRepair, "9", 6, "RepairCom3", "L6", "PaintShop_B_Locked" },
        { RepairStations.Paint, "10", 6, "RepairCom6", "L7", "FuelShop_B_Locked" },
        { RepairStations.Fuel, "11", 5, "RepairCom7", "L1", null },
        { RepairStations.CarWash, null, 2, null, null, null },
        { RepairStations.Denting, null, 2, "RepairCom4", null, null },
    };

    /// <summary>
    /// The driver is handed over still running, and the caller must dispose of it.
    /// </summary>
    private static GameDriver PlayToLevelComplete(int station)
    {
        var game = RepairLaunch.WithServices(RepairGame.AllOpen(
            ("Electrician_B_Locked", 0), ("ChassisRepair_B_Locked", 1), ("PaintShop_B_Locked", 1), ("FuelShop_B_Locked", 0),
            ("CarWashLevel", 1), ("CW_LevelLock1", 1), ("CarDentingLevel", 1), ("CDenting_LevelLock1", 1), ("C_L1", 1)));
        // These two locks are set again after the start and before the shop is entered. For the
        // tyre shop the electrician's key is 0 here, so the 1 expected at the end must come from
        // finishing the level.
        foreach (var key in new[] { "Electrician_B_Locked", "FuelShop_B_Locked" })
        {
            game.Store.SetInt(key, station is RepairStations.Electrician or RepairStations.Fuel ? 1 : 0);
        }
        game.EnterShop(station);
        game.ToPlay();
        // The chassis shop is played zone by zone, while the others have their tasks finished
        // directly.
        if (station == RepairStations.ChassisRepair)
        {
            game.PlayAllZones();
        }
        else
        {
            game.FinishAllTasks();
        }
        game.RunUntil(() => game.IsMainShown(UIManager.LevelCompletePanel), 20f, "the level-complete panel");
        return game;
    }

    [Theory]
    [MemberData(nameof(Shops))]
    public void A_finished_level_reports_fills_its_rows_and_opens_the_next_shop_once(int station, string? level, int rows, string? done, string? next, string? unlock)
    {
        using var game = PlayToLevelComplete(station);
        var events = game.Events("Gameplay_LevelCompleted");
        if (level == null)
        {
            Assert.Empty(events);
        }
        else
        {
            Assert.Equal(level, Assert.Single(events).Parameters["Level_Completed_Name"].ToString());
        }
        Assert.Equal(rows, game.FindAny("LevelCompleteRows").transform.childCount);
        if (done != null)
        {
            Assert.Equal(1, game.Store.GetInt(done));
        }
        if (next != null)
        {
            // Checks the whole set of markers, so an older one left at 1 fails as surely as a
            // missing new one.
            Assert.All(NextMarkers, key => Assert.Equal(key == next ? 1 : 0, game.Store.GetInt(key)));
        }
        if (unlock != null)
        {
            Assert.Equal(1, game.Store.GetInt(unlock));
        }
        // Entry sets a C_L marker, and the level end must have cleared it along with the other
        // six.
        Assert.All(Enumerable.Range(1, 7), n => Assert.Equal(0, game.Store.GetInt("C_L" + n)));
        Assert.Equal((0, 0, 1), (game.Store.GetInt("Splash"), game.Store.GetInt("Main"), game.Store.GetInt("Levels")));
        switch (station)
        {
            case RepairStations.CarWash:
                Assert.Equal(0, game.Store.GetInt("CW_LevelLock1"));
                Assert.Equal(0, game.Store.GetInt("RepairCom5"));
                break;
            case RepairStations.Denting:
                Assert.Equal(0, game.Store.GetInt("CDenting_LevelLock1"));
                Assert.Equal((1, 0), (game.Store.GetInt("car_wash"), game.Store.GetInt("car_denting")));
                break;
            default:
                break;
        }

        // The celebration raises its event again after a rate-us press: the rows stay as they are.
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        // Read only once the Next button is up, when the first reward has been paid, so any later
        // difference would be a second payment.
        var coins = game.Store.GetInt("Diamond");
        game.FindAny("EndCharacters").GetComponent<CharacterEnd>()!.Later();
        // Nine seconds leave time for the celebration to run again before the rows, the coins and
        // the events are compared.
        game.RunFor(9f);
        Assert.Equal(rows, game.FindAny("LevelCompleteRows").transform.childCount);
        Assert.Equal(coins, game.Store.GetInt("Diamond"));
        Assert.Equal(level == null ? 0 : 1, game.Events("Gameplay_LevelCompleted").Count);
    }
}
