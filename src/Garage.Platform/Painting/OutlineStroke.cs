using System.Numerics;

namespace Garage.Platform.Painting;

/// <summary>One line of a colouring page: points in page pixels (y up from the bottom), drawn this thick.</summary>
public sealed record OutlineStroke(Vector2[] Points, float Width, bool Closed = false);
