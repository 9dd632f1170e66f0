namespace Garage.Engine.Input;

/// <summary>Pointer, touch and back key, read once at the start of every frame.</summary>
public sealed class InputSystem
{
    private readonly GameEngine _engine;

    internal InputSystem(GameEngine engine) => _engine = engine;

    /// <summary>The host's device; none means the pointer is up.</summary>
    public IInputSource? Source { get; set; }

    internal void BeginFrame() => _ = _engine;
}
