namespace Garage.Engine.Device;

/// <summary>The app: network reachability, links, frame rate and quitting.</summary>
public static class Application
{
    private static DeviceServices Device => GameEngine.Current.Device;

    public static NetworkReachability internetReachability => Device.Reachability;

    /// <summary>Opens an absolute http or https address in the browser; anything else is refused.</summary>
    public static void OpenURL(string url) => Device.OpenLink(url);

    /// <summary>As <see cref="OpenURL"/>, telling whether the link was handed to the browser.</summary>
    public static bool TryOpenURL(string url) => Device.OpenLink(url);

    public static void Quit() => Device.Quit();

    public static int targetFrameRate
    {
        get => Device.TargetFrameRate;
        set => Device.TargetFrameRate = value;
    }
}
