using Garage.Engine.Audio;
using Garage.Game.Common;
using Garage.Game.Content.Sound;

namespace Garage.Game.Shell;

/// <summary>The sound service's music tracks and button sounds by number, and the drag tools' two sounds, from the sound catalogue.</summary>
public static class ShellClips
{
    public static IEnumerable<AudioClip> Music() => Enumerable.Range(0, Sounds.MusicTrackCount).Select(Sounds.Music);

    public static IEnumerable<AudioClip> Buttons() => Enumerable.Range(0, Sounds.ButtonSoundCount).Select(Sounds.Button);

    /// <summary>A drag tool snaps back to its place.</summary>
    public static AudioClip PutDown => Sounds.Button(ButtonSound.Click);

    /// <summary>A drag tool is picked up.</summary>
    public static AudioClip PickUp => Sounds.Button(ButtonSound.PanelPops);
}
