using System.Numerics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>The roadside layer (trees and lamps): 3 units a second, back at its "Position" marker.</summary>
public class Position_Environment : ScrollingLayer
{
    public override float Rate => 3f;

    public override string MarkerTag => "Position";

    public override Vector3 RestartPoint => new(54.615f, -0.4443589f, 0.4509087f);
}
