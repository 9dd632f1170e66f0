/*
 * A full electrician visit runs from the map to the Next button using the game kit's route. The
 * task texts are compared before play starts, and the values in the store are compared after
 * completion.
 */
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Electrician;

/// <summary>The electrician from the map to the level-complete panel, by input alone.</summary>
public sealed class ElectricianPlaythroughTests
{
    [Fact]
    public void Scan_wires_screws_and_bulbs_by_input_reach_level_complete()
    {
        using var game = ElectricianGame.ToElectricianPlay();
        Assert.Equal(["Scan the car", "Connect the wires", "Open and close the screws", "Put in new bulbs"],
            game.Hub().taskPanelData[ElectricianGame.Panel].taskDescriptions);
        game.PlayElectricianSteps();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        // Read only after the Next button is up, so that what the finished level saves is included
        // along with the screw and bulb choices.
        Assert.Equal(1, game.Store.GetInt("RepairCom2"));
        Assert.Equal(1, game.Store.GetInt("L3"));
        Assert.Equal(1, game.Store.GetInt("ChassisRepair_B_Locked"));
        Assert.Equal(1, game.Store.GetInt("S_Screw1"));
        Assert.Equal(1, game.Store.GetInt("Bulb1"));
        Assert.Equal(1, game.Store.GetInt("2Bulb1"));
    }
}
