/*
 * Connects the engine's device services to the desktop, with one OsProbe answering for both
 * network and memory. The options come last and set overrides beside the probes, logging each one;
 * without options the overrides are left untouched.
 */
using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Desktop;

/// <summary>Gives the engine's device services the desktop's probes, link opener and install id, then the device options.</summary>
internal static class DeviceSetup
{
    public static void Apply(GameEngine engine, string dataDirectory, DeviceOptions device, Action<string> log)
    {
        var probe = new OsProbe();
        engine.Device.NetworkProbe = probe;
        engine.Device.MemoryProbe = probe;
        engine.Device.InstallIdStore = new InstallIdFile(dataDirectory, engine.Log);
        engine.Device.LinkOpener = new DesktopLinkOpener(engine.Log);
        if (device.Offline)
        {
            engine.Device.ReachabilityOverride = NetworkReachability.NotReachable;
            log("Running offline: the game sees no internet connection.");
        }
        // Only null means no override; any number given, even 0, is passed on.
        if (device.MemoryMb is { } memory)
        {
            engine.Device.MemoryMbOverride = memory;
            log($"The game sees {memory} MB of memory.");
        }
    }
}
