using Garage.Engine;
using Garage.Engine.Audio;

namespace Garage.Game.Common;

/// <summary>Switches the audio source on an object on or off (an enabled source plays, a disabled one stops).</summary>
public static class AudioSourceSwitch
{
    public static void SetEnabled(GameObject? target, bool on)
    {
        if (target?.GetComponent<AudioSource>() is { } source)
        {
            source.enabled = on;
        }
    }

    /// <summary>Stops the audio source on an object.</summary>
    public static void Stop(GameObject? target) => target?.GetComponent<AudioSource>()?.Stop();
}
