using Garage.Engine.Device;

namespace Garage.Game.Common;

/// <summary>The device facts and calls the shell needs, in one place.</summary>
public static class DeviceAccess
{
    /// <summary>True when the device reports any network reachability.</summary>
    public static bool IsOnline => Application.internetReachability != NetworkReachability.NotReachable;

    /// <summary>The device's memory size in MB.</summary>
    public static int SystemMemoryMb => SystemInfo.systemMemorySize;

    /// <summary>The per-install random id (never a hardware id).</summary>
    public static string InstallId => SystemInfo.deviceUniqueIdentifier;

    /// <summary>
    /// Opens a link through the engine's safe opener (absolute http and https only); when it cannot
    /// be opened the player gets a short note instead of nothing.
    /// </summary>
    public static void OpenUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url) && !Application.TryOpenURL(url))
        {
            LinkNote.Show();
        }
    }

    /// <summary>Keeps the screen from sleeping.</summary>
    public static void KeepScreenOn() => Screen.sleepTimeout = SleepTimeout.NeverSleep;

    /// <summary>Vertical sync off and 60 frames per second.</summary>
    public static void SetFramePacing()
    {
        QualitySettings.vSyncCount = 0;
        Application.targetFrameRate = 60;
    }
}
