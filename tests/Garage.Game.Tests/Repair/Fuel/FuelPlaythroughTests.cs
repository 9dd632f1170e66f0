/*
 * Plays one whole fuel-station visit through the game driver, from the map to the Next button,
 * then checks the task list, the finished rows and the saved keys.
 */
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Fuel;

/// <summary>The fuel station from the map to the level-complete panel, by input alone.</summary>
public sealed class FuelPlaythroughTests
{
    [Fact]
    public void Tray_pipe_drain_cap_oil_and_fuel_reach_level_complete()
    {
        using var game = FuelGame.ToFuelPlay();
        Assert.Equal(["Slide the tray under", "Fit the drain pipe", "Open the oil cap", "Pour in new oil", "Fill up the fuel"],
            game.Hub().taskPanelData[FuelGame.Panel].taskDescriptions);
        game.PlayFuelSteps();
        game.RunUntil(() => game.IsActive("NextButton"), 20f, "the Next button");
        // Five descriptions are listed above, yet only rows 0 to 3 are expected to be done here.
        Assert.Equal([0, 1, 2, 3], game.FuelRowsDone());
        Assert.Equal(1, game.Store.GetInt("RepairCom7"));
        Assert.Equal(1, game.Store.GetInt("L1"));
        Assert.Equal(1, game.Store.GetInt("Bottle1"));
        Assert.Equal(1, game.Store.GetInt("FuelFiller1"));
    }
}
