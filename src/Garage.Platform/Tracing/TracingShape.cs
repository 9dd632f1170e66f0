using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Platform.Tracing;

/// <summary>
/// A letter, number or word to trace: strokes (polylines, traced in order from their first point),
/// in shape units with y up, and an optional picture (a car for C).
/// </summary>
public sealed record TracingShape(string Name, IReadOnlyList<Vector2[]> Strokes, Sprite? Picture = null);
