/*
 * Pairs a start point with a direction, kept as given, without normalising.
 */
using System.Numerics;

namespace Garage.Engine.Rendering;

public readonly record struct Ray(Vector3 origin, Vector3 direction);
