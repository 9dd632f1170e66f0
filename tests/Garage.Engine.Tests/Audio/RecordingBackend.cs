/*
 * Turns backend commands into text lines in Calls, in the order they arrive, so that a test can
 * compare a whole exchange at once.
 */
using Garage.Engine.Audio;

namespace Garage.Engine.Tests.Audio;

/// <summary>An audio backend that writes down what it is asked to do.</summary>
public sealed class RecordingBackend : IAudioBackend
{
    private int _voices;

    public List<string> Calls { get; } = [];

    public void PlayOneShot(AudioClip clip, float volume) => Calls.Add($"oneshot {clip.name} {volume}");

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        Calls.Add($"start {clip.name} {volume} {loop}");
        // Counting up before returning makes the first voice 1, and numbers are not reused after
        // StopVoice.
        return ++_voices;
    }

    public void StopVoice(int voice) => Calls.Add($"stop {voice}");

    public void SetVoiceVolume(int voice, float volume) => Calls.Add($"volume {voice} {volume}");

    /// <summary>
    /// Voices never end by themselves here, and the query leaves no line in Calls.
    /// </summary>
    public bool IsVoicePlaying(int voice) => true;

    public void SetMasterVolume(float volume) => Calls.Add($"master {volume}");

    public void SetPaused(bool paused) => Calls.Add($"paused {paused}");

    public void Service() => Calls.Add("service");

    public void Dispose()
    {
    }
}
