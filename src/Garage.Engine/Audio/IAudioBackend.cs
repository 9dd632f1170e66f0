namespace Garage.Engine.Audio;

/// <summary>Plays sound for real (the window host); headless runs have none and only record.</summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Fire-and-forget; overlapping one-shots of one clip all play.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Starts a voice (a source's clip, looping or not) and returns its handle.</summary>
    int StartVoice(AudioClip clip, float volume, bool loop);

    void StopVoice(int voice);

    void SetVoiceVolume(int voice, float volume);

    bool IsVoicePlaying(int voice);

    /// <summary>Listener volume, 0..1.</summary>
    void SetMasterVolume(float volume);

    void SetPaused(bool paused);

    /// <summary>Called every frame to keep music streams fed.</summary>
    void Service();
}
