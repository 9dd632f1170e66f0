using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// A 3D box of <see cref="size"/> around <see cref="center"/> (local units), kept axis-aligned in the
/// world: it follows the object's position and scale but not its rotation.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }

    public Vector3 size { get; set; } = Vector3.One;

    public override Bounds bounds =>
        new(transform.TransformPoint(center), Vector3.Abs(size * transform.lossyScale));
}
