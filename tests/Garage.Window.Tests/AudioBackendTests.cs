/*
 * Takes one audio backend through a session that must pass with or without a sound device. The
 * steps depend on their order: open, start a one-shot voice and a looping voice, service the
 * backend until the short clip ends, then pause, resume and stop the loop.
 */
using Garage.Engine.Raylib.Audio;
using Garage.Game.Content.Sound;

namespace Garage.Window.Tests;

public class AudioBackendTests
{
    /// <summary>Holds with or without a sound card: voices end when their clip does, loops run until stopped.</summary>
    [Fact]
    public void Voices_end_with_their_clip_loops_run_until_stopped_and_nothing_fails_without_a_device()
    {
        var log = new List<string>();
        using var audio = new RaylibAudioBackend(log.Add);
        audio.WaitUntilOpen(TimeSpan.FromSeconds(10));
        // Ready and an empty log must go together: a device that did not open has to leave at
        // least one log line.
        Assert.Equal(audio.IsReady, log.Count == 0);

        var click = audio.StartVoice(Sounds.Button(0), 0.5f, loop: false);
        var music = audio.StartVoice(Sounds.Music(0), 0.5f, loop: true);
        audio.PlayOneShot(Sounds.Get("coins"), 1f);
        audio.PlayOneShot(Sounds.Get("coins"), 1f);
        audio.SetMasterVolume(0.8f);
        Assert.True(audio.IsVoicePlaying(music));

        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (audio.IsVoicePlaying(click) && DateTime.UtcNow < deadline)
        {
            audio.Service();
            Thread.Sleep(10);
        }
        Assert.False(audio.IsVoicePlaying(click));
        audio.SetPaused(true);
        Assert.True(audio.IsVoicePlaying(music));
        audio.SetPaused(false);
        audio.StopVoice(music);
        Assert.False(audio.IsVoicePlaying(music));
        // An id that was not handed out here answers false instead of throwing.
        Assert.False(audio.IsVoicePlaying(12345));
    }
}
