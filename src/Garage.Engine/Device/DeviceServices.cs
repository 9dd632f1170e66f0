namespace Garage.Engine.Device;

/// <summary>Reachability, memory size, install id, links, vibration, sleep, frame rate and quit.</summary>
public sealed class DeviceServices
{
    private readonly GameEngine _engine;

    internal DeviceServices(GameEngine engine) => _engine = engine;

    public void Quit() => _engine.RequestQuit();
}
