using System.Numerics;

namespace Garage.Engine.Input;

/// <summary>What the host's input device says at the start of a frame, in design pixels (y up).</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down, bool BackPressed);
