namespace Garage.Engine.Audio;

/// <summary>
/// Sources, one-shots, the listener's volume and pause, and the record of what played. Runs after
/// the frame's logic (step 9): it starts the sources that play on enable, counts down the sounds that
/// do not loop in real time, and services the backend (the window host's; none when headless).
/// While the listener is paused nothing counts down, and sounds started meanwhile are held and
/// start, and are recorded, when the pause ends.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private const int RecordLimit = 4096;

    private readonly GameEngine _engine;
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioSource> _autoPlay = [];
    private readonly List<OneShot> _oneShots = [];
    private readonly List<PlayedSound> _played = [];
    private IAudioBackend? _backend;
    private float _listenerVolume = 1f;
    private bool _paused;

    internal AudioSystem(GameEngine engine) => _engine = engine;

    /// <summary>Plays the sound for real; set by the window host, null when headless.</summary>
    public IAudioBackend? Backend
    {
        get => _backend;
        set
        {
            if (_backend == value)
            {
                return;
            }
            _backend = value;
            if (value == null)
            {
                foreach (var source in _sources)
                {
                    source.Voice = -1;
                }
                return;
            }
            value.SetMasterVolume(_listenerVolume);
            value.SetPaused(_paused);
            foreach (var source in _sources)
            {
                if (!source.Held)
                {
                    source.Voice = value.StartVoice(source.clip!, source.EffectiveVolume, source.loop);
                }
            }
        }
    }

    /// <summary>Sounds that started, oldest first (the most recent few thousand).</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    internal float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = Math.Clamp(value, 0f, 1f);
            _backend?.SetMasterVolume(_listenerVolume);
        }
    }

    internal bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value)
            {
                return;
            }
            _paused = value;
            _backend?.SetPaused(value);
            if (!value)
            {
                StartHeld();
            }
        }
    }

    /// <summary>True when a sound of that clip is heard now: a playing source (loops included) or a one-shot, not paused.</summary>
    public bool IsPlaying(string clipName)
    {
        if (_paused)
        {
            return false;
        }
        foreach (var source in _sources)
        {
            if (!source.Held && source.clip?.name == clipName)
            {
                return true;
            }
        }
        foreach (var oneShot in _oneShots)
        {
            if (!oneShot.Held && oneShot.Clip.name == clipName)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>How many times a clip started since the last <see cref="Clear"/>.</summary>
    public int CountPlayed(string clipName)
    {
        var count = 0;
        foreach (var sound in _played)
        {
            if (sound.Clip == clipName)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Forgets the record (what is sounding goes on).</summary>
    public void Clear() => _played.Clear();

    internal void RequestAutoPlay(AudioSource source) => _autoPlay.Add(source);

    internal void StartSource(AudioSource source)
    {
        if (source.Playing)
        {
            StopSource(source);
        }
        source.Playing = true;
        source.Position = 0;
        source.Held = true;
        _sources.Add(source);
        if (!_paused)
        {
            Begin(source);
        }
    }

    internal void StopSource(AudioSource source)
    {
        if (source.Voice >= 0)
        {
            _backend?.StopVoice(source.Voice);
            source.Voice = -1;
        }
        source.Playing = false;
        source.Held = false;
        _sources.Remove(source);
    }

    internal void StartOneShot(AudioClip clip, float volume, string? source, PlayKind kind)
    {
        var oneShot = new OneShot(clip, volume, source, kind);
        if (!_paused)
        {
            Begin(ref oneShot);
        }
        _oneShots.Add(oneShot);
    }

    internal void VolumeChanged(AudioSource source)
    {
        if (source.Playing && source.Voice >= 0)
        {
            _backend?.SetVoiceVolume(source.Voice, source.EffectiveVolume);
        }
    }

    internal void Update()
    {
        StartAutoPlays();
        if (!_paused)
        {
            CountDown();
        }
        _backend?.Service();
    }

    private void StartAutoPlays()
    {
        if (_autoPlay.Count == 0)
        {
            return;
        }
        // Sources switched on while these start are started next frame.
        var count = _autoPlay.Count;
        for (var i = 0; i < count; i++)
        {
            var source = _autoPlay[i];
            var due = source.AutoPlayPending && source.playOnAwake && !source.IsDestroyed;
            source.AutoPlayPending = false;
            if (due)
            {
                source.Play();
            }
        }
        _autoPlay.RemoveRange(0, count);
    }

    private void CountDown()
    {
        var frame = _engine.Clock.Frame;
        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            var source = _sources[i];
            if (source.Held || source.StartFrame == frame)
            {
                continue;
            }
            source.Position += Time.FrameSeconds;
            var length = source.clip!.length;
            if (!source.loop && source.Position >= length - 1e-7)
            {
                StopSource(source);
            }
            else if (source.loop && length > 0 && source.Position >= length)
            {
                source.Position -= length;
            }
        }
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var oneShot = _oneShots[i];
            if (oneShot.Held || oneShot.StartFrame == frame)
            {
                continue;
            }
            oneShot.Position += Time.FrameSeconds;
            if (oneShot.Position >= oneShot.Clip.length - 1e-7)
            {
                _oneShots.RemoveAt(i);
            }
            else
            {
                _oneShots[i] = oneShot;
            }
        }
    }

    private void StartHeld()
    {
        foreach (var source in _sources)
        {
            if (source.Held)
            {
                Begin(source);
            }
        }
        for (var i = 0; i < _oneShots.Count; i++)
        {
            var oneShot = _oneShots[i];
            if (oneShot.Held)
            {
                Begin(ref oneShot);
                _oneShots[i] = oneShot;
            }
        }
    }

    private void Begin(AudioSource source)
    {
        var clip = source.clip!;
        source.Held = false;
        source.StartFrame = _engine.Clock.Frame;
        if (_backend != null)
        {
            source.Voice = _backend.StartVoice(clip, source.EffectiveVolume, source.loop);
        }
        Record(new PlayedSound(_engine.Clock.Frame, clip.name, source.name, PlayKind.Play, source.EffectiveVolume, source.loop));
    }

    private void Begin(ref OneShot oneShot)
    {
        oneShot.Held = false;
        oneShot.StartFrame = _engine.Clock.Frame;
        _backend?.PlayOneShot(oneShot.Clip, oneShot.Volume);
        Record(new PlayedSound(_engine.Clock.Frame, oneShot.Clip.name, oneShot.Source, oneShot.Kind, oneShot.Volume, false));
    }

    private void Record(PlayedSound sound)
    {
        if (_played.Count >= RecordLimit)
        {
            _played.RemoveRange(0, RecordLimit / 4);
        }
        _played.Add(sound);
    }

    /// <summary>Stops what is sounding; the backend belongs to the host, which disposes it.</summary>
    public void Dispose()
    {
        foreach (var source in _sources.ToArray())
        {
            StopSource(source);
        }
        _oneShots.Clear();
        _autoPlay.Clear();
        _backend = null;
    }
}
