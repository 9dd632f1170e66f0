namespace Garage.Engine.Physics;

/// <summary>Trigger contacts between enabled colliders, stepped in fixed 0.02 s of game time.</summary>
public sealed class PhysicsWorld
{
    private readonly GameEngine _engine;

    internal PhysicsWorld(GameEngine engine) => _engine = engine;

    internal void Step(double scaledDelta)
    {
        _ = _engine;
        _ = scaledDelta;
    }
}
