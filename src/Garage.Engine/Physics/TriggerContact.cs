namespace Garage.Engine.Physics;

/// <summary>
/// Two overlapping colliders, the earlier-created first. Each side remembers whether it was told of
/// the enter, so an early end tells exactly the sides that knew.
/// </summary>
internal struct TriggerContact<TCollider>(TCollider first, TCollider second)
    where TCollider : Behaviour
{
    public readonly TCollider First = first;
    public readonly TCollider Second = second;
    public bool FirstEntered;
    public bool SecondEntered;
    public bool Ended;

    public readonly bool IsNew => !FirstEntered && !SecondEntered;

    public readonly bool Involves(TCollider collider) => ReferenceEquals(First, collider) || ReferenceEquals(Second, collider);
}
