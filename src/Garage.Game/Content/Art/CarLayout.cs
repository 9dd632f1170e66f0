using System.Numerics;

namespace Garage.Game.Content.Art;

/// <summary>
/// Where a car's separate parts sit on its body: offsets in pixels from the body's centre (y up),
/// so a scene can place wheels and door as their own objects.
/// </summary>
public sealed record CarLayout(string Body, string Wheel, string Door, Vector2 RearWheelOffset, Vector2 FrontWheelOffset, Vector2 DoorOffset);
