using System.Numerics;

namespace Garage.Engine.Input;

/// <summary>
/// What the host's input device says at the start of a frame: the pointer in design pixels (1920×1080,
/// origin bottom-left, y up), whether the primary button (or finger) is down, and whether the back key
/// is down. The engine derives the press and release edges itself.
/// </summary>
public readonly record struct PointerSample(Vector2 Position, bool Down, bool BackPressed);
