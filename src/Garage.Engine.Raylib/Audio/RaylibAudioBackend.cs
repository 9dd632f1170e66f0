/*
 * Plays clips through raylib, or keeps time for them silently while no device is open. The
 * constructor starts the opening on a worker; Settle, called when playing, starting, servicing and
 * disposing, picks up the result once and moves waiting loops onto streams. One-shots borrow
 * aliases from their clip's ClipVoices, while a started voice has an id and owns its alias or
 * stream until StopVoice, Service or Dispose releases it. Service must run regularly, because it
 * feeds the streams and removes voices that have ended.
 */
using System.Diagnostics;
using Garage.Engine.Audio;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Audio;

/// <summary>
/// Sound through raylib: each clip becomes one raylib sound (made the first time it plays) with a
/// few aliases so one-shots overlap; voices that loop are streams fed every frame in
/// <see cref="Service"/>. The device opens on a worker thread so the window does not wait for it
/// (probing a machine without sound takes a good part of a second); looping voices started
/// meanwhile begin to sound once it is open. Without an audio device (CI, a server) everything
/// runs silently and voices still end when their clip would have.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private const int AliasesPerClip = 6;

    private readonly Dictionary<AudioClip, ClipVoices> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = [];
    private readonly List<int> _finished = [];
    private readonly PcmCache _pcm = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Task<bool> _opening;
    private readonly Action<string>? _log;
    private int _nextVoice = 1;
    private bool _paused;
    private bool _settled;
    private float _masterVolume = 1f;

    public RaylibAudioBackend(Action<string>? log = null)
    {
        _log = log;
        _opening = Task.Run(Open);
    }

    /// <summary>True once the device is open and sound really plays.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Waits until the device has opened or failed (tests and benches).</summary>
    public bool WaitUntilOpen(TimeSpan timeout)
    {
        // On a timeout Settle finds the task unfinished and changes nothing, so this returns false
        // and a later call can still pick up the device.
        _opening.Wait(timeout);
        Settle();
        return IsReady;
    }

    private static bool Open()
    {
        try
        {
            InitAudioDevice();
            return IsAudioDeviceReady();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing native library or entry point counts as having no device.
            return false;
        }
    }

    /// <summary>Once the worker has finished: note the outcome and give waiting loops their streams.</summary>
    private void Settle()
    {
        // Never blocks: until the worker is done this returns at once, so reading Result below
        // does not wait.
        if (_settled || !_opening.IsCompleted)
        {
            return;
        }
        _settled = true;
        IsReady = _opening.Result;
        if (!IsReady)
        {
            _log?.Invoke("No audio device could be opened; the game runs without sound.");
            return;
        }
        // A master volume set before the device opened was only stored, so it is applied now.
        Raylib_cs.Raylib.SetMasterVolume(_masterVolume);
        // The keys are copied because entries are replaced during the walk. Voices that play once
        // are left alone and stay silent until their SilentEnd.
        foreach (var id in _voices.Keys.ToList())
        {
            var waiting = _voices[id];
            if (waiting.Loop && waiting.Clip != null)
            {
                var voice = new Voice { Loop = true, Clip = waiting.Clip, Stream = new LoopingStream(_pcm.Of(waiting.Clip), waiting.Clip.frequency, waiting.Volume) };
                // The stream starts playing in its constructor, so a pause already in force must
                // be applied to it.
                if (_paused)
                {
                    Pause(voice);
                }
                _voices[id] = voice;
            }
        }
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        Settle();
        if (!IsReady)
        {
            // One-shots asked for before the device is open are dropped, not queued.
            return;
        }
        var sound = Voices(clip).Free();
        SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        PlaySound(sound);
    }

    public int StartVoice(AudioClip clip, float volume, bool loop)
    {
        Settle();
        var id = _nextVoice++;
        volume = Math.Clamp(volume, 0f, 1f);
        Voice voice;
        if (!IsReady)
        {
            // Clip and volume are kept so that Settle can build the stream of a loop later. With a
            // clip length of 1.5, a voice started at 10 s ends at 11.5 s.
            voice = new Voice { Loop = loop, Clip = clip, Volume = volume, SilentEnd = Now + clip.length };
        }
        else if (loop)
        {
            voice = new Voice { Loop = true, Clip = clip, Volume = volume, Stream = new LoopingStream(_pcm.Of(clip), clip.frequency, volume) };
        }
        else
        {
            // The voice gets an alias outside the ClipVoices pool, so one-shots cannot take it
            // over and Release can unload it.
            var sound = LoadSoundAlias(Voices(clip).Main);
            SetSoundVolume(sound, volume);
            PlaySound(sound);
            voice = new Voice { Sound = sound };
        }
        // A voice started during a pause is registered but held until SetPaused(false) resumes it.
        if (_paused)
        {
            Pause(voice);
        }
        _voices[id] = voice;
        return id;
    }

    public void StopVoice(int voice)
    {
        // Unknown or already finished ids are ignored, and removing the entry first means a voice
        // is released only once.
        if (_voices.Remove(voice, out var stopped))
        {
            Release(stopped);
        }
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var target))
        {
            return;
        }
        volume = Math.Clamp(volume, 0f, 1f);
        // For a loop still waiting for the device, this stored value is the volume Settle gives
        // its stream.
        target.Volume = volume;
        if (target.Sound is { } sound)
        {
            SetSoundVolume(sound, volume);
        }
        else if (target.Stream is { } stream)
        {
            SetAudioStreamVolume(stream.Stream, volume);
        }
    }

    public bool IsVoicePlaying(int voice) => _voices.TryGetValue(voice, out var target) && IsAlive(target);

    public void SetMasterVolume(float volume)
    {
        _masterVolume = Math.Clamp(volume, 0f, 1f);
        if (IsReady)
        {
            Raylib_cs.Raylib.SetMasterVolume(_masterVolume);
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused == _paused)
        {
            return;
        }
        _paused = paused;
        foreach (var voice in _voices.Values)
        {
            if (paused)
            {
                Pause(voice);
            }
            else
            {
                Resume(voice);
            }
        }
        // One-shots have no entry in _voices, so their aliases are paused and resumed through
        // their clips.
        foreach (var clip in _clips.Values)
        {
            clip.SetPaused(paused);
        }
    }

    public void Service()
    {
        Settle();
        _finished.Clear();
        foreach (var (id, voice) in _voices)
        {
            voice.Stream?.Feed();
            if (!IsAlive(voice))
            {
                _finished.Add(id);
            }
        }
        // Ended voices are removed after the walk, since StopVoice changes the dictionary being
        // enumerated.
        foreach (var id in _finished)
        {
            StopVoice(id);
        }
    }

    private double Now => _clock.Elapsed.TotalSeconds;

    private bool IsAlive(Voice voice)
    {
        // Loops end only by being stopped. Paused voices count as alive because raylib reports a
        // paused sound as not playing, and Service would otherwise release it.
        if (voice.Loop || voice.Paused)
        {
            return true;
        }
        return voice.Sound is { } sound ? IsSoundPlaying(sound) : Now < voice.SilentEnd;
    }

    private static void Pause(Voice voice)
    {
        voice.Paused = true;
        if (voice.Sound is { } sound)
        {
            PauseSound(sound);
        }
        else if (voice.Stream is { } stream)
        {
            PauseAudioStream(stream.Stream);
        }
    }

    private static void Resume(Voice voice)
    {
        voice.Paused = false;
        if (voice.Sound is { } sound)
        {
            ResumeSound(sound);
        }
        else if (voice.Stream is { } stream)
        {
            ResumeAudioStream(stream.Stream);
        }
    }

    private static void Release(Voice voice)
    {
        if (voice.Sound is { } sound)
        {
            StopSound(sound);
            // The alias shares its sample data with the clip's main sound, which stays loaded
            // under ClipVoices.
            UnloadSoundAlias(sound);
        }
        voice.Stream?.Dispose();
    }

    private ClipVoices Voices(AudioClip clip)
    {
        if (!_clips.TryGetValue(clip, out var voices))
        {
            // Loading needs an open device, so callers check IsReady first.
            voices = new ClipVoices(LoadSound(clip), AliasesPerClip);
            _clips[clip] = voices;
        }
        return voices;
    }

    private Sound LoadSound(AudioClip clip)
    {
        var pcm = _pcm.Of(clip);
        // Pinning keeps the array in place while raylib reads it through the raw pointer.
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        // The worker must finish first, so that Settle can set IsReady, which decides below
        // whether there is a device to close.
        _opening.Wait();
        Settle();
        // Order matters: voice aliases go before the main sounds whose samples they share, and the
        // device closes last.
        foreach (var voice in _voices.Values)
        {
            Release(voice);
        }
        _voices.Clear();
        foreach (var clip in _clips.Values)
        {
            clip.Dispose();
        }
        _clips.Clear();
        if (IsReady)
        {
            CloseAudioDevice();
        }
    }
}
