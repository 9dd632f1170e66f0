namespace Garage.Engine.Physics;

/// <summary>
/// Base of the 3D trigger colliders. While enabled on an active object the collider takes part in
/// trigger contacts and camera-ray hit-tests; switching it off ends its contacts at once.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; } = true;

    internal bool IsRegistered { get; set; }

    /// <summary>The world box as the physics step last measured it.</summary>
    internal Bounds StepBounds { get; set; }

    /// <summary>The world box of the collider as it stands now.</summary>
    public abstract Bounds bounds { get; }

    internal override void EngineEnable() => GameEngine.Current.Physics.Register(this);

    internal override void EngineDisable() => GameEngine.Current.Physics.Unregister(this);

    internal override void CopiedFrom(Component template) => IsRegistered = false;
}
