using System.Numerics;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>How one backdrop layer scrolls: units a second, the tag of its marker and where it restarts (world).</summary>
public sealed record LayerScroll(float Rate, string MarkerTag, Vector3 RestartPoint);
