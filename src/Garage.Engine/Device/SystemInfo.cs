namespace Garage.Engine.Device;

/// <summary>The device's memory size and its (per-install, random) identifier.</summary>
public static class SystemInfo
{
    /// <summary>Memory size in MB.</summary>
    public static int systemMemorySize => GameEngine.Current.Device.MemoryMb;

    /// <summary>A random id of this install (not a hardware id).</summary>
    public static string deviceUniqueIdentifier => GameEngine.Current.Device.InstallId;
}
