namespace Garage.Engine.Input;

/// <summary>Pointer, touch and back key, read once at the start of every frame.</summary>
public sealed class InputSystem
{
    private readonly GameEngine _engine;

    internal InputSystem(GameEngine engine) => _engine = engine;

    internal void BeginFrame() => _ = _engine;
}
