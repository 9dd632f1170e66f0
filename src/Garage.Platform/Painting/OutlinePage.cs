namespace Garage.Platform.Painting;

/// <summary>A colouring page: black outlines that paint never covers and flood fills stop at.</summary>
public sealed record OutlinePage(string Name, IReadOnlyList<OutlineStroke> Strokes);
