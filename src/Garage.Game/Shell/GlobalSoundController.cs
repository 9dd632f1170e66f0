using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The persistent sound service: one looping music source and one button source on its own object.
/// Every other part of the game plays music and button sounds through <see cref="Instance"/>. The
/// saved switches hold from launch on: music off ("S" 1) and button sounds off ("B" 1) stay silent,
/// and what is switched on plays at the saved volume ("Check1").
/// </summary>
public class GlobalSoundController : Behaviour
{
    static GlobalSoundController() => ClassState.Register(typeof(GlobalSoundController));

    public static GlobalSoundController? Instance;

    public List<AudioClip> backgroundSounds = [];
    public List<AudioClip> btnSounds = [];
    public AudioSource? bgAudioSource;
    public AudioSource? btnAudioSource;
    private bool _musicHeld;
    private bool _musicPlayedBeforeHold;

    protected override void Awake()
    {
        if (!Prefs.HasKey(ShellKeys.Volume))
        {
            Prefs.SetFloat(ShellKeys.Volume, 1f);
        }
        KeptService.Claim(ref Instance, this);
    }

    protected override void Start()
    {
        if (Instance == this && bgAudioSource == null)
        {
            InitAudioSources(MusicTrack.MainMenu);
        }
    }

    /// <summary>The saved volume, 0..1 (a damaged value counts as full volume).</summary>
    public static float SavedVolume
    {
        get
        {
            var volume = Prefs.GetFloat(ShellKeys.Volume, 1f);
            return float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;
        }
    }

    public static bool MusicSwitchedOff => Prefs.GetInt(ShellKeys.MusicOff) == 1;

    public static bool ButtonSoundsSwitchedOff => Prefs.GetInt(ShellKeys.ButtonSoundOff) == 1;

    /// <summary>Creates the two sources (music first) with the saved switches and starts the given track.</summary>
    public void InitAudioSources(int backgroundSound)
    {
        EnsureSources();
        PlayBackgroundSound(backgroundSound);
    }

    public void PlayBtnSound(int clipNo)
    {
        if (ButtonSoundsSwitchedOff)
        {
            return;
        }
        EnsureSources();
        if (clipNo >= 0 && clipNo < btnSounds.Count)
        {
            btnAudioSource!.PlayOneShot(btnSounds[clipNo]);
        }
    }

    /// <summary>Makes track clipNo the looping music; asking for the playing track starts it again.</summary>
    public void PlayBackgroundSound(int clipNo)
    {
        EnsureSources();
        var source = bgAudioSource!;
        var track = Track(clipNo);
        if (source.isPlaying && source.clip != track)
        {
            source.Stop();
        }
        if (track == null)
        {
            return;
        }
        source.clip = track;
        source.loop = true;
        source.Play();
    }

    public bool CheckBackgroundAudio(int audioClip) =>
        bgAudioSource != null && bgAudioSource.clip != null && bgAudioSource.clip == Track(audioClip);

    /// <summary>Applies the saved volume to the sources whose switch is on.</summary>
    public void SetVolumeOfSounds()
    {
        EnsureSources();
        bgAudioSource!.volume = MusicSwitchedOff ? 0f : SavedVolume;
        btnAudioSource!.volume = ButtonSoundsSwitchedOff ? 0f : SavedVolume;
    }

    public void MuteBackgroundSounds()
    {
        EnsureSources();
        bgAudioSource!.volume = 0f;
    }

    public void MuteButtonSounds()
    {
        EnsureSources();
        btnAudioSource!.volume = 0f;
    }

    public void UnmuteBackgroundSounds()
    {
        EnsureSources();
        bgAudioSource!.volume = SavedVolume;
    }

    public void UnmuteButtonSounds()
    {
        EnsureSources();
        btnAudioSource!.volume = SavedVolume;
    }

    /// <summary>
    /// Holds the music while a full-screen panel covers the scene; releasing the hold plays the track
    /// again when it was playing before.
    /// </summary>
    public void HoldMusic(bool hold)
    {
        EnsureSources();
        var source = bgAudioSource!;
        if (hold == _musicHeld)
        {
            return;
        }
        _musicHeld = hold;
        if (hold)
        {
            _musicPlayedBeforeHold = source.isPlaying;
            source.enabled = false;
            return;
        }
        source.enabled = true;
        if (_musicPlayedBeforeHold && source.clip != null)
        {
            source.Play();
        }
    }

    private AudioClip? Track(int clipNo) => clipNo >= 0 && clipNo < backgroundSounds.Count ? backgroundSounds[clipNo] : null;

    private void EnsureSources()
    {
        if (bgAudioSource != null && btnAudioSource != null)
        {
            return;
        }
        bgAudioSource = gameObject.AddComponent<AudioSource>();
        bgAudioSource.playOnAwake = false;
        btnAudioSource = gameObject.AddComponent<AudioSource>();
        btnAudioSource.playOnAwake = false;
        SetVolumeOfSounds();
    }
}
