namespace Garage.Engine.Device;

/// <summary>Screen settings of the device.</summary>
public static partial class Screen
{
    /// <summary>Seconds before the screen dims, or a <see cref="SleepTimeout"/> value; kept, not acted on.</summary>
    public static int sleepTimeout
    {
        get => GameEngine.Current.Device.SleepTimeout;
        set => GameEngine.Current.Device.SleepTimeout = value;
    }
}
