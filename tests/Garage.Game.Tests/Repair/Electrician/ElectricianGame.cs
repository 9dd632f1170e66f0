using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Electrician;

/// <summary>Opens the electrician from the map and plays it through the game kit's electrician route.</summary>
internal static class ElectricianGame
{
    public const int Panel = ElectricianPlay.Panel;

    public static GameDriver ToElectricianPlay(params (string Key, object Value)[] saved) => ToElectricianPlay(null, saved);

    /// <summary>Into play; <paramref name="beforeEntry"/> runs on the map, before the shop is entered.</summary>
    public static GameDriver ToElectricianPlay(Action? beforeEntry, params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(saved));
        beforeEntry?.Invoke();
        game.EnterShop(RepairStations.Electrician);
        game.ToPlay();
        return game;
    }

    /// <summary>Into play with the wiring panel open.</summary>
    public static GameDriver ToWiringPanel(params (string Key, object Value)[] saved) => ToWiringPanel(null, saved);

    public static GameDriver ToWiringPanel(Action? beforeEntry, params (string Key, object Value)[] saved)
    {
        var game = ToElectricianPlay(beforeEntry, saved);
        game.Scan();
        return game;
    }

    /// <summary>Into play with the panel done and the screwdriver picked.</summary>
    public static GameDriver ToScrews(Action? beforeEntry = null)
    {
        var game = ToWiringPanel(beforeEntry);
        foreach (var wire in ElectricianPlay.Wires)
        {
            game.ConnectWire(wire);
        }
        game.ChooseFirstElectricianItem(0);
        return game;
    }

    /// <summary>A row's tick: waiting (hidden), current (white) or done (green).</summary>
    public static string RowState(this GameDriver game, int row)
    {
        var tick = game.Hub().taskPanelData[Panel].tasksTick[row]!;
        return !tick.activeSelf ? "waiting" : tick.GetComponent<Garage.Engine.UI.Image>()!.color == Garage.Engine.Color.green ? "done" : "current";
    }

    public static string[] RowStates(this GameDriver game) => [.. Enumerable.Range(0, 4).Select(game.RowState)];

    public static bool IsTaskListShown(this GameDriver game) => game.Hub().taskPanelData[Panel].taskPanelData!.activeSelf;
}
