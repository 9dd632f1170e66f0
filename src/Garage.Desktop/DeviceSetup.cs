using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Desktop;

/// <summary>Hands the device options to the engine's device services.</summary>
internal static class DeviceSetup
{
    public static void Apply(GameEngine engine, DeviceOptions device, Action<string> log)
    {
        if (device.Offline)
        {
            engine.Device.ReachabilityOverride = NetworkReachability.NotReachable;
            log("Running offline: the game sees no internet connection.");
        }
        if (device.MemoryMb is { } memory)
        {
            engine.Device.MemoryMbOverride = memory;
            log($"The game sees {memory} MB of memory.");
        }
    }
}
