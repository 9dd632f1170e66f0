using System.Numerics;

namespace Garage.Engine.Rendering.Shapes;

/// <summary>
/// Shapes drawn together through one placement: scaled by <see cref="Scale"/> and turned by
/// <see cref="Rotation"/> about <see cref="Pivot"/>, then moved by <see cref="Offset"/>. Groups nest.
/// </summary>
public sealed record ShapeGroup(IReadOnlyList<VectorShape> Shapes) : VectorShape
{
    public Vector2 Offset { get; init; }

    public float Rotation { get; init; }

    public Vector2 Pivot { get; init; }

    /// <summary>Uniform scale.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>Mirrors left to right about the pivot.</summary>
    public bool MirrorX { get; init; }

    /// <summary>Local to drawing: pivot-relative scale and mirror, rotation, then back to the pivot and the offset.</summary>
    public Matrix3x2 LocalToParent =>
        Matrix3x2.CreateTranslation(-Pivot)
        * Matrix3x2.CreateScale(MirrorX ? -Scale : Scale, Scale)
        * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(Pivot + Offset);
}
