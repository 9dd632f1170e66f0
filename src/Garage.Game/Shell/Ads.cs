using Garage.Engine;
using Garage.Game.Common;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>A promo card: a play button when its app is installed, a try button (store page) otherwise.</summary>
public class Ads : Behaviour
{
    public GameObject? Play;
    public GameObject? Try;
    public string PackageName = "";
    public string Link = "";
    public string referenceLink = "";

    protected override void Start()
    {
        var installed = InstalledApps.IsInstalled(PackageName);
        Play?.SetActive(installed);
        Try?.SetActive(!installed);
    }

    public void Play_Button() => DeviceAccess.OpenUrl(Link + referenceLink);

    /// <summary>Launches an installed app by its package id; nothing happens for one that is not installed.</summary>
    public void StartPackage(string package)
    {
        try
        {
            var android = PlatformServices.Current.Android;
            if (android.GetLaunchIntentForPackage(package) is { } intent)
            {
                android.StartActivity(intent);
            }
        }
        catch (Exception error)
        {
            Debug.Log($"App launch failed: {error.Message}");
        }
    }
}
