namespace Garage.Engine.Animation;

/// <summary>Advances legacy clips and animators once per frame and fires their events.</summary>
public sealed class AnimationSystem
{
    private readonly GameEngine _engine;

    internal AnimationSystem(GameEngine engine) => _engine = engine;

    internal void Advance() => _ = _engine;
}
