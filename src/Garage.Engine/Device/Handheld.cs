namespace Garage.Engine.Device;

/// <summary>The handheld device's vibration, shown on the desktop as a short screen shake.</summary>
public static class Handheld
{
    public static void Vibrate() => GameEngine.Current.Device.Vibrate();
}
