namespace Garage.Engine.Physics;

/// <summary>Base of the 2D trigger colliders (box, circle, capsule, polygon).</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger { get; set; } = true;
}
