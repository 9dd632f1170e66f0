/*
 * Plays the whole chassis repair in one run and checks the task texts at the start and the saved
 * progress at the end.
 */
using Garage.Game.Repair;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Chassis;

/// <summary>The chassis repair from the map to the level-complete panel, by input alone.</summary>
public sealed class ChassisPlaythroughTests
{
    [Fact]
    public void Every_list_by_taps_and_every_zone_by_drags_reaches_level_complete()
    {
        using var game = ChassisGame.ToChassisPlay();
        Assert.Equal(["Spray the rust", "Tighten the bolts", "Weld the cracks", "Sand it smooth", "Knock out the dent", "Brush it clean"],
            game.Hub().taskPanelData[ChassisGame.Panel].taskDescriptions);
        game.PlayAllZones();
        // PlayAllZones returns about three seconds after the last drag, before the end characters
        // arrive at 4.5, so the rest of the ending still has to be waited for.
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        Assert.Equal(1, game.Store.GetInt("RepairCom3"));
        Assert.Equal(1, game.Store.GetInt("L6"));
        Assert.Equal(1, game.Store.GetInt("PaintShop_B_Locked"));
        Assert.Equal(1, game.Store.GetInt("Spray1"));
        Assert.Equal(1, game.Store.GetInt("P_Hammer_2_1"));
    }
}
