using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>The installed-app check: an app counts as installed exactly when its launch intent comes back.</summary>
public static class InstalledApps
{
    public static bool IsInstalled(string? packageId)
    {
        if (string.IsNullOrEmpty(packageId))
        {
            return false;
        }
        try
        {
            return PlatformServices.Current.Android.GetLaunchIntentForPackage(packageId) != null;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
