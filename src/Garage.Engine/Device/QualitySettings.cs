namespace Garage.Engine.Device;

/// <summary>Vertical sync the game asks the window for.</summary>
public static class QualitySettings
{
    public static int vSyncCount
    {
        get => GameEngine.Current.Device.VSyncCount;
        set => GameEngine.Current.Device.VSyncCount = value;
    }
}
