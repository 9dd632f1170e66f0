/*
 * Generates silent clips under fixed names; a clip's position in its name array is its number, so
 * reordering renumbers the sounds.
 */
using Garage.Engine.Audio;

namespace Garage.Game.Shell;

/// <summary>The sound service's music tracks and button sounds, by number.</summary>
public static class ShellClips
{
    private static readonly string[] MusicNames = ["music.menu", "music.levels", "music.station", "music.map"];
    private static readonly string[] ButtonNames = ["button.click", "button.open", "button.close", "button.pop"];

    /// <summary>
    /// Lazy: each enumeration creates new clips, so store the results.
    /// </summary>
    public static IEnumerable<AudioClip> Music() => MusicNames.Select(name => Quiet(name, 8f));

    public static IEnumerable<AudioClip> Buttons() => ButtonNames.Select(name => Quiet(name, 0.1f));

    /// <summary>
    /// A new array is all zeros, hence silence; 0.1 s at 44100 Hz would be 4410 samples.
    /// </summary>
    private static AudioClip Quiet(string name, float seconds) => new(name, seconds, clip => new float[(int)(seconds * clip.frequency)]);
}
