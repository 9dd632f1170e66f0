namespace Garage.Engine.Audio;

/// <summary>What everything is heard through: a master volume and a pause.</summary>
public static class AudioListener
{
    /// <summary>Master volume, clamped to 0..1.</summary>
    public static float volume
    {
        get => GameEngine.Current.Audio.ListenerVolume;
        set => GameEngine.Current.Audio.ListenerVolume = value;
    }

    /// <summary>Pauses every sound; sounds started while paused wait and start when the pause ends.</summary>
    public static bool pause
    {
        get => GameEngine.Current.Audio.Paused;
        set => GameEngine.Current.Audio.Paused = value;
    }
}
