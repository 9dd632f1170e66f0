namespace Garage.Game.MiniGames.Dodging;

/// <summary>The roadside layer (trees and lamps).</summary>
public class Position_Environment : ScrollingLayer
{
    public override LayerScroll Scroll => ScrollingLayers.Environment;
}
