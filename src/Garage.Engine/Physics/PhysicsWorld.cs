namespace Garage.Engine.Physics;

/// <summary>
/// Trigger contacts between enabled colliders, stepped in fixed 0.02 s of game time: the frame's
/// scaled time is accumulated and at most five steps run per frame (the rest is dropped), so time
/// scale 0 runs none. Each step runs the 2D world, then the 3D world.
/// </summary>
public sealed class PhysicsWorld
{
    public const double StepSeconds = 0.02;
    public const int MaxStepsPerFrame = 5;

    private const double Tolerance = 1e-9;

    private readonly TriggerWorld2D _world2D;
    private readonly TriggerWorld3D _world3D;
    private double _accumulated;

    internal PhysicsWorld(GameEngine engine)
    {
        _world2D = new TriggerWorld2D(engine);
        _world3D = new TriggerWorld3D(engine);
    }

    /// <summary>Steps run since the engine started.</summary>
    public long StepCount { get; private set; }

    public int StepsLastFrame { get; private set; }

    /// <summary>2D colliders taking part now (enabled, on active objects).</summary>
    public IReadOnlyList<Collider2D> Colliders2D => _world2D.Registered;

    public IReadOnlyList<Collider> Colliders3D => _world3D.Registered;

    public int ContactCount => _world2D.ContactCount + _world3D.ContactCount;

    /// <summary>True while the two colliders are in contact (as of the last step).</summary>
    public bool AreTouching(Collider2D a, Collider2D b) => _world2D.AreTouching(a, b);

    public bool AreTouching(Collider a, Collider b) => _world3D.AreTouching(a, b);

    internal void Step(double scaledDelta)
    {
        if (scaledDelta > 0)
        {
            _accumulated += scaledDelta;
        }
        var steps = 0;
        while (_accumulated >= StepSeconds - Tolerance && steps < MaxStepsPerFrame)
        {
            _accumulated = Math.Max(0, _accumulated - StepSeconds);
            steps++;
            StepCount++;
            _world2D.Step();
            _world3D.Step();
        }
        if (_accumulated >= StepSeconds - Tolerance)
        {
            _accumulated %= StepSeconds;
        }
        StepsLastFrame = steps;
    }

    internal void Register(Collider2D collider)
    {
        if (!collider.IsRegistered)
        {
            collider.IsRegistered = true;
            _world2D.Add(collider);
        }
    }

    internal void Unregister(Collider2D collider)
    {
        if (collider.IsRegistered)
        {
            collider.IsRegistered = false;
            _world2D.Remove(collider);
        }
    }

    internal void Register(Collider collider)
    {
        if (!collider.IsRegistered)
        {
            collider.IsRegistered = true;
            _world3D.Add(collider);
        }
    }

    internal void Unregister(Collider collider)
    {
        if (collider.IsRegistered)
        {
            collider.IsRegistered = false;
            _world3D.Remove(collider);
        }
    }
}
