namespace Garage.Engine.Tweens;

/// <summary>Runs tweens in game or real time.</summary>
public sealed class TweenSystem
{
    private readonly GameEngine _engine;

    internal TweenSystem(GameEngine engine) => _engine = engine;

    internal void Advance() => _ = _engine;
}
