using System.Numerics;

namespace Garage.Engine.Input;

/// <summary>The pointer as this frame sees it: position and the press edges.</summary>
public readonly record struct PointerFrame(Vector2 Position, Vector2 Delta, bool Pressed, bool Held, bool Released);
