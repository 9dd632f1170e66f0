namespace Garage.Engine.Physics;

/// <summary>Base of the 3D trigger colliders.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; } = true;
}
