namespace Garage.Engine.Rendering;

/// <summary>A stretch of text in one colour and weight (rich-text tags already applied).</summary>
public readonly record struct TextRun(string Text, Color Color, bool Bold);
