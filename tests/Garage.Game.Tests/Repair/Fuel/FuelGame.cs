using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Fuel;

/// <summary>Opens the fuel station from the map and plays it through the game kit's fuel route.</summary>
internal static class FuelGame
{
    public const int Panel = FuelStationPlay.Panel;

    public static GameDriver ToFuelPlay(params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(saved));
        game.EnterShop(RepairStations.Fuel);
        game.ToPlay();
        return game;
    }

    /// <summary>The fuel station played by input up to the nozzle out beside the car's filler.</summary>
    public static GameDriver ToFiller(params (string Key, object Value)[] saved)
    {
        var game = ToFuelPlay(saved);
        game.FitTrayAndPipe();
        game.OpenCapAndPourOil();
        game.ChooseFirstFuelItem(1);
        game.RunUntil(() => game.IsShownNamed("FuelFillerTransform"), 3f, "the nozzle");
        game.RunFor(0.3f);
        return game;
    }

    public static bool IsFuelRowDone(this GameDriver game, int row) =>
        game.Hub().taskPanelData[Panel].tasksTick[row]!.GetComponent<Image>()!.color == Color.green;

    public static int[] FuelRowsDone(this GameDriver game) => [.. Enumerable.Range(0, 5).Where(game.IsFuelRowDone)];
}
