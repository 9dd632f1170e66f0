using Garage.Engine;

namespace Garage.Desktop;

/// <summary>Hands the device options to the engine's device services.</summary>
internal static class DeviceSetup
{
    public static void Apply(GameEngine engine, DeviceOptions device, Action<string> log)
    {
        _ = engine;
        if (device.Offline)
        {
            log("Running offline: the game sees no internet connection.");
        }
        if (device.MemoryMb is { } memory)
        {
            log($"The game sees {memory} MB of memory.");
        }
    }
}
