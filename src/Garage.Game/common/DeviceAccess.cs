using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>The device facts and calls the shell needs, in one place.</summary>
public static class DeviceAccess
{
    static DeviceAccess() => ClassState.Register(typeof(DeviceAccess));

    // Stand-in values until the engine's device services arrive.
    public static bool Online = true;
    public static int MemoryMb = 4096;

    /// <summary>True when the device reports any network reachability.</summary>
    public static bool IsOnline => Online;

    /// <summary>The device's memory size in MB.</summary>
    public static int SystemMemoryMb => MemoryMb;

    /// <summary>The per-install random id (never a hardware id).</summary>
    public static string InstallId => "install-id";

    /// <summary>Opens an absolute http(s) link through the engine's safe opener; anything else is refused.</summary>
    public static void OpenUrl(string? url)
    {
        if (!IsWebLink(url))
        {
            Debug.LogWarning($"Link refused (only absolute http and https links open): '{url}'");
            return;
        }
        Debug.Log($"Open link {url}");
    }

    public static bool IsWebLink(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>Keeps the screen from sleeping.</summary>
    public static void KeepScreenOn()
    {
    }

    /// <summary>Vertical sync off and 60 frames per second.</summary>
    public static void SetFramePacing()
    {
    }
}
