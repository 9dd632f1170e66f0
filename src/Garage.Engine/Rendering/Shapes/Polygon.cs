using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>
/// A closed polygon (even-odd inside). <see cref="Inflate"/> grows it outward by that many pixels
/// with rounded corners, which turns sharp outlines into soft ones.
/// </summary>
public sealed record Polygon(IReadOnlyList<Vector2> Points) : FilledShape
{
    public float Inflate { get; init; }
}
