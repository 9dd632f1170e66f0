/*
 * Scrolls left at 2 units a second until it touches a collider tagged "Buildings".
 */
namespace Garage.Game.MiniGames.Dodging;

/// <summary>The buildings layer.</summary>
public class Position_Buildings2 : ScrollingLayer
{
    public override LayerScroll Scroll => ScrollingLayers.Buildings;
}
