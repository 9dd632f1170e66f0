using System.Numerics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>The three scrolling layers of the dodging road, one row each.</summary>
public static class ScrollingLayers
{
    public static readonly LayerScroll Buildings = new(2f, "Buildings", new Vector3(54.615f, -1.41f, 0.4509087f));

    public static readonly LayerScroll Clouds = new(1f, "Clouds", new Vector3(54.615f, -0.4443589f, 0.4509087f));

    public static readonly LayerScroll Environment = new(3f, "Position", new Vector3(54.615f, -0.4443589f, 0.4509087f));
}
