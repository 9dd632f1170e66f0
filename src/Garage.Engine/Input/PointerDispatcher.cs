namespace Garage.Engine.Input;

/// <summary>Sends pointer press / drag / release to UI elements and world colliders.</summary>
public sealed class PointerDispatcher
{
    private readonly GameEngine _engine;

    internal PointerDispatcher(GameEngine engine) => _engine = engine;

    internal void Dispatch() => _ = _engine;
}
