using Garage.Game.Repair;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Electrician;

/// <summary>Opens the electrician from the map and plays it through the game kit's electrician route.</summary>
internal static class ElectricianGame
{
    public const int Panel = ElectricianPlay.Panel;

    public static GameDriver ToElectricianPlay(params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.Start(RepairGame.AllOpen(saved));
        game.EnterShop(RepairStations.Electrician);
        game.ToPlay();
        return game;
    }

    /// <summary>Into play with the wiring panel open.</summary>
    public static GameDriver ToWiringPanel(params (string Key, object Value)[] saved)
    {
        var game = ToElectricianPlay(saved);
        game.Scan();
        return game;
    }

    /// <summary>Into play with the panel done and the screwdriver picked.</summary>
    public static GameDriver ToScrews(params (string Key, object Value)[] saved)
    {
        var game = ToWiringPanel(saved);
        foreach (var wire in ElectricianPlay.Wires)
        {
            game.ConnectWire(wire);
        }
        game.ChooseFirstElectricianItem(0);
        return game;
    }
}
