namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's UI rectangle value until the UI lands.</summary>
public readonly record struct Rect(float x, float y, float width, float height);
