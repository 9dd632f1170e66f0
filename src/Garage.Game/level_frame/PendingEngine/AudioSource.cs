// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using System.Numerics;

namespace Garage.Engine.Audio;

public class AudioSource : Behaviour
{
    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public bool isPlaying { get; private set; }

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        _ = oneShot;
        _ = volumeScale;
    }

    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        _ = clip;
        _ = position;
        _ = volume;
    }
}
