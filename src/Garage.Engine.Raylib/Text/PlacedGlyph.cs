namespace Garage.Engine.Raylib.Text;

/// <summary>A character placed in its text box: x from the box's left, y of its line's top from the box's top.</summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Y, Color Color, bool Bold);
