using System.Numerics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>The far clouds layer: 1 unit a second, back at its "Clouds" marker.</summary>
public class Position_Clouds : ScrollingLayer
{
    public override float Rate => 1f;

    public override string MarkerTag => "Clouds";

    public override Vector3 RestartPoint => new(54.615f, -0.4443589f, 0.4509087f);
}
