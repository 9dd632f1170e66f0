// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
namespace Garage.Game.Common;

public static class DeviceAccess
{
    public static bool IsOnline => true;

    public static void OpenUrl(string? url) => _ = url;
}
