namespace Garage.Engine.Audio;

/// <summary>Sources, listener volume and pause, and the record of what played.</summary>
public sealed class AudioSystem : IDisposable
{
    private readonly GameEngine _engine;

    internal AudioSystem(GameEngine engine) => _engine = engine;

    internal void Update() => _ = _engine;

    public void Dispose()
    {
    }
}
