using System.Numerics;

namespace Garage.Engine.Audio;

/// <summary>
/// Plays a clip on its object. Switched on (with its object shown) and <see cref="playOnAwake"/>
/// set, it plays its clip; switched off or hidden, it stops. A clip that does not loop stops after
/// its length of real time. A source that is off or hidden plays nothing.
/// </summary>
public class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private bool _mute;

    internal bool Playing;
    internal bool Held;
    internal long StartFrame;
    internal double Position;
    internal int Voice = -1;
    internal bool AutoPlayPending;

    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
            {
                return;
            }
            if (Playing)
            {
                Stop();
            }
            _clip = value;
        }
    }

    public bool loop { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            GameEngine.Current.Audio.VolumeChanged(this);
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            GameEngine.Current.Audio.VolumeChanged(this);
        }
    }

    public bool playOnAwake { get; set; } = true;

    /// <summary>True while the clip plays (also while the listener pause holds or pauses it).</summary>
    public bool isPlaying => Playing || (AutoPlayPending && playOnAwake && _clip != null && isActiveAndEnabled);

    internal float EffectiveVolume => _mute ? 0f : _volume;

    /// <summary>Plays the clip from its start (again, if it was playing).</summary>
    public void Play()
    {
        AutoPlayPending = false;
        if (_clip == null || !isActiveAndEnabled)
        {
            return;
        }
        GameEngine.Current.Audio.StartSource(this);
    }

    public void Stop()
    {
        AutoPlayPending = false;
        if (Playing)
        {
            GameEngine.Current.Audio.StopSource(this);
        }
    }

    /// <summary>Plays a clip once over whatever the source plays, at the source's volume times volumeScale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null)
        {
            GameEngine.Current.Log.Warning($"PlayOneShot on '{name}' was called without a clip.");
            return;
        }
        if (!isActiveAndEnabled)
        {
            return;
        }
        GameEngine.Current.Audio.StartOneShot(oneShot, EffectiveVolume * Math.Max(0f, volumeScale), name, PlayKind.OneShot);
    }

    /// <summary>Plays a clip once; the position is ignored (the game's sound is plain 2D).</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        _ = position;
        if (clip != null)
        {
            GameEngine.Current.Audio.StartOneShot(clip, Math.Clamp(volume, 0f, 1f), null, PlayKind.AtPoint);
        }
    }

    internal override void EngineEnable()
    {
        if (playOnAwake)
        {
            // Decided at the audio step, so code that builds the object can still set its clip.
            AutoPlayPending = true;
            GameEngine.Current.Audio.RequestAutoPlay(this);
        }
    }

    internal override void EngineDisable() => Stop();

    internal override void CopiedFrom(Component template)
    {
        Playing = false;
        Held = false;
        Position = 0;
        Voice = -1;
        AutoPlayPending = false;
    }
}
