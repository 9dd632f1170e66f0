using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>
/// A thick circular arc with round caps, from <see cref="StartAngle"/> sweeping <see cref="Sweep"/>
/// degrees counter-clockwise (0 points right); a sweep of 360 or more is a ring.
/// </summary>
public sealed record Arc(Vector2 Center, float Radius, float StartAngle, float Sweep, float Width) : FilledShape;
