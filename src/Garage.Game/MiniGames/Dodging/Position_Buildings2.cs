using System.Numerics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>The buildings layer: 2 units a second, back at its "Buildings" marker.</summary>
public class Position_Buildings2 : ScrollingLayer
{
    public override float Rate => 2f;

    public override string MarkerTag => "Buildings";

    public override Vector3 RestartPoint => new(54.615f, -1.41f, 0.4509087f);
}
