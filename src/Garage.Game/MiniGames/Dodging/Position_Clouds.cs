namespace Garage.Game.MiniGames.Dodging;

/// <summary>The far clouds layer.</summary>
public class Position_Clouds : ScrollingLayer
{
    public override LayerScroll Scroll => ScrollingLayers.Clouds;
}
