using System.Numerics;

namespace Garage.Engine.Input;

/// <summary>One finger on the screen, in design pixels. The primary pointer is finger 0.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
