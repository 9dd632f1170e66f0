using System.Numerics;

namespace Garage.Engine.Physics;

/// <summary>
/// Base of the 2D trigger colliders (box, circle, capsule, polygon). The shape follows the object's
/// world position, z rotation and scale. While enabled on an active object the collider takes part in
/// trigger contacts and pointer hit-tests; switching it off ends its contacts at once.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private WorldShape2D _shape = new();

    public bool isTrigger { get; set; } = true;

    /// <summary>Shift of the shape from the object's origin, in local units.</summary>
    public Vector2 offset { get; set; }

    /// <summary>True while the collider is enabled on an active object and known to the physics world.</summary>
    internal bool IsRegistered { get; set; }

    /// <summary>The world box around the shape as it stands now.</summary>
    public Bounds bounds
    {
        get
        {
            var shape = RefreshShape();
            var z = transform.position.Z;
            return Bounds.FromMinMax(new Vector3(shape.Min, z), new Vector3(shape.Max, z));
        }
    }

    /// <summary>True when the world point lies inside or on the shape (always false while the collider is off).</summary>
    public bool OverlapPoint(Vector2 point) => IsRegistered && ShapeMath2D.Contains(RefreshShape(), point);

    /// <summary>The shape as last rebuilt (by the physics step or a query).</summary>
    internal WorldShape2D Shape => _shape;

    internal WorldShape2D RefreshShape()
    {
        BuildWorldShape(_shape, WorldMatrix2D.Of(transform));
        return _shape;
    }

    private protected abstract void BuildWorldShape(WorldShape2D shape, in Matrix3x2 toWorld);

    internal override void EngineEnable() => GameEngine.Current.Physics.Register(this);

    internal override void EngineDisable() => GameEngine.Current.Physics.Unregister(this);

    internal override void CopiedFrom(Component template)
    {
        _shape = new WorldShape2D();
        IsRegistered = false;
    }
}
