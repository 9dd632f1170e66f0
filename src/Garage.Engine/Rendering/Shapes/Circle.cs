/*
 * Describes a disc; fill, outline and softness come from FilledShape.
 */
using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

public sealed record Circle(Vector2 Center, float Radius) : FilledShape;
